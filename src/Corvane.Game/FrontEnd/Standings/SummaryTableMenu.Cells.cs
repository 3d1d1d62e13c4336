/*
 * Holds the labels of the standings table and groups them into one Column for each contestant.
 * OnCreated passes each column to Fill, which writes the name, the scores and the total. Fill
 * pairs the score cells with Rows purely by position, so the order of the arrays here decides
 * which sport's score lands in which label. A change to the order of Rows needs the same change in
 * all three arrays.
 */
using Corvane.Engine.Ui;

namespace Corvane.Game.FrontEnd.Standings;

// The table's cells, a column to a contestant.
public sealed partial class SummaryTableMenu
{
    public required Label player1namne { get; init; }
    public required Label player1baseketball { get; init; }
    public required Label player1shooting { get; init; }
    public required Label player1archery { get; init; }
    public required Label player1swim { get; init; }
    public required Label player1soccer { get; init; }
    public required Label player1baseball { get; init; }
    public required Label player1Kicks { get; init; }
    public required Label player1WJ { get; init; }
    public required Label player1Obstacles { get; init; }
    /// <summary>
    /// Sums only the sports that count, so it can be less than the cells above it add up to: seven
    /// scores of 10 and two uncounted ones of 5 show 70, not 80.
    /// </summary>
    public required Label player1total { get; init; }

    public required Label player2namne { get; init; }
    public required Label player2baseketball { get; init; }
    public required Label player2shooting { get; init; }
    public required Label player2archery { get; init; }
    public required Label player2swim { get; init; }
    public required Label player2soccer { get; init; }
    public required Label player2baseball { get; init; }
    public required Label player2Kicks { get; init; }
    public required Label player2WJ { get; init; }
    public required Label player2Obstacles { get; init; }
    public required Label player2total { get; init; }

    public required Label player3namne { get; init; }
    public required Label player3baseketball { get; init; }
    public required Label player3shooting { get; init; }
    public required Label player3archery { get; init; }
    public required Label player3swim { get; init; }
    public required Label player3soccer { get; init; }
    public required Label player3baseball { get; init; }
    public required Label player3Kicks { get; init; }
    public required Label player3WJ { get; init; }
    public required Label player3Obstacles { get; init; }
    public required Label player3total { get; init; }

    /// <summary>
    /// Built anew at each read, since a field initialiser could not refer to the labels. The last
    /// two cells belong to the rows left out of the total.
    /// </summary>
    private Column PlayerColumn =>
        new(
            player1namne,
            [
                player1baseketball,
                player1shooting,
                player1archery,
                player1swim,
                player1soccer,
                player1baseball,
                player1Kicks,
                player1WJ,
                player1Obstacles,
            ],
            player1total
        );

    /// <summary>
    /// The numbers are one apart: the player2 labels show the contestant saved under ENEMY1.
    /// </summary>
    private Column FirstRivalColumn =>
        new(
            player2namne,
            [
                player2baseketball,
                player2shooting,
                player2archery,
                player2swim,
                player2soccer,
                player2baseball,
                player2Kicks,
                player2WJ,
                player2Obstacles,
            ],
            player2total
        );

    /// <summary>
    /// Likewise, the player3 labels show ENEMY2, with the cells in the same order as in the other
    /// columns.
    /// </summary>
    private Column SecondRivalColumn =>
        new(
            player3namne,
            [
                player3baseketball,
                player3shooting,
                player3archery,
                player3swim,
                player3soccer,
                player3baseball,
                player3Kicks,
                player3WJ,
                player3Obstacles,
            ],
            player3total
        );
}

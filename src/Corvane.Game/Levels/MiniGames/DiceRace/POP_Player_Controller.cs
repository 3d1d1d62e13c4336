/*
 * Carries one side's turn from the roll to the flipped pops. Roll_Dice starts the die, Score adds
 * its number and starts the walk along the row, and EndTurn reports On_Turn_Complete once the walk
 * is over. Each handler is subscribed only for its own stage, so that a die or row used by both
 * sides does not answer to the side that is waiting.
 */
using Corvane.Engine.Ui;

namespace Corvane.Game.Levels.MiniGames.DiceRace;

/// <summary>One side of the dice race: rolls, scores, and flips that many pops from its own end.</summary>
public sealed class POP_Player_Controller : Component
{
    private const float SecondsPerPop = 0.2f;

    public delegate void Turn_Complete();

    public event Turn_Complete? On_Turn_Complete;

    public required Platform_Controller_POP platform_Controller_POP { get; init; }
    public required DiceController diceController { get; init; }

    /// <summary>One more than the highest roll.</summary>
    public required int Max_Range { get; set; }

    public required int Min_Range { get; set; }
    public SceneObject? Roll_Dice_Button { get; init; }
    public int Current_Score { get; set; }
    public SceneObject? Player_Object { get; init; }

    /// <summary>Fills the row from its far end.</summary>
    public bool Reverse { get; init; }

    public bool AI_Controlled { get; init; }
    public required Label Score_Displayer_Text { get; init; }
    public string Player_Prefix { get; init; } = "";

    public void Roll_Dice()
    {
        diceController.On_Roll_Dice_Complete += Score;
        // Switching off and on again runs the die's OnEnabled, which turns it back to zero angles
        // before the roll.
        diceController.Object.SetActive(false);
        diceController.Object.SetActive(true);
        StartRoutine(diceController.Roll_Dice_(Max_Range, Min_Range));
        if (!AI_Controlled)
            Roll_Dice_Button?.SetActive(false);
    }

    protected override void OnDisabled()
    {
        // Covers a turn cut short in either stage; removing a handler that is not subscribed does
        // nothing.
        diceController.On_Roll_Dice_Complete -= Score;
        platform_Controller_POP.On_POP_Colors_Changed -= EndTurn;
    }

    private void Score(int number)
    {
        diceController.On_Roll_Dice_Complete -= Score;
        diceController.Set_Dice(number);
        // The walk begins at the old score: from 5, a roll of 3 covers counts 5, 6 and 7 and stops
        // before 8.
        var before = Current_Score;
        Current_Score += number;
        Score_Displayer_Text.Text = $"{Player_Prefix}{Current_Score:00}";
        // This must come before the walk starts, since a stretch without pops raises the event
        // without waiting a frame.
        platform_Controller_POP.On_POP_Colors_Changed += EndTurn;
        StartRoutine(
            platform_Controller_POP.Change_Pop_Prefab_Timebased(
                Player_Object,
                before,
                Current_Score,
                Reverse,
                Enforce: false,
                SecondsPerPop
            )
        );
    }

    private void EndTurn()
    {
        platform_Controller_POP.On_POP_Colors_Changed -= EndTurn;
        On_Turn_Complete?.Invoke();
    }
}

/*
 * Closes the sports season and shows its results, a victory ceremony first and then a sheet of
 * points for three contestants. Stage sets up a cue that closes the season, saves the hero's name
 * and spawns what Build returns. Build lays out the sheet through Rows, which fills a shared grid
 * with labels as it makes them, and then hands those labels to a SummaryTableMenu. The grid
 * therefore has to be filled before the menu object is created. The Continue button comes on after
 * a delay and runs the caller's done action.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Input;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Standings;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Standings;

/// <summary>The end of the season: the victory ceremony, and then everybody's points in every sport.</summary>
internal static class StandingsTable
{
    private const float Width = 800;
    /// <summary>
    /// Eleven rows at 41 and the 66 high strip of faces come to 517, out of the panel's 620.
    /// </summary>
    private const float RowHeight = 41;
    /// <summary>
    /// Columns are placed from the middle of a row, at 10, 160 and 310. The last one ends at 310 +
    /// 75 = 385, just inside the half width of 400, so a fourth contestant would run off the row.
    /// </summary>
    private const float ColumnWidth = 150;
    private const float FirstColumn = 10;

    /// <summary>Before the way on shows, so that a tap meant for the ceremony's skip button cannot close the table.</summary>
    private const float ReadingSeconds = 1.5f;

    /// <summary>
    /// Order matters here: entry i is drawn in table row i + 1, and Build reads the cells by fixed
    /// numbers. Foam darts, entry 1, fills row 2, which Build gives to the shooting fields.
    /// </summary>
    private static (Sprite Icon, string Name)[] Events =>
        [
            (Icons.Basketball, "Basketball"),
            (Icons.PaperPlane, "Foam darts"),
            (Icons.Bullseye, "Archery"),
            (Icons.Drop, "Swimming"),
            (Icons.Football, "Football"),
            (Icons.Baseball, "Baseball"),
            (Icons.Glove, "Sparring"),
            (Icons.Pencil, "Times tables (for glory)"),
            (Icons.Flag, "Roof race (for glory)"),
        ];

    public static void Stage(GameBuilder game, Spot podium) =>
        game.Add(
            new Cue(() =>
            {
                SportResults.CloseSeason();
                GameConstants.saveItem(GameConstants.PLAYER1 + GameConstants.NAME, Hero.Chosen.Name.ToUpperInvariant());
                Build(podium, () => game.Won.SetActive(true)).Spawn(game.Object);
            })
        );

    public static SceneObject Build(Spot podium, Action done)
    {
        // The first index is the contestant and the second the row: row 0 holds the names, rows 1
        // to 9 the events and row 10 the totals, hence the two extra.
        var cells = new Label[3, Events.Length + 2];
        var onwards = Buttons.Text("Continue", Palette.Mint, 200).Named("Close").WithKey(Key.Enter).Does(done);
        var sheet = Screens.Screen(
            "Table",
            SortOrder.Story,
            Screens.Backdrop(Palette.Lilac),
            Panels.Titled("The Velmora Cup", new(Width + 40, 620), Rows(cells).At(0, -18)).At(0, -16),
            onwards.Pin(Anchor.BottomRight, -12, 30).PopsIn().Inactive(),
            new ActionAfterTime { WaitTime = ReadingSeconds, FuntionsToCall = { () => onwards.SetActive(true) } }
        );
        // Declared before it is assigned because the podium template's lambda captures the
        // variable. The lambda runs when the template is built, by which time the menu has to
        // exist.
        SummaryTableMenu? table = null;
        // Player 1 is the chosen hero, and players 2 and 3 are Liam and Randa, in the order Rows
        // lists them. A new event needs new fields here and moves the total from row 10 to row 11.
        table = new()
        {
            podiumCutScene = new("Podium", () => Ceremony.Build(podium, () => table!.SkipCeremony())),
            MenuBg = sheet.Inactive(),
            animator = sheet.Require<AnimationMachine>(),
            player1namne = cells[0, 0],
            player1baseketball = cells[0, 1],
            player1shooting = cells[0, 2],
            player1archery = cells[0, 3],
            player1swim = cells[0, 4],
            player1soccer = cells[0, 5],
            player1baseball = cells[0, 6],
            player1Kicks = cells[0, 7],
            player1WJ = cells[0, 8],
            player1Obstacles = cells[0, 9],
            player1total = cells[0, 10],
            player2namne = cells[1, 0],
            player2baseketball = cells[1, 1],
            player2shooting = cells[1, 2],
            player2archery = cells[1, 3],
            player2swim = cells[1, 4],
            player2soccer = cells[1, 5],
            player2baseball = cells[1, 6],
            player2Kicks = cells[1, 7],
            player2WJ = cells[1, 8],
            player2Obstacles = cells[1, 9],
            player2total = cells[1, 10],
            player3namne = cells[2, 0],
            player3baseketball = cells[2, 1],
            player3shooting = cells[2, 2],
            player3archery = cells[2, 3],
            player3swim = cells[2, 4],
            player3soccer = cells[2, 5],
            player3baseball = cells[2, 6],
            player3Kicks = cells[2, 7],
            player3WJ = cells[2, 8],
            player3Obstacles = cells[2, 9],
            player3total = cells[2, 10],
        };
        return new("Standings", table, new SummaryMenu(), sheet);
    }

    private static SceneObject Rows(Label[,] cells)
    {
        Character[] contestants = [Hero.Chosen, Characters.Liam, Characters.Randa];
        var faces = contestants.Select(
            (who, i) => Panels.Icon(who.Portrait(Face.Glad), 74).At(FirstColumn + i * ColumnWidth, -4)
        );
        return Lists.Column(
            1,
            [
                Panels.Box("Faces", Width, 66, faces),
                Row(0, null, "", null, Palette.Ink),
                .. Events.Select(
                    (it, i) =>
                        Row(
                            i + 1,
                            it.Icon,
                            it.Name,
                            i % 2 == 0 ? Skins.Hollow : null,
                            i < SportResults.Sports.Count ? Palette.Ink : Labels.Faint
                        )
                ),
                Row(Events.Length + 1, Icons.Trophy, "Total", Palette.Sunflower, Palette.Ink),
            ]
        );

        // The three score labels are made lazily, so a cell is null until With walks the sequence;
        // Grab then stores the label in the shared grid.
        SceneObject Row(int row, Sprite? icon, string name, Colour? band, Colour ink) =>
            Panels
                .Box(
                    "Row",
                    Width,
                    RowHeight,
                    band is { } colour ? Panels.Surface(Skins.Pill, Width, RowHeight).Tinted(colour) : null,
                    icon is null ? null : Panels.Icon(icon, 38).Pin(Anchor.Left, 14, 0),
                    Labels
                        .Body(name, 24)
                        .Tinted(ink)
                        .Aligned(TextAlign.Left)
                        .Sized(290, RowHeight)
                        .Pin(Anchor.Left, 62, 0)
                )
                .With(
                    Enumerable
                        .Range(0, 3)
                        .Select(column =>
                            Labels
                                .Body(size: 27)
                                .Tinted(ink)
                                .Sized(ColumnWidth, RowHeight)
                                .At(FirstColumn + column * ColumnWidth, 0)
                                .Grab(out cells[column, row])
                        )
                );
    }
}

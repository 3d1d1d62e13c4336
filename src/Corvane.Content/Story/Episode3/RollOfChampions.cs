/*
 * Shows a card at the bottom of the screen that types out its lines one after another while the
 * scene waits. Read builds the card, adds it inactive, and lets a timeline track show it for
 * exactly as long as the lines take together. That length comes from the array, so adding a line
 * extends both the display and the wait.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Timelines;
using Corvane.Engine.Ui;
using Corvane.Game.Levels.Dialog;

namespace Corvane.Content.Story.Episode3;

/// <summary>The plaque that types out who has held the Golden Cushion.</summary>
internal static class RollOfChampions
{
    /// <summary>
    /// Covers typing and reading. The longest line has 43 characters and takes about 1.1 seconds to
    /// type, leaving about 1.5 to read it.
    /// </summary>
    private const float SecondsEach = 2.6f;
    private const float SecondsPerLetter = 0.025f;

    private static readonly string[] Lines =
    [
        "The Golden Cushion. First heard in 1962.",
        "1998: a Miss Okafor. She denies everything.",
        "Last four years: Liam. Liam. Liam. Liam.",
    ];

    public static void Read(SceneBuilder scene)
    {
        var teller = new Dialog_teller
        {
            texts = [.. Lines.Select(line => new text_to_show(line, SecondsEach, SecondsPerLetter))],
        };
        // The label is created with the first line as its text, and the teller attached to it
        // takes over from there.
        var plaque = Panels
            .Card(
                Palette.Butter,
                760,
                104,
                Panels.Icon(Icons.Crown, 64).Straddle(Anchor.Top, 0, 8),
                Labels.Body(Lines[0], 30).Fill(18).With(teller)
            )
            .Pin(Anchor.Bottom, 0, 30)
            .PopsIn();
        var screen = scene.Object.Add(SceneWidgets.Screen("Roll of champions", plaque).Inactive());
        // Has to come before the wait: scene.Now is the start of the plaque, and the wait moves
        // the scene on. With three lines both last 3 * 2.6 = 7.8 seconds.
        scene.Timeline.Add(new PresenceTrack("Plaque", screen)).During(scene.Now, Lines.Length * SecondsEach);
        scene.Wait(Lines.Length * SecondsEach);
    }
}

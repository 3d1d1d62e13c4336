/*
 * Builds the small canvases that a level's steps lay over the picture: a plain story screen, the
 * skip button and the card that states a goal. Screen takes whatever parts the caller hands over,
 * and GoalCard goes through it and so shares its sort order. Skip builds its canvas directly,
 * because it needs an order one higher.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Input;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;

namespace Corvane.Content.Story.Verbs;

/// <summary>The small pieces of interface that every level's steps share.</summary>
internal static class SceneWidgets
{
    public const string SkipButton = "Skip";

    /// <summary>
    /// Sorts one below Skip, so a tap area that fills a screen made here does not cover the skip
    /// button.
    /// </summary>
    public static SceneObject Screen(string name, params IEnumerable<IPart?> parts) =>
        Screens.Canvas(name, SortOrder.Story, parts);

    /// <summary>Above the balloon's tap area, which covers the whole window.</summary>
    public static SceneObject Skip(Action skip) =>
        Screens.Canvas(
            "Skipping",
            SortOrder.Story + 1,
            Buttons
                .IconText(Glyphs.Skip, SkipButton, Palette.Lilac, 160, 54)
                .Pin(Anchor.BottomRight, -22, 26)
                .OnTap(skip)
                .WithKey(Key.Enter)
                .PopsIn()
        );

    /// <summary>Says what a walk is for.</summary>
    public static SceneObject GoalCard(string task) =>
        Screen(
            "Goal",
            Panels
                .Panel(
                    440,
                    84,
                    Panels.Icon(Icons.Flag, 54).Pin(Anchor.Left, 16, 3),
                    Labels.Body(task, 27).Aligned(TextAlign.Start).Fill(new(82, 8, 20, 14))
                )
                .Pin(Anchor.Bottom, 0, 24)
                .PopsIn()
        );
}

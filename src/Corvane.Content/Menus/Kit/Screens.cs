using Corvane.Content.Art;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>The roots of interface trees, and what fills the whole window.</summary>
/// <example><code>
/// Screens.Dialog("Quit", "Leaving already?", new(560, 320),
///         Labels.Body("The school will miss you.").At(0, 20),
///         Lists.Row(24, Buttons.Text("Stay").Grab(out Button stay), Buttons.Text("Quit", Palette.Coral))
///             .Straddle(Anchor.Bottom, 0, 70))
///     .Grab(out AnimationMachine animator);
/// </code></example>
public static class Screens
{
    private const string MenuTag = "MENU";
    private const float Stagger = 0.06f;
    private const float LatestEntry = 0.4f;

    /// <summary>A bare canvas.</summary>
    public static SceneObject Canvas(string name, int order, params IEnumerable<IPart?> parts) =>
        new SceneObject(name, UiBox.Stretched(), new UiCanvas { Order = order }).With(parts);

    /// <summary>
    /// A canvas whose animation machine opens it and, on "Close", closes it. Children that were given no entrance come
    /// in one after the other, each from the edge that it is pinned to.
    /// </summary>
    public static SceneObject Screen(string name, int order, params IEnumerable<IPart?> parts)
    {
        var screen = Canvas(name, order, parts);
        var delay = 0f;
        foreach (var child in screen.Children.Where(child => child.Get<Entrance>() is null))
        {
            if (child.Get<UiBox>() is not { } box)
                continue;
            child.Enters(EntryFor(box), delay);
            delay = MathF.Min(LatestEntry, delay + Stagger);
        }
        return screen.Opens();
    }

    /// <summary>A screen that the next change of menu removes.</summary>
    public static SceneObject Menu(string name, params IEnumerable<IPart?> parts) =>
        Screen(name, SortOrder.Menu, parts).AsMenu();

    /// <summary>A titled panel over a dimmed cover; the parts go into the panel.</summary>
    public static SceneObject Dialog(string name, string title, Vector2 size, params IEnumerable<IPart?> parts) =>
        Screen(name, SortOrder.PopUp, Cover(), Panels.Titled(title, size, parts).At(0, -16));

    public static SceneObject AsMenu(this SceneObject screen) => screen.Tagged(MenuTag);

    public static SceneObject Ordered(this SceneObject screen, int order)
    {
        screen.Require<UiCanvas>().Order = order;
        return screen;
    }

    /// <summary>Dims what is under it, and keeps taps and keys from it.</summary>
    public static SceneObject Cover(float opacity = 0.66f) =>
        Sheet("Cover", new Picture { Colour = (Skins.Dusk * 0.7f).WithAlpha(opacity) }).Enters(Entry.Fade);

    /// <summary>An opaque wall of drifting doodles, which stays while its screen closes.</summary>
    public static SceneObject Backdrop(Colour colour) =>
        Sheet(
                "Backdrop",
                new Picture { Colour = colour },
                new SceneObject(
                    "Light",
                    UiBox.Stretched(-160),
                    new Picture(Skins.Glow) { Colour = colour.Lighter(0.7f).WithAlpha(0.8f) }
                ),
                new SceneObject("Doodles", new Wallpaper())
            )
            .Enters(Entry.None);

    private static SceneObject Sheet(string name, params IEnumerable<IPart> parts) =>
        new SceneObject(name, new UiBox { BlocksTaps = true }.Stretch()).With(parts);

    private static Entry EntryFor(UiBox box) =>
        (box.AnchorMin, box.AnchorMax) switch
        {
            ({ Y: 1 }, _) => Entry.FromTop,
            (_, { Y: 0 }) => Entry.FromBottom,
            (_, { X: 0 }) => Entry.FromLeft,
            ({ X: 1 }, _) => Entry.FromRight,
            var (min, max) => min == max ? Entry.Pop : Entry.Fade,
        };
}

using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Platform.Overlays;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Checking;

/// <summary>Looks on while the game runs, for controls that rest outside the window or under a banner.</summary>
internal sealed class Surveyor(Findings findings)
{
    private const int FramesBetweenLooks = 15;

    /// <summary>Units that a box may lose, for its rim is only shadow.</summary>
    private const float Rim = 6;

    private HashSet<(Control, Area)> lastSeen = [];

    /// <summary>The smallest and the largest window, and the narrowest and the widest.</summary>
    public static IReadOnlyList<Vector2> Windows { get; } =
    [new(800, 450), new(3840, 2160), new(1024, 768), new(2560, 1080)];

    public void Follow(Host host, Vector2 window)
    {
        host.Send(InputEvent.Resized(window));
        host.Stepped += () =>
        {
            if (Clock.Frame % FramesBetweenLooks == 0)
                Look();
        };
    }

    /// <summary>Follows a screen that is already up into each of the windows.</summary>
    public void TryWindows(Host host)
    {
        foreach (var window in Windows)
        {
            host.Send(InputEvent.Resized(window));
            host.Step();
            Look();
            host.Step(2);
            Look();
        }
    }

    /// <summary>Not a mere gauge, nor what scrolls, fills the screen, or was stopped on its way by a sheet.</summary>
    private static bool HasFixedPlace(Control control) =>
        control is { IsHeld: false } and not Slider { Interactable: false }
        && control.Object.GetInParents<UiCanvas>() is { InWorld: false }
        && control.Object.GetInParents<ScrollView>() is null
        && control.Box.ScreenArea.Size is var size
        && size.X * size.Y < Display.Size.X * Display.Size.Y / 4;

    private static bool Covers(UiBox banner, Control control, Area area)
    {
        if (area.Within(banner.ScreenArea).IsEmpty)
            return false;
        // Under a dialog it is out of reach in any case.
        banner.BlocksTaps = false;
        var wouldAnswer = UiQuery.PixelOf(control.Object) is not null;
        banner.BlocksTaps = true;
        return wouldAnswer;
    }

    private static IEnumerable<UiBox> Banners() =>
        World
            .Running<BannerShowing>()
            .ToList()
            .SelectMany(banner => banner.Object.AllInTree<UiBox>())
            .Where(box => box is { IsRunning: true, BlocksTaps: true });

    private void Look()
    {
        HashSet<(Control, Area)> seen =
        [
            .. World
                .Running<Control>()
                .ToList()
                .Where(HasFixedPlace)
                .Select(control => (control, control.Box.ScreenArea.Grown(-Rim * UiCanvas.ScreenScale))),
        ];
        // One that has moved since the last look is still sliding in or out.
        foreach (var (control, area) in seen.Intersect(lastSeen))
        {
            if (area.Within(new(Vector2.Zero, Display.Size)) != area)
                Report(control, "leaves the screen");
            if (Banners().Any(banner => Covers(banner, control, area)))
                Report(control, "lies under a banner");
        }
        lastSeen = seen;
    }

    private void Report(Control control, string fault) =>
        findings.Problems.Add($"{Display.Size.X}x{Display.Size.Y}: {control.Object.Path} {fault}");
}

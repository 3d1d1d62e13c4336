/*
 * Spawns a scrolling row of cards with the first-visit window over it, puts a copy of the first
 * card into the window's holder, and compares their areas on screen before and after the list is
 * scrolled to its end.
 */
using Corvane.Content.Menus.Kit;
using Corvane.Content.Menus.Road;
using Corvane.Engine.Ui;

namespace Corvane.Tests.Content.Menus;

public sealed class FirstVisitTests : HostedTest
{
    [Fact]
    public void TheCopyOfTheFirstCardCoversItAndStaysOnScreenWhenTheListScrollsAway()
    {
        var row = Lists.Row(30, Enumerable.Range(0, 12).Select(i => Panels.Box($"Card {i}", 320, 410)));
        var list = Lists.Scrolling(0, 0, row).Fill(new(0, 112, 0, 104)).Grab(out ScrollBar bar);
        var window = FirstVisit.Window("Tap it!", row, out var holder);
        Screens.Menu("Levels", list, window).Spawn();
        var copy = Panels.Box("Copy", 320, 410).Spawn(holder);
        Host.Wait(1);

        AssertNear(row.Children[0].Require<UiBox>().ScreenArea, copy.Require<UiBox>().ScreenArea);

        // At the far end the first card has left by the left edge, so its right side is below
        // zero.
        bar.Value = 1;
        Host.Wait(1);
        var screen = window.Require<UiBox>().ScreenArea;
        var shown = copy.Require<UiBox>().ScreenArea;
        Assert.True(row.Children[0].Require<UiBox>().ScreenArea.Max.X < 0, "The list did not scroll.");
        // Cutting the copy's area to the window changes nothing only if it already lies inside.
        // The margin of 0.01 absorbs rounding.
        Assert.Equal(shown, shown.Within(screen.Grown(0.01f)));
    }

    private static void AssertNear(Area expected, Area actual)
    {
        Assert.True(Vector2.Distance(expected.Min, actual.Min) < 0.5f, $"{actual} is not at {expected}");
        Assert.True(Vector2.Distance(expected.Max, actual.Max) < 0.5f, $"{actual} is not at {expected}");
    }
}

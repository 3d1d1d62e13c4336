/*
 * Checks three screen helpers in small hand-built scenes: the test for points in view, the fitting
 * of canvases after a resize, and the cycling of texts. Callbacks are collected in a list or a
 * counter, so the tests pin how often and in what order they come as well as whether they do.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Screen;
using static Corvane.Tests.Engine.Physics.Yard;

namespace Corvane.Tests.Game.Core.Screen;

public sealed class ScreenTests : HostedTest
{
    /// <summary>
    /// The any callback comes once for a visible point and all follows when no point is missing, so
    /// 5 and 9 give "any any all". With no points nothing is missing and only all is heard. One in
    /// front and one behind gives neither all nor none.
    /// </summary>
    [Theory]
    [InlineData(new float[0], "all")]
    [InlineData(new[] { 5f, 9 }, "any any all")]
    [InlineData(new[] { 5f, -5 }, "any")]
    [InlineData(new[] { -5f }, "none")]
    public void Only_points_in_front_of_the_camera_are_in_view(float[] depths, string expected)
    {
        List<string> heard = [];
        var eye = new SceneObject("Eye", new Camera().As(out var camera)).Spawn();
        eye.Add(
            new PointVisibleInCameraChecker
            {
                MainCamera = camera,
                MaxRange = 1,
                PointsToCheck = [.. depths.Select(z => Spot(0, 0, z))],
                OnAnyPointAppear = { () => heard.Add("any") },
                OnAllPointAppear = { () => heard.Add("all") },
                OnNonePointsAppear = { () => heard.Add("none") },
            }
        );
        Host.Step();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_resize_is_announced_once_and_a_tall_window_keeps_the_last_padding()
    {
        var announced = 0;
        CanvasToSafeAreaHelper.OnResolutionOrOrientationChanged.Listen(() => announced++);
        var (fitted, skipped) = (new UiBox(), new UiBox());
        var column = new SceneObject(
            "Column",
            fitted,
            new StackLayout().As(out var layout),
            new VerticalLayoutGroupHandler { paddingModifier = 0.1f }
        );
        new SceneObject(
            "Menu",
            new UiCanvas(),
            new CanvasToSafeAreaHelper { safeAreasTransform = [fitted, null, skipped] },
            column
        ).Spawn();
        // A second canvas with its own helper is there to show that one resize is still announced
        // once, not once per helper.
        new SceneObject("Other", new UiCanvas(), new CanvasToSafeAreaHelper()).Spawn();
        Host.Step();
        Host.Send(InputEvent.Resized(new(600, 900)));
        Host.Step(3);
        // A tenth of the new width or height would be 60 or 90, so 128 is the padding from before
        // the window became tall. The null entry ends the fitting, which leaves the box after it
        // with its centred anchor.
        Assert.Equal((1, 128f), (announced, layout.Padding.Left));
        Assert.Equal((Vector2.One, Anchor.Centre), (fitted.AnchorMax, skipped.AnchorMax));
    }

    [Fact]
    public void Texts_come_round_again()
    {
        var cycle = new SceneObject("Tip", new Label().As(out var label)).Add(
            new TextOverride { Texts = ["A", "B", "C"] }
        );
        // Walks through the characters of the string; the first call shows the first text and the
        // fourth wraps back to it.
        foreach (var expected in "ABCA")
        {
            cycle.UpdateToNextText();
            Assert.Equal($"{expected}", label.Text);
        }
    }
}

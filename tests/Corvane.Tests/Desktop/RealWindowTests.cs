/*
 * Drives the game loop through a real window with xdotool and checks what input reaches the scene.
 * Each gesture is finished before the loop plays its next pictures, so presses shorter than a
 * picture must be queued and not lost. A button counts clicks, and the Witness component records
 * key presses and pauses.
 */
using Corvane.Desktop.Windowing;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Tools.Pictures;

namespace Corvane.Tests.Desktop;

/// <summary>The game's own loop in a real window on a virtual screen, worked by a real mouse and keyboard.</summary>
public sealed class RealWindowTests : HostedTest
{
    private const int PicturesToSettle = 16;

    private readonly Witness witness = new();
    private int clicks;

    [Fact]
    public void Clicks_and_keys_too_quick_for_any_picture_all_arrive_and_the_window_resizes()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb and xdotool");
        using var screen = VirtualScreen.Start();
        using var window = new Window();
        var loop = new GameLoop(Host.World, window);
        var button = new Button { OnClick = { () => clicks++ } };
        var corner = new SceneObject("Corner", UiBox.At(Anchor.TopLeft, default, new(200, 100)), button);
        new SceneObject("Screen", UiBox.Stretched(), new UiCanvas(), witness, corner).Spawn();
        Do("windowmove 0 0");

        // The button covers 200 by 100 from the top left corner, so the clicks at 50, 40 hit it
        // and the one at 50, 600 misses. Three are counted, not four.
        Do("mousemove --window %1 50 40 click --repeat 3 --delay 1 1 mousemove --window %1 50 600 click 1");
        Assert.Equal(3, clicks);

        Do("windowfocus --sync key --window 0 --delay 1 w w space");
        Assert.Equal("WW", witness.Presses);

        Do("keydown --window 0 w");
        Assert.True(Controls.IsHeld(Key.W));
        Do("windowunmap --sync");
        // No key-up was ever sent. Hiding the window must therefore let go of held keys itself, as
        // well as pause the game.
        Assert.Equal((false, true), (Controls.IsHeld(Key.W), witness.IsPaused));

        Do("windowmap --sync windowsize --sync 900 700");
        Assert.Equal(new(900, 700), Display.Size);

        // No picture is played until the whole gesture is over, so none can see a button while it is down.
        void Do(string gesture)
        {
            SystemPrograms.Run("xdotool", $"search --name Corvane {gesture}");
            for (var i = 0; i < PicturesToSettle; i++)
                loop.PlayPicture();
        }
    }

    private sealed class Witness : Component, IPauseListener
    {
        public string Presses { get; private set; } = "";
        public bool IsPaused { get; private set; }

        public void OnApplicationPaused(bool paused) => IsPaused = paused;

        /// <summary>
        /// A letter is added only in a frame that sees W both pressed and held. Two quick presses
        /// must thus be spread over separate frames to give "WW".
        /// </summary>
        protected override void OnFrame() => Presses += Controls.WasPressed(Key.W) && Controls.IsHeld(Key.W) ? "W" : "";
    }
}

/*
 * Spawns menus, dialogs and widgets of the kit and drives them through the host with presses,
 * resizes and pointer moves. The tests then look at what can be tapped or read, where a widget
 * rests and how much memory a busy screen allocates.
 */
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Tests.Content.Menus;

public sealed class KitTests : HostedTest
{
    [Fact]
    public void ADialogOpensWhileTheClockStandsAndOnceClosingBlocksButAnswersNothing()
    {
        var (backs, claims) = (0, 0);
        // With the game's clock stopped, the dialog can only open if its animation does not depend
        // on scaled time.
        Clock.Scale = 0;
        Screens.Menu("Menu", Buttons.Back().OnTap(() => backs++)).Spawn();
        Screens
            .Dialog("Gift", "Gift", new(500, 300), Buttons.Text("Claim").OnTap(() => claims++))
            .Grab(out AnimationMachine machine)
            .Spawn();
        Host.Wait(0.6f);
        // Only the claim button may be tappable, which shows that the open dialog shuts off the
        // menu's back button beneath it.
        var claim = Assert.Single(UiQuery.Tappables());
        Assert.Equal(["Gift", "Claim"], UiQuery.Texts());

        Host.Press(claim.Pixel);
        machine.SetTrigger("Close");
        // One step lets the machine take the trigger, so the second press lands while the dialog
        // closes. Neither it nor Escape may be answered, which leaves one claim and no step back.
        Host.Step();
        Host.Press(claim.Pixel);
        Host.Wait(0.25f);
        Host.Press(Key.Escape);

        Assert.Equal((0, 1), (backs, claims));
        Assert.Empty(UiQuery.Texts());
    }

    [Fact]
    public void AWidgetThatEntersAndIdlesStillEndsUpInItsCornerAfterAResize()
    {
        var button = Buttons.Text("Play").Pin(Anchor.BottomRight, -20, 20).Pulsing();
        Screens.Menu("Menu", button).Spawn();
        Host.Step(5);

        Host.Send(InputEvent.Resized(new(1680, 720)));
        Host.Wait(1);

        // The pinned corner is 20 in from the right and bottom, and the button's position lies 110
        // and 36 further in: 1550 across and 56 up on the new screen.
        Assert.True(Vector3.Distance(new(1680 - 20 - 110, 20 + 36, 0), button.Transform.Position) < 0.01f);
    }

    [Fact]
    public void ABusyScreenAllocatesNothingToPlayOrToDraw()
    {
        var list = new DrawList();
        LoadingScreen.Build(Lists.Scrolling(600, 150, Lists.Row(9, Enumerable.Range(0, 20).Select(Price)))).Spawn();
        // These 120 frames take the pointer over its whole path twice, so the 60 measured ones
        // repeat work already done once.
        Play(frames: 120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static SceneObject Price(int coins) => Buttons.Price(coins);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // The pointer moves 8 pixels a frame from 400 to 872 and then starts over, so what
                // lies under it keeps changing.
                Host.World.Step(InputEvent.PointerMoved(new(400 + i % 60 * 8, 340)));
                list.Collect(Camera.Main);
            }
        }
    }
}

/*
 * Checks controls that are held rather than tapped, in two real levels. Reach lets an idle pilot
 * skip scenes until the wanted game is on, and the test then sends its own mouse or key input and
 * reads the game's controller.
 */
using Corvane.Content;
using Corvane.Engine.Input;
using Corvane.Game.Levels.MiniGames.CopyAnswers;
using Corvane.Game.Levels.MiniGames.WalkAndHide;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Game.Levels.MiniGames;

/// <summary>The pilot plays these games with one key at a time; people use the mouse, and overlap their keys.</summary>
public sealed class HeldControlsTests() : HostedTest(GameContent.Catalogue())
{
    [Fact]
    public void Tiptoeing_works_by_mouse_and_never_letting_go_loses()
    {
        var sneaker = Reach<WalkAndHideController>(level: 2);

        Host.Hold("Tiptoe", 12);

        // Some progress but no finish: the sneaker moved, then lost the control before the end.
        Assert.InRange(sneaker.ProgressBar.Value, 0.1f, 0.9f);
        Assert.False(Host.CanTap("Tiptoe"));
    }

    [Fact]
    public void Copying_works_by_mouse_and_rolls_over_from_one_key_to_the_other()
    {
        var pupil = Reach<Move_And_Action_Controller>(level: 1);
        Host.Hold("Left", 1.5f);
        Assert.True(pupil.Filling_slider.Value > 0);

        // D goes down while A is still held. Letting go of A afterwards must not count as
        // releasing D, so the pupil stays pressed and on the right.
        Host.Send(InputEvent.KeyDown(Key.A), InputEvent.KeyDown(Key.D));
        Host.Step();
        Host.Send(InputEvent.KeyUp(Key.A));
        Host.Step();

        Assert.Equal((true, false), (pupil.Pointer_Down, pupil.On_Left));
    }

    /// <summary>
    /// The extra half second lets the game settle before any input is sent.
    /// </summary>
    private T Reach<T>(int level)
        where T : class
    {
        Host.OpenLevel(1, level);
        new Pilot(Host) { SkipsScenes = true, Aim = Aim.Idle }.PlayUntil(() => Pilot.Sees<T>() is not null, 90);
        Host.Wait(0.5f);
        return Pilot.Sees<T>()!;
    }
}

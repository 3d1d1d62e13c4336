/*
 * Covers both halves of a sneaking game: a watcher who alternates between walking and looking, and
 * a player who advances only while a button is held. The watcher is recorded frame by frame
 * through his two events, and the recording is then searched for walks whose length is compared
 * with the time he announced. The sneaker is moved by the root motion of a small state machine, so
 * his progress follows from how long the press lasts.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Levels.MiniGames.WalkAndHide;

namespace Corvane.Tests.Game.Levels.MiniGames;

public sealed class WalkAndHideTests : HostedTest
{
    [Fact]
    public void The_watcher_starts_with_a_look_and_keeps_to_the_rhythm_that_he_foretells()
    {
        var (frames, hint) = (new List<(bool Looks, float Foretold)>(), new SceneObject("Hint").Spawn());
        var watcher = new MoveToPointsAndLookAround
        {
            pointsToFollow = [Stage.Point(5, 0), Stage.Point(-5, 0)],
            CurrentTimeSlider = new(),
            TimeToTimeBarSlider = new(),
            animator = new(),
            LookingTarget = Stage.Point(0, -5),
            Tutorial = hint,
        };
        // Exactly one of the two events has to fire per step, since the loop below uses the step
        // number as an index into this list.
        watcher.OnLooking.Add(() => frames.Add((true, 0)));
        watcher.OnNotLooking.Add(() => frames.Add((false, watcher.SecondsUntilLook)));
        new SceneObject("Watcher", watcher).Spawn();

        for (var i = 0; i < 600; i++)
        {
            Host.Step();
            Assert.Equal(!frames[i].Looks, hint.Active);
            // The looking target lies towards negative z, so a look faces -1. The walk runs along
            // the x axis, which leaves z at 0.
            Assert.Equal(frames[i].Looks ? -1 : 0, watcher.Transform.Forward.Z, 0.01f);
        }

        Assert.True(frames[0].Looks);
        // A walk starts at a non-looking frame that follows a looking one. Starts after frame 450
        // are left out, so that a walk of up to 1.65 seconds, about 99 frames, ends within the 600
        // recorded.
        var walks = Enumerable.Range(1, 450).Where(i => frames[i - 1].Looks && !frames[i].Looks).ToList();
        Assert.InRange(walks.Count, 3, 5);
        foreach (var start in walks)
        {
            var seconds = (frames.FindIndex(start, frame => frame.Looks) - start) * Clock.RealFrameTime;
            Assert.InRange(seconds, 0.95f, 1.65f);
            Assert.Equal(seconds, frames[start].Foretold, 0.05f);
        }
    }

    [Fact]
    public void The_sneaker_moves_only_while_held_and_wins_once_for_a_press()
    {
        var (wins, machine, bar) = (0, Stage.Strider("Walking"), new Slider());
        var sneaker = new WalkAndHideController
        {
            animator = machine,
            ProgressBar = bar,
            FinalPos = Stage.Point(4, 0),
            OnWin = { () => wins++ },
        };
        new SceneObject("Sneaker", machine, sneaker).Spawn();

        // A press released within the same frame must not move him at all.
        sneaker.OnPointerDown();
        sneaker.OnPointerUp();
        Host.Wait(1);
        Assert.Equal(Vector3.Zero, sneaker.Transform.Position);

        sneaker.OnPointerDown();
        Host.Wait(2);
        // Two seconds at a metre a second cover half of the four metres. A second press here must
        // neither reset the progress nor bring a second win.
        sneaker.OnPointerDown();
        Assert.Equal((0.5, 0), (Math.Round(bar.Value, 1), wins));
        Host.Wait(2);
        Assert.Equal(1, wins);
    }
}

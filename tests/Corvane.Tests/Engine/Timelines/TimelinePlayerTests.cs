/*
 * Plays a four-second timeline in a hosted world and checks signals, pauses, jumps, rebinding and
 * the state of its tracks. The constructor ties the player to the shared timeline, a test then
 * fills that timeline, and Start spawns the player, which sets it going without a call to Play.
 * Signals write into the fired list; tracks are judged by the objects they move or show.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Cameras;
using Corvane.Engine.Timelines;

namespace Corvane.Tests.Engine.Timelines;

public sealed class TimelinePlayerTests : HostedTest
{
    private readonly Timeline timeline = new() { Duration = 4 };
    private readonly TimelinePlayer player;
    private readonly List<string> fired = [];

    public TimelinePlayerTests() => player = new(timeline);

    [Fact]
    public void SignalsFireOnceAndAJumpLeavesOutTheStretchItSkips()
    {
        foreach (var time in new[] { 0, 1, 2, 3, 4 })
            timeline.At(time, () => fired.Add($"{time}"));
        // Added after the signal that notes "1", so that one is heard first. The jump then leaves
        // out 2, but the signal at its landing point, 3, still fires.
        timeline.At(1, () => player.Time = 3);
        player.Stopped.Add(_ => fired.Add("stopped"));
        Start();
        Host.Wait(6);
        Assert.Equal(["0", "1", "3", "4", "stopped"], fired);
    }

    [Fact]
    public void APauseHoldsBackLaterSignalsWhileLoopsGoOn()
    {
        var chest = new SceneObject("Chest");
        var actor = new SceneObject("Actor", new AnimationMachine(), chest).Spawn();
        // The curve gets the share of the clip that has passed, not seconds, so the chest rises by
        // 1 over two seconds.
        var breathe = new Clip("Breathe", 2, Curve.Move("Chest", time => Vector3.Up * time)) { Loops = true };
        timeline.Add(new ClipTrack("Acting", actor).Keep(breathe, 0));
        // The second action of this signal still runs after the pause; the next signal, at the
        // same time, waits until play resumes.
        timeline.At(1, player.Pause, () => fired.Add("pause"));
        timeline.At(1, () => fired.Add("after"));
        player.Played.Add(_ => fired.Add("played"));
        Start();
        Host.Wait(1.5f);
        Assert.Equal(1, player.Time);
        // The clip has gone on for 1.5 of its 2 seconds, which is 0.75; had it stopped with the
        // player at 1, this would be 0.5.
        Assert.Equal(0.75f, chest.Transform.LocalPosition.Y, 0.01f);
        player.Play();
        Host.Step();
        Assert.Equal(["played", "pause", "played", "after"], fired);
    }

    /// <summary>
    /// At 2 the walk has had one of its two seconds, half of 4, and the camera blend is halfway to
    /// 10. The jumps go backwards and forwards from 2.5, so earlier effects must be undone and
    /// later ones completed.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 0, "calm", 0)]
    [InlineData(2, true, 2, "cross", 5)]
    [InlineData(3.5f, false, 4, "calm", 10)]
    public void AfterAJumpEveryTrackShowsTheNewTime(float time, bool shown, float walked, string mood, float cameraX)
    {
        var (balloon, walker) = (new SceneObject("Balloon").Spawn(), new SceneObject("Walker").Spawn());
        var (eye, shownMood) = (new SceneObject("Eye", new CameraBrain()).Spawn(), "");
        timeline.Add(new PresenceTrack("Balloon", balloon).During(1, 2));
        timeline.Add(
            new MovementTrack("Walk", walker).Place(0, Vector3.Zero, Quaternion.Identity).Walk(1, 2, 4 * Vector3.Right)
        );
        timeline.Add(new ValueTrack<string>("Mood", "calm", value => shownMood = value).During(1, 2, "cross"));
        timeline.Add(new ShotTrack().Cut(0, CameraAt(0)).Blend(1, CameraAt(10), new(2)));
        Start();
        Host.Wait(2.5f);
        // Pausing first keeps the time exactly where the jump puts it; the step then only shows
        // it.
        player.Pause();
        player.Time = time;
        Host.Step();
        Assert.Equal((shown, walked, mood), (balloon.Active, walker.Transform.Position.X, shownMood));
        Assert.Equal(cameraX, eye.Transform.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARebindSwapsTheObjectShownAndTheEndIsHeldOnlyIfAsked(bool holds)
    {
        var (first, second) = (new SceneObject("First").Spawn(), new SceneObject("Second").Inactive().Spawn());
        timeline.Add(new PresenceTrack("Prize", first).During(0, 4));
        // At 1 the track lets go of the first object, which is hidden, and shows the second.
        timeline.At(1, () => player.Bind("Prize", second));
        player.HoldsAtEnd = holds;
        Start();
        Host.Wait(2);
        Assert.Equal((false, true), (first.Active, second.Active));
        // Five seconds in all, past the end at 4. Unless held, the second object returns to being
        // inactive, as it was before.
        Host.Wait(3);
        Assert.Equal(holds, second.Active);
    }

    [Fact]
    public void ATimelineStartedByASignalTakesTheCameraInTheSameFrame()
    {
        var eye = new SceneObject("Eye", new CameraBrain()).Spawn();
        var next = new SceneObject(
            "Next",
            new TimelinePlayer(new(new ShotTrack().Cut(0, CameraAt(7))) { Duration = 1 })
        );
        // Inactive, so that its timeline cannot begin before the signal.
        next.Inactive().Spawn();
        // Order matters: the old player goes off before the new one comes on.
        timeline.At(1, () => player.Object.SetActive(false), () => next.SetActive(true));
        Start();
        Host.WaitUntil(() => next.Active);
        // No step follows the wait, so the camera must have moved in the very frame that switched
        // the object on.
        Assert.Equal(7, eye.Transform.Position.X);
    }

    [Fact]
    public void AJumpLandsInTheMiddleOfASoundOrSilencesIt()
    {
        // The sound runs from 1 to 3, so a jump to 2 lands one second into it and 3.5 lies beyond
        // it.
        timeline.Add(new SoundTrack("Voice").Play(new("Hum", 2, _ => { }), 1));
        Start();
        player.Time = 2;
        Host.Step();
        var speaker = player.Object.Require<SoundPlayer>();
        Assert.True(speaker.IsPlaying);
        // The tolerance leaves room for the frame just stepped, about 0.017 seconds.
        Assert.Equal(1, speaker.Time, 0.05f);
        player.Time = 3.5f;
        Host.Step();
        Assert.False(speaker.IsPlaying);
    }

    private static VirtualCamera CameraAt(float x) =>
        new SceneObject("Shot").At(x, 0, 0).Inactive().Spawn().Add(new VirtualCamera());

    /// <summary>
    /// Comes after the timeline is filled, because spawning starts the playing.
    /// </summary>
    private void Start() => new SceneObject("Scene", player).Spawn();
}

/*
 * Referees the surf ride frame by frame. OnFrame moves the rival by the clock, updates both
 * progress sliders, notices take-offs and landings, judges the nearest fence and then checks for
 * the end. The ride moves along its path without help from here; this code reads its state, stops
 * it after a hit and disables its agent at the finish. Fences must be queued in course order,
 * because just the front one is looked at.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Cameras;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Levels.MiniGames.Surfing;

namespace Corvane.Content.Story.MiniGames.Surfing;

/// <summary>Makes a race of the ride: drives the rival round the course, and says who is home first.</summary>
internal sealed class SurfRace : Component
{
    private const float RivalLane = 3.8f;
    /// <summary>
    /// Metres along the course where the rival begins. From there to about 330 in 30 seconds takes
    /// some 9 metres a second, against the surfer's 11.
    /// </summary>
    private const float HeadStart = 55;

    /// <summary>Lower than this over a fence is a near miss.</summary>
    private const float CloseShave = 0.85f;

    private float seconds;
    private bool wasAloft;

    public required SurfBoard Ride { get; init; }
    public required surfjump Jump { get; init; }
    public required Actor Surfer { get; init; }
    public required Transform Rival { get; init; }

    /// <summary>How long the rival takes.</summary>
    public required float RivalSeconds { get; init; }

    /// <summary>The fences still to come, in order.</summary>
    public required Queue<SceneObject> Fences { get; init; }
    public required Slider SurferProgress { get; init; }
    public required Slider RivalProgress { get; init; }
    public required Callout Callout { get; init; }
    public required WinLoseDecider Decider { get; init; }
    public EventList OnJumped { get; } = [];

    /// <summary>Metres to the next fence.</summary>
    public float Gap =>
        Fences.TryPeek(out var fence) ? -fence.Transform.ToLocal(Ride.Transform.Position).Z : float.PositiveInfinity;

    protected override void OnFrame()
    {
        seconds += Clock.FrameTime;
        DriveRival();
        // Without the cast this would be whole-number division and show 0 all the way round.
        SurferProgress.Value = (float)Ride.i / Ride.paths.Count;
        // Comparing with the last frame lets a change be acted on once; the new state is stored in
        // the same step.
        if (Jump.godown != wasAloft)
            TakeOffOrLand(wasAloft = Jump.godown);
        // Gap is positive before the fence and negative behind it, so a standing fence is judged
        // half a metre after she passes. One that has been switched off counts as hit and is
        // judged at once.
        if (Fences.TryPeek(out var fence) && (!fence.Active || Gap < -0.5f))
            Judge(Fences.Dequeue());
        // If both get home in the same frame, Ride.stop decides and the surfer wins.
        if (Ride.stop || seconds >= RivalSeconds)
            End(won: Ride.stop);
    }

    private void DriveRival()
    {
        var metres = float.Lerp(HeadStart, SurfCourse.Length, seconds / RivalSeconds);
        var spot = SurfCourse.At(metres).Beside(RivalLane);
        Rival.Place(spot.Raised(0.06f * MathF.Sin(seconds * 7)), spot.Rotation);
        RivalProgress.Value = metres / SurfCourse.Length;
    }

    private void TakeOffOrLand(bool isTakingOff)
    {
        AudioHandler.PlaySound(isTakingOff ? Sounds.Dolphin : Sounds.Stroke);
        Effects.Splash.PlayAt(Transform.Position, 0.7f);
        // A jump made at a standstill still splashes, but gets no tuck and leaves the hint
        // showing.
        if (!isTakingOff || Ride.agent.Speed == 0)
            return;
        Surfer.Animation.PlayOnce(SurfMoves.Tuck, 0.06f);
        OnJumped.Invoke();
    }

    private void Judge(SceneObject fence)
    {
        if (fence.Active)
        {
            // This is the plain up-and-down height of the jump, without the arc its clip adds to
            // the rider below; 0.85 is half of JumpHeight.
            var wasClose = Jump.Transform.LocalPosition.Y < CloseShave;
            Callout.Show(wasClose ? "Close one!" : "Wheee!", wasClose ? Palette.Tangerine : Palette.Mint);
            AudioHandler.PlaySound(wasClose ? Sounds.Gasp : Sounds.Sparkle);
            return;
        }
        Callout.Show("Splash!", Palette.Coral);
        AudioHandler.PlaySound(Sounds.Splash);
        Ride.StopRunning();
        Ride.Vcam.Require<VirtualCamera>().Shake(3);
        Emotes.Dizzy.PlayAt(Surfer.Person.Overhead.Position);
    }

    /// <summary>
    /// Disabling this component keeps OnFrame from ending the race a second time.
    /// </summary>
    private void End(bool won)
    {
        (Enabled, Ride.agent.Enabled) = (false, false);
        Ride.SurfControls.SetActive(false);
        Surfer.Animation.Play(won ? Clips.Cheer : Clips.Sulk);
        if (won)
        {
            Effects.Confetti.PlayAt(Transform.Position, 1.5f);
            Decider.Win();
        }
        else
        {
            Decider.Lose();
        }
    }
}

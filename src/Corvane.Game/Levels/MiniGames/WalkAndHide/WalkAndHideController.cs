/*
 * Pressing the button starts a routine that measures the distance to the goal each frame, and
 * releasing it stops that routine; the animator's walking flag follows both. Enabling has to come
 * first, because it measures MaxDistance, the full length that the progress bar is scaled by.
 * OnWin is raised by the routine itself, so letting go before the goal holds the win back.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;

namespace Corvane.Game.Levels.MiniGames.WalkAndHide;

/// <summary>A sneaker who walks towards a goal for as long as a button is held.</summary>
public sealed class WalkAndHideController : Component
{
    public EventList OnWalking { get; } = [];
    public EventList OnNotWalking { get; } = [];

    /// <summary>Its root motion carries the sneaker.</summary>
    public required AnimationMachine animator { get; init; }
    public float WalkingSpeed { get; init; } = 1;
    public string WalkingSpeedAnimPram { get; init; } = "WalkSpeed";
    public string WalkingAnimPram { get; init; } = "Walking";
    public required Slider ProgressBar { get; init; }
    public required Transform FinalPos { get; init; }
    public EventList OnWin { get; } = [];

    /// <summary>How near the goal counts as there.</summary>
    public float DistanceGap { get; init; } = 0.2f;

    public float MaxDistance { get; private set; }
    /// <summary>
    /// Starts above the default DistanceGap, so that the first walk enters its loop and replaces
    /// this with a measured distance.
    /// </summary>
    public float CurrentDistance { get; private set; } = 1;
    public Routine? CurrentCorotine { get; private set; }

    public void OnPointerDown() => DoWalk();

    public void OnPointerUp() => StopWalkAndHide();

    public void DoWalk()
    {
        // A repeated press replaces the running routine, so that two don't track progress and
        // raise OnWin side by side.
        CurrentCorotine?.Stop();
        CurrentCorotine = StartRoutine(CheckProgress());
        animator.SetBool(WalkingAnimPram, true);
        OnWalking.Invoke();
    }

    public void StopWalkAndHide()
    {
        animator.SetBool(WalkingAnimPram, false);
        CurrentCorotine?.Stop();
        OnNotWalking.Invoke();
    }

    protected override void OnEnabled()
    {
        animator.SetFloat(WalkingSpeedAnimPram, WalkingSpeed);
        MaxDistance = Transform.DistanceXZ(FinalPos);
        Transform.TurnToFace(FinalPos);
    }

    private IEnumerator<Wait> CheckProgress()
    {
        while (CurrentDistance > DistanceGap)
        {
            Transform.TurnToFace(FinalPos);
            CurrentDistance = Transform.DistanceXZ(FinalPos);
            // The range runs backwards, from MaxDistance to 0, so the bar fills on approach: 4
            // left of 10 gives 0.6.
            ProgressBar.Value = Scalar.Fraction(MaxDistance, 0, CurrentDistance);
            yield return Wait.NextFrame;
        }
        OnWin.Invoke();
    }
}

using Corvane.Engine.Animation;
using Corvane.Engine.Ui;

namespace Corvane.Game.Levels.MiniGames.WalkAndHide;

/// <summary>A watcher who paces a loop, and turns to look whenever a timer that runs up and down is near its bottom.</summary>
public sealed class MoveToPointsAndLookAround : Component
{
    private const float PointReach = 0.3f;

    public required IReadOnlyList<Transform> pointsToFollow { get; init; }
    public float WalkingSpeed { get; set; } = 1;
    public string WalkingSpeedAnimPram { get; init; } = "TeacherWalkingSpeed";
    public float LookingSpeed { get; set; } = 1;
    public string LookingSpeedAnimPram { get; init; } = "LookingSpeed";
    public string LookingAnimPram { get; init; } = "Looking";
    public required Slider CurrentTimeSlider { get; init; }

    /// <summary>Shows the threshold.</summary>
    public required Slider TimeToTimeBarSlider { get; init; }
    public float MaxLookingTime { get; init; } = 0.5f;
    public float MinLookingTime { get; init; } = 0.2f;

    /// <summary>The top of the timer, in seconds.</summary>
    public float MaxTime { get; init; } = 1;

    /// <summary>Its root motion carries the watcher.</summary>
    public required AnimationMachine animator { get; init; }

    /// <summary>Raised on every frame of a look, as <see cref="OnNotLooking"/> is on every other.</summary>
    public EventList OnLooking { get; } = [];
    public EventList OnNotLooking { get; } = [];
    public required Transform LookingTarget { get; init; }

    /// <summary>Shown while it is safe to walk.</summary>
    public required SceneObject Tutorial { get; init; }

    public float CurrentTime { get; private set; }

    /// <summary>1 while the timer climbs, and -1 while it falls.</summary>
    public float Multiplyer { get; private set; } = 1;

    /// <summary>The threshold at or below which the watcher looks; it is drawn anew at each bottom.</summary>
    public float CurrentLookingTime { get; private set; }
    public int CurrentPositionIndex { get; private set; }
    public bool IsTutorialSet { get; private set; }

    public bool IsLooking => CurrentTime <= CurrentLookingTime;

    /// <summary>Zero during a look.</summary>
    public float SecondsUntilLook =>
        IsLooking ? 0 : (Multiplyer < 0 ? CurrentTime : 2 * MaxTime - CurrentTime) - CurrentLookingTime;

    private Transform CurrentPoint => pointsToFollow[CurrentPositionIndex];

    /// <summary>Hands the two speeds to the animation again.</summary>
    public void EditorThings()
    {
        animator.SetFloat(WalkingSpeedAnimPram, WalkingSpeed);
        animator.SetFloat(LookingSpeedAnimPram, LookingSpeed);
    }

    protected override void OnEnabled()
    {
        EditorThings();
        CurrentPositionIndex = 0;
        Transform.TurnToFace(CurrentPoint);
        IsTutorialSet = Tutorial.Active;
    }

    protected override void OnFrame()
    {
        KeepRhythm();
        LookOrWalk();
        if (Transform.DistanceXZ(CurrentPoint) >= PointReach)
            return;
        CurrentPositionIndex = (CurrentPositionIndex + 1) % pointsToFollow.Count;
        Transform.TurnToFace(CurrentPoint);
    }

    private void KeepRhythm()
    {
        if (CurrentTime <= 0)
        {
            CurrentLookingTime = Chance.Range(MinLookingTime, MaxLookingTime);
            TimeToTimeBarSlider.Value = CurrentLookingTime / MaxTime;
        }
        if (CurrentTime <= 0 || CurrentTime >= MaxTime)
            (CurrentTime, Multiplyer) = CurrentTime <= 0 ? (0, 1) : (MaxTime, -1);
        CurrentTime += Clock.FrameTime * Multiplyer;
        CurrentTimeSlider.Value = CurrentTime / MaxTime;
    }

    private void LookOrWalk()
    {
        (IsLooking ? OnLooking : OnNotLooking).Invoke();
        animator.SetBool(LookingAnimPram, IsLooking);
        Transform.TurnToFace(IsLooking ? LookingTarget : CurrentPoint);
        if (IsTutorialSet != IsLooking)
            return;
        IsTutorialSet = !IsLooking;
        Tutorial.SetActive(IsTutorialSet);
    }
}

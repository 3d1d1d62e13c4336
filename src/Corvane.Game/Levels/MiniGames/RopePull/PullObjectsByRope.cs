using Corvane.Game.Services.Ads;

namespace Corvane.Game.Levels.MiniGames.RopePull;

/// <summary>Moves the rope towards whichever side has just out-pulled the other.</summary>
public sealed class PullObjectsByRope : Component
{
    public delegate void CurrentRopeValueChange(float value);

    public event CurrentRopeValueChange? OnCurrentRopeValueChange;

    /// <summary>The two sides; their objects stand at the two ends of the pull.</summary>
    public required RopePowerController RopePowerPlayer1 { get; init; }
    public required RopePowerController RopePowerPlayer2 { get; init; }

    /// <summary>What moves when that side gains. Only the last of a list slides all the way.</summary>
    public IReadOnlyList<Transform> Player1PullingObjects { get; init; } = [];
    public IReadOnlyList<Transform> Player2PullingObjects { get; init; } = [];

    /// <summary>A gain moves the rope by one frame's worth of this.</summary>
    public float RopeMovingSpeed { get; init; } = 0.5f;

    /// <summary>1 is the first side's end, 0 the second's.</summary>
    public float CurrentRopeValue { get; set; } = 0.5f;

    /// <summary>Metres a second at which things slide.</summary>
    public float MovingSpeed { get; init; } = 2;

    /// <summary>The slide that was started last.</summary>
    public Routine? PreCoroutine { get; private set; }

    public void Player1PowerIncresed(float power)
    {
        if (power > RopePowerPlayer2.CurrentPower)
            Gain(1, Player1PullingObjects);
    }

    public void Player2PowerIncresed(float power)
    {
        if (power > RopePowerPlayer1.CurrentPower)
            Gain(-1, Player2PullingObjects);
    }

    public void PullObjects(IReadOnlyList<Transform> objects)
    {
        var target = Vectors.Lerp(
            RopePowerPlayer2.Transform.Position,
            RopePowerPlayer1.Transform.Position,
            CurrentRopeValue
        );
        foreach (var pulled in objects)
        {
            PreCoroutine?.Stop();
            if (Object.ActiveInScene)
                PreCoroutine = StartRoutine(MoveToPositionSmooth(pulled, target));
        }
    }

    public IEnumerator<Wait> MoveToPositionSmooth(Transform pulled, Vector3 target)
    {
        // Counted here, since a position that is read back through a parent is never quite exact.
        for (var position = pulled.Position; position != target; )
        {
            pulled.Position = position = position.MovedTowards(target, MovingSpeed * Clock.FrameTime);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnEnabled()
    {
        AdRequests.HideBannerUnlessAlwaysShown();
        RopePowerPlayer1.OnPowerIncrease += Player1PowerIncresed;
        RopePowerPlayer2.OnPowerIncrease += Player2PowerIncresed;
    }

    protected override void OnDisabled()
    {
        RopePowerPlayer1.OnPowerIncrease -= Player1PowerIncresed;
        RopePowerPlayer2.OnPowerIncrease -= Player2PowerIncresed;
    }

    private void Gain(int direction, IReadOnlyList<Transform> pulled)
    {
        CurrentRopeValue += direction * Clock.FrameTime * RopeMovingSpeed;
        OnCurrentRopeValueChange?.Invoke(CurrentRopeValue);
        PullObjects(pulled);
    }
}

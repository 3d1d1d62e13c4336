using Corvane.Engine.Animation;

namespace Corvane.Game.Levels.MiniGames.RopePull;

/// <summary>The power of one side of a tug-of-war, which taps raise and time drains.</summary>
public sealed class RopePowerController : Component
{
    public delegate void PowerIncrease(float CurrentPower);

    public event PowerIncrease? OnPowerIncrease;

    public float CurrentPower { get; private set; }

    /// <summary>A tap adds one frame's worth of this.</summary>
    public float PowerIncreasingSpeed { get; init; } = 1;
    public float PowerDeccreasingSpeed { get; init; } = 0.8f;
    public bool StopAnimationOnNotIncresingPower { get; init; } = true;
    public AnimationMachine? PlayerAnimator { get; init; }

    /// <summary>A tap is waiting to be counted.</summary>
    public bool IncresingPower { get; private set; }

    /// <summary>A tap; several in one frame count once.</summary>
    public void IncreasePower() => IncresingPower = true;

    protected override void OnLateFrame()
    {
        PlayerAnimator?.Enabled = IncresingPower || !StopAnimationOnNotIncresingPower;
        if (IncresingPower)
        {
            CurrentPower += Clock.FrameTime * PowerIncreasingSpeed;
            OnPowerIncrease?.Invoke(CurrentPower);
            IncresingPower = false;
        }
        else if (CurrentPower > 0)
        {
            CurrentPower -= Clock.FrameTime * PowerDeccreasingSpeed;
        }
    }
}

using Corvane.Engine.Animation;

namespace Corvane.Game.Levels.MiniGames.Surfing;

#pragma warning disable CS8981 // Lower-case type names may become keywords one day; this one will not.

/// <summary>Lifts the board over a fence and sets it down again.</summary>
public sealed class surfjump : Component
{
    public const string JumpParameter = "Jump";
    public const string RiseState = "SurfRise";

    private const float AnimalJumpSeconds = 0.25f;

    /// <summary>Of the animal that tows.</summary>
    public required AnimationMachine BrelvikAnimator { get; init; }
    public required AnimationMachine SurfBoardAnimator { get; init; }
    public bool jumpon { get; private set; }
    public bool goup { get; private set; }

    /// <summary>Set for the whole of a jump.</summary>
    public bool godown { get; private set; }

    /// <summary>The top of the jump, in local height.</summary>
    public float yMax { get; init; }

    /// <summary>Metres a second, both up and down.</summary>
    public float m_JumpSpeed { get; init; } = 10;

    /// <summary>Asks for a jump; in the air that comes to nothing.</summary>
    public void jumpstarter() => jumpon = true;

    protected override void OnFrame()
    {
        if (jumpon && !godown)
            Jump();
        var (height, step) = (Transform.LocalPosition.Y, Vector3.Up * m_JumpSpeed * Clock.FrameTime);
        if (goup && height < yMax)
        {
            Transform.Move(step);
        }
        else if (godown && height >= 0)
        {
            (jumpon, goup) = (false, false);
            Transform.Move(-step);
        }
        else
        {
            (goup, godown) = (false, false);
        }
    }

    private void Jump()
    {
        if (TriggerActivity.getConstant(TriggerActivity.TutorialKey) == 0)
            TriggerActivity.updateConstant(TriggerActivity.TutorialKey, 1);
        BrelvikAnimator.SetBool(JumpParameter, true);
        CallAfter(AnimalJumpSeconds, EndAnimalJump);
        SurfBoardAnimator.Play(RiseState);
        (goup, godown) = (true, true);
    }

    private void EndAnimalJump() => BrelvikAnimator.SetBool(JumpParameter, false);
}

using Corvane.Engine.Animation;
using Corvane.Game.Core.Player;

namespace Corvane.Game.Levels.Sports;

/// <summary>A role that works the animation of the figure that it is on.</summary>
public abstract class SportsPlayer : Component, IPlayerRole
{
    public const string Shoot = "SHOOT";
    public const string Idle = "IDLE";
    public const string Stand = "STAND";
    public const string Aim = "AIM";
    public const string Kick = "KICK";

    protected AnimationMachine Animation => field ??= Object.Require<AnimationMachine>();
}

using Corvane.Engine.Timelines;

namespace Corvane.Game.Levels.Timelines;

/// <summary>A component that works a timeline: the one that it was given, or else its own object's.</summary>
public abstract class DirectorHolder : Component
{
    public TimelinePlayer Director
    {
        get => field ??= Object.Require<TimelinePlayer>();
        init;
    }
}

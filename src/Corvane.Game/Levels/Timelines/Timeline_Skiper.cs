using Corvane.Engine.Timelines;

namespace Corvane.Game.Levels.Timelines;

/// <summary>Jumps a timeline to the point that its signals last named.</summary>
public sealed class Timeline_Skiper : Component
{
    public TimelinePlayer The_Director
    {
        get => field ??= Object.Require<TimelinePlayer>();
        init;
    }
    public float Current_next_Skip_time { get; private set; }

    public void Set_Next_Skip_time(float Next_time) => Current_next_Skip_time = Next_time;

    public void Skip_To_Next_Point() => The_Director.Time = Current_next_Skip_time;
}

using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Guidance;

/// <summary>The marker over the destination.</summary>
public sealed class MissionWaypoint : Component
{
    public required Picture img { get; init; }
    public Transform? target { get; set; }
}

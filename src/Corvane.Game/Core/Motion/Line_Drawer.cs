/*
 * Rebuilds the whole line from the points' current positions, on enabling and then in each late
 * frame, so a changed Points list or a moved point shows without further calls.
 */
using Corvane.Engine.Graphics;

namespace Corvane.Game.Core.Motion;

/// <summary>Keeps a line strung through moving points.</summary>
public sealed class Line_Drawer : Component
{
    public required LineView Line_to_Be_Drawan { get; init; }
    public IReadOnlyList<Transform> Points { get; set; } = [];

    protected override void OnEnabled() => String();

    protected override void OnLateFrame() => String();

    private void String()
    {
        Line_to_Be_Drawan.Points.Clear();
        for (var i = 0; i < Points.Count; i++)
            Line_to_Be_Drawan.Points.Add(Points[i].Position);
    }
}

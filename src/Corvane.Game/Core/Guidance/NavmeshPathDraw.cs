/*
 * Finds a walkable path from the ground below this object to the ground below the destination and
 * hands its points to the LineView beside it. Enabling sets up the line and draws once; the frame
 * step then redraws at intervals and slides the texture. Stop empties the line and holds back the
 * timed redraws until Draw runs again with an existing destination.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Navigation;
using Corvane.Engine.Physics;

namespace Corvane.Game.Core.Guidance;

/// <summary>Draws the way from its object to the destination on the ground, with a pattern that runs along it.</summary>
public sealed class NavmeshPathDraw : Component
{
    private const float LineWidth = 0.2f;

    private LineView line = null!;
    private float time;
    private bool stopped;

    public Transform? destination { get; set; }
    /// <summary>
    /// Turning it off halts the pattern's movement too, not just the timed redrawing.
    /// </summary>
    public bool recalculatePath { get; set; } = true;

    /// <summary>Seconds between two redrawings.</summary>
    public float recalculationTime { get; init; } = 0.1f;

    public LayerSet groundLayers { get; init; } = Layers.Walkable;
    public Vector3 OffsetFromGround { get; init; } = new(0, 0.5f, 0);
    public Material? lineMaterial { get; init; }
    public float CurrentOffset { get; private set; }
    public float OffsetSpeed { get; init; } = 5;
    public float OffsetMax { get; init; } = -1;

    public void Draw()
    {
        if (!destination.Exists())
            return;
        stopped = false;
        line.Material = lineMaterial ?? line.Material;
        line.Points.Clear();
        WalkableSurface.Current?.FindPath(GroundUnder(Transform), GroundUnder(destination), line.Points);
        for (var i = 0; i < line.Points.Count; i++)
            line.Points[i] += OffsetFromGround;
    }

    public void Stop()
    {
        stopped = true;
        // Looked up here because the field is only filled on enabling, and a caller may stop the
        // line before that.
        Object.Require<LineView>().Points.Clear();
    }

    protected override void OnEnabled()
    {
        line = Object.Require<LineView>();
        (line.UsesWorldSpace, line.Tiles, line.LiesFlat) = (true, true, true);
        line.StartWidth = line.EndWidth = LineWidth;
        Draw();
    }

    protected override void OnFrame()
    {
        if (!recalculatePath)
            return;
        if (!stopped && (time += Clock.FrameTime) >= recalculationTime)
        {
            time = 0;
            Draw();
        }
        line.Material.TextureOffset = new(CurrentOffset, 0);
        // The shift falls from 0 to OffsetMax and starts over: at speed 5 and 0.02 seconds a frame
        // it loses 0.1 each time, so it wraps after about ten frames.
        CurrentOffset -= Clock.FrameTime * OffsetSpeed;
        if (CurrentOffset <= OffsetMax)
            CurrentOffset = 0;
    }

    /// <summary>
    /// Where the ray meets nothing on those layers, the point's own position is used.
    /// </summary>
    private Vector3 GroundUnder(Transform point) =>
        Casts.Ray(point.Position, -Vector3.Up, out var hit, layers: groundLayers) ? hit.Point : point.Position;
}

/*
 * Draws a streak behind its object by adding the object's position to a line in each late frame,
 * up to a fixed number of points.
 */
using Corvane.Content.Art;
using Corvane.Engine.Graphics;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>The streak behind something in flight.</summary>
internal sealed class Trail(float width) : Component
{
    private const int Length = 16;

    private LineView line = null!;

    /// <summary>
    /// Points run from oldest to newest, so the streak starts from nothing and is widest at the
    /// object.
    /// </summary>
    protected override void OnCreated() =>
        line = Object.Add(
            new LineView
            {
                StartWidth = 0,
                EndWidth = width,
                Material = new()
                {
                    Shading = Shading.Unlit,
                    CastsShadow = false,
                    Tint = Palette.Butter,
                },
            }
        );

    protected override void OnLateFrame()
    {
        // Dropping the oldest point first keeps the count at Length. Points are counted in frames,
        // so the streak grows longer with speed and with slower frames.
        if (line.Points.Count == Length)
            line.Points.RemoveAt(0);
        line.Points.Add(Transform.Position);
    }
}

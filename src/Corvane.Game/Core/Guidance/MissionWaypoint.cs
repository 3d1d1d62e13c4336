using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Guidance;

/// <summary>
/// Keeps a marker over the destination, or at the edge of the screen when that is out of sight. The distance is
/// measured from its own object, which therefore belongs with the player, not on the marker's canvas.
/// </summary>
public sealed class MissionWaypoint : Component
{
    /// <summary>The stretch of either side, as fractions of the height from the bottom, that no corner button covers.</summary>
    private const float LowestOnASide = 0.32f;
    private const float HighestOnASide = 0.5f;

    private int? shownMetres;

    public required Picture img { get; init; }
    public Transform? target { get; set; }
    public required Label meter { get; init; }

    /// <summary>From the target to the point that the marker sits on.</summary>
    public Vector3 offset { get; init; }

    // Late, when the camera has moved, or the marker would trail the picture.
    protected override void OnLateFrame()
    {
        if (!target.Exists() || Camera.Main is not { } camera)
            return;
        var margin = img.Box.Area.Size * UiCanvas.ScreenScale / 2;
        var (min, max) = (margin, Vector2.Max(margin, Display.Size - margin));
        var pixel = camera.ToScreen(target.Position + offset).AsVector2();
        // What lies behind the camera is projected mirrored, whichever way the player faces. Judged from the player's
        // side instead, a target between her and the camera, in plain sight, would be sent to the edge.
        var isBehind = Vector3.Dot(target.Position + offset - camera.Transform.Position, camera.Transform.Forward) < 0;
        if (isBehind)
            pixel.X = pixel.X < MathF.Floor(Display.Size.X / 2) ? max.X : min.X;
        if (isBehind || pixel.X < min.X || pixel.X > max.X)
            pixel.Y = Math.Clamp(pixel.Y, Display.Size.Y * LowestOnASide, Display.Size.Y * HighestOnASide);
        img.Transform.Position = new(Vector2.Clamp(pixel, min, max), 0);
        ShowDistance((int)Vector3.Distance(target.Position, Transform.Position));
    }

    private void ShowDistance(int metres)
    {
        // A term, for the unit is written in the player's own script where it has one.
        if (metres != shownMetres)
            meter.Format("{0}m", metres);
        shownMetres = metres;
    }
}

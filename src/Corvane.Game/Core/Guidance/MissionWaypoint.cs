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
    private int? shownMetres;

    public required Picture img { get; init; }
    public Transform? target { get; set; }
    public required Label meter { get; init; }

    /// <summary>From the target to the point that the marker sits on.</summary>
    public Vector3 offset { get; init; }

    /// <summary>The buttons in the corners, which the marker keeps out from under while it waits at a side.</summary>
    public List<UiBox> keepClearOf { get; init; } = [];

    // Late, when the camera has moved, or the marker would trail the picture.
    protected override void OnLateFrame()
    {
        if (!target.Exists() || Camera.Main is not { } camera)
            return;
        // The distance is wider than the pin: kept clear of the edges too, it is never cut off there.
        var reach = Reach();
        var (min, max) = (-reach.Min, Vector2.Max(-reach.Min, Display.Size - reach.Max));
        var pixel = camera.ToScreen(target.Position + offset).AsVector2();
        // What lies behind the camera is projected mirrored, whichever way the player faces. Judged from the player's
        // side instead, a target between her and the camera, in plain sight, would be sent to the edge.
        var isBehind = Vector3.Dot(target.Position + offset - camera.Transform.Position, camera.Transform.Forward) < 0;
        if (isBehind)
            pixel.X = pixel.X < MathF.Floor(Display.Size.X / 2) ? max.X : min.X;
        var isAtASide = isBehind || pixel.X < min.X || pixel.X > max.X;
        pixel = Vector2.Clamp(pixel, min, max);
        if (isAtASide)
            pixel.Y = BetweenTheCorners(pixel, reach);
        img.Transform.Position = new(pixel, 0);
        ShowDistance((int)Vector3.Distance(target.Position, Transform.Position));
    }

    /// <summary>The height nearest to its own at which the marker, distance and all, is clear of the buttons on its side.</summary>
    private float BetweenTheCorners(Vector2 pixel, Area reach)
    {
        var (floor, ceiling) = (float.MinValue, float.MaxValue);
        foreach (var button in keepClearOf)
        {
            var area = button.ScreenArea;
            if (!button.IsRunning || area.Max.X < pixel.X + reach.Min.X || area.Min.X > pixel.X + reach.Max.X)
                continue;
            if (area.Centre.Y > Display.Size.Y / 2)
                ceiling = MathF.Min(ceiling, area.Min.Y - reach.Max.Y);
            else
                floor = MathF.Max(floor, area.Max.Y - reach.Min.Y);
        }
        // A side too crowded to hold it: halfway leaves it as little covered as can be.
        return floor <= ceiling ? Math.Clamp(pixel.Y, floor, ceiling) : (floor + ceiling) / 2;
    }

    /// <summary>What the marker and its distance cover, from the point that it is placed at.</summary>
    private Area Reach()
    {
        var (at, pin, metres) = (img.Transform.Position.AsVector2(), img.Box.ScreenArea, meter.Box.ScreenArea);
        return new(Vector2.Min(pin.Min, metres.Min) - at, Vector2.Max(pin.Max, metres.Max) - at);
    }

    private void ShowDistance(int metres)
    {
        // A term, for the unit is written in the player's own script where it has one.
        if (metres != shownMetres)
            meter.Format("{0}m", metres);
        shownMetres = metres;
    }
}

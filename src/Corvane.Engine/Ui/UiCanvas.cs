using Corvane.Engine.Graphics;
using Corvane.Engine.Input;

namespace Corvane.Engine.Ui;

/// <summary>
/// The root of an interface tree. On the screen it is at least 1280 by 720 units, scaled so that all of that fits the
/// window; in the world it is as large as its box, scaled to metres by its transform.
/// </summary>
public sealed class UiCanvas : UiElement, IDrawable
{
    private (Vector2 Screen, int Pose) pinnedFor;

    public static Vector2 DesignSize => new(1280, 720);

    /// <summary>Pixels to a unit on every screen canvas.</summary>
    public static float ScreenScale => MathF.Min(Display.Size.X / DesignSize.X, Display.Size.Y / DesignSize.Y);

    /// <summary>Higher is on top, and of equals the later spawned. A canvas inside another with none stays in its place.</summary>
    public int? Order { get; set; }

    public bool InWorld { get; init; }

    /// <summary>Pixels painted to a unit of a world canvas: fewer for one that is only ever seen from some way off.</summary>
    public float WorldDensity { get; init; } = 1.5f;

    /// <summary>The camera through which a world canvas is tapped; without one, the main camera.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Whether a world canvas keeps turning to its camera.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Its box in pixels.</summary>
    public Vector2 PixelSize => Box.ScreenArea.Size;

    internal Camera? Viewer => InWorld ? WorldCamera.IfExists() ?? Camera.Main : null;
    internal int Birth { get; private set; }

    /// <summary>Whether it is sorted among the canvases instead of being drawn with its parent.</summary>
    internal bool IsLayer => Box.Canvas == this || (Order is not null && Box.Canvas is { InWorld: false });

    public void Draw(DrawList list)
    {
        if (InWorld && IsLayer)
            UiDrawing.Draw(this, new(list.Effects, default, WorldDensity));
    }

    internal void Place()
    {
        Box.Resize(InWorld ? Box.Size : Display.Size / ScreenScale, this);
        if (!InWorld)
            Pin();
    }

    internal void FollowScreen()
    {
        if (InWorld)
        {
            if (FacesCamera && Viewer is { } camera)
                Transform.Rotation = camera.Transform.Rotation;
        }
        else if (Box.Canvas == this && pinnedFor.Screen != Display.Size)
            Box.RequestLayout();
        else if (Box.Canvas == this && pinnedFor.Pose != Transform.Version)
            Pin();
    }

    /// <summary>Where the camera's ray through a pixel meets the plane of a box, in that box's space.</summary>
    internal Vector2? Aim(Vector2 pixel, Transform plane)
    {
        if (Viewer is not { } camera)
            return null;
        var eye = plane.ToLocal(camera.Transform.Position);
        var ray = plane.ToLocal(camera.ToWorld(pixel, 1)) - eye;
        return eye.Z * ray.Z < 0 ? (eye - ray * (eye.Z / ray.Z)).AsVector2() : null;
    }

    protected override void OnCreated()
    {
        Birth = World.Shared<CanvasStack>().NextBirth();
        base.OnCreated();
    }

    /// <summary>Undoes the pose of whatever carries it, for a level may keep its canvas on a moving prop.</summary>
    private void Pin()
    {
        Transform.WorldPose = (new(Display.Size / 2, 0), Quaternion.Identity, new(ScreenScale));
        pinnedFor = (Display.Size, Transform.Version);
    }
}

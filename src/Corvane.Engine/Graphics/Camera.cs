using Corvane.Engine.Input;

namespace Corvane.Engine.Graphics;

/// <summary>Looks along its object's z axis. Of the running cameras without a target, the highest priority fills the window.</summary>
public sealed class Camera : Component
{
    /// <summary>The shape of window that every shot is made for.</summary>
    public const float ComposedAspect = 16f / 9;

    /// <summary>The camera that fills the window, if any; of equals, the one enabled last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in World.Running<Camera>())
                if (camera.Target is null && (best is null || camera.Priority >= best.Priority))
                    best = camera;
            return best;
        }
    }

    /// <summary>Degrees from bottom to top. A window narrower than 16:9 sees more than that, and so loses nothing at the sides.</summary>
    public float FieldOfView { get; set; } = 45;

    public float Near { get; set; } = 0.15f;
    public float Far { get; set; } = 400;
    public int Priority { get; set; }
    public LayerSet Layers { get; set; } = LayerSet.All;
    public Colour Background { get; set; } = Colour.Hex(0xBFE6FA);

    /// <summary>The texture that it draws into instead of the window.</summary>
    public CameraTexture? Target { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Display.Size;

    /// <summary>From the world to the camera's space.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 Projection => ProjectionOnto(PixelSize);

    /// <summary>Half the width and height of what is seen one metre away.</summary>
    public Vector2 SlopeOnto(Vector2 size)
    {
        var fillsWindow = Target is null && Object.IsInWorld;
        var height = fillsWindow ? MathF.Min(size.Y, size.X / ComposedAspect) : size.Y;
        return size / height * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
    }

    public Matrix4x4 ProjectionOnto(Vector2 size) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(SlopeOnto(size).Y), size.X / size.Y, Near, Far);

    /// <summary>Pixels from the bottom left; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, View * Projection);
        var depth = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new((new Vector2(clip.X, clip.Y) / depth + Vector2.One) / 2 * PixelSize, clip.W);
    }

    /// <summary>The point that shows at a pixel, <paramref name="distance"/> metres in front of the camera.</summary>
    public Vector3 ToWorld(Vector2 pixel, float distance)
    {
        var slope = (pixel * 2 - PixelSize) / PixelSize * SlopeOnto(PixelSize);
        return Transform.Position + Transform.Rotation.Turn(new Vector3(slope, 1) * distance);
    }
}

/// <summary>What a camera sees, drawn anew for every picture.</summary>
public sealed class CameraTexture(int width, int height) : Texture(width, height);

/// <summary>
/// A still of objects that never enter the world, taken once, when it is first shown: icons and portraits of the real
/// models. The tree holds its own <see cref="Camera"/>, and its components get no calls.
/// </summary>
public sealed class Photo(int width, int height, Func<SceneObject> stage) : Texture(width, height)
{
    public SceneObject Stage() => stage();
}

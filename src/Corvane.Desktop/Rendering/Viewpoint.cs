using Corvane.Engine.Graphics;

namespace Corvane.Desktop.Rendering;

/// <summary>A camera as it stands for one picture, in the terms of OpenGL.</summary>
internal readonly struct Viewpoint
{
    /// <summary>The engine's depths run from 0 to 1, those of OpenGL from -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Quaternion rotation;

    /// <param name="topRowFirst">Textures begin with their top row, the window with its bottom one.</param>
    public Viewpoint(Camera camera, Vector2 size, bool topRowFirst)
    {
        (Size, IsMirrored, Background) = (size, topRowFirst, camera.Background);
        (Eye, rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        Slope = camera.SlopeOnto(size);
        ToClip = camera.View * camera.ProjectionOnto(size) * ToGlDepth;
        if (topRowFirst)
            ToClip *= Matrix4x4.CreateScale(1, -1, 1);
    }

    public Vector2 Size { get; }
    public Vector3 Eye { get; }
    public Matrix4x4 ToClip { get; }
    public bool IsMirrored { get; }
    public Colour Background { get; }

    /// <summary>Whether all around the subject stays clear, with neither sky nor ground.</summary>
    public bool IsCutOut => Background.A == 0;

    /// <summary>Half the width and height of what is seen one metre away.</summary>
    public Vector2 Slope { get; }

    /// <summary>One of the four corners of what is seen at a distance.</summary>
    public Vector3 Corner(int index, float distance) =>
        Eye + rotation.Turn(new Vector3(Slope * new Vector2(index % 2 * 2 - 1, index / 2 * 2 - 1), 1) * distance);

    /// <summary>Like <see cref="ToClip"/>, but with a part of the picture stretched to fill it.</summary>
    public Matrix4x4 ToClipOf(Area part)
    {
        var centre = part.Centre * new Vector2(1, IsMirrored ? -1 : 1);
        return ToClip
            * Matrix4x4.CreateTranslation(new(-centre, 0))
            * Matrix4x4.CreateScale(2 / part.Width, 2 / part.Height, 1);
    }

    /// <summary>The share of the picture's height that something fills.</summary>
    public float ShareOfHeight(float size, Vector3 at) => size / (2 * Slope.Y * Vector3.Distance(Eye, at));

    public float DistanceTo(in Extent extent) => Vector3.Distance(Eye, Vector3.Clamp(Eye, extent.Min, extent.Max));
}

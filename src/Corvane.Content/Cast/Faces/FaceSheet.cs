using Corvane.Engine.Graphics;
using SkiaSharp;

namespace Corvane.Content.Cast.Faces;

/// <summary>A rectangle of the face, in millimetres from the middle of the head as seen from the front, y down.</summary>
internal readonly record struct FaceSheet(Vector2 TopLeft, Vector2 Size)
{
    public static FaceSheet Eyes => new(new(-200, -80), new(400, 220));
    public static FaceSheet Mouth => new(new(-60, 100), new(120, 85));

    public PaintedTexture Painted(float pixelsPerMillimetre, Action<SKCanvas> paint)
    {
        var (topLeft, pixels) = (TopLeft, Size * pixelsPerMillimetre);
        return new(
            (int)pixels.X,
            (int)pixels.Y,
            canvas =>
            {
                canvas.Scale(pixelsPerMillimetre);
                canvas.Translate(-topLeft.X, -topLeft.Y);
                paint(canvas);
            }
        );
    }

    /// <summary>Where a point of the head lies on the sheet. The back of the head gets the blank margin.</summary>
    public Vector2 Uv(Vector3 onHead)
    {
        var across = onHead.Z < 0 ? MathF.CopySign(0.25f, onHead.X) : onHead.X;
        return (new Vector2(-across, -onHead.Y) * 1000 - TopLeft) / Size;
    }
}

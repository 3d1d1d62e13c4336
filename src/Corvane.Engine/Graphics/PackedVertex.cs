using System.Runtime.CompilerServices;

namespace Corvane.Engine.Graphics;

/// <summary>
/// A vertex in 40 bytes rather than 60, in the layout that the graphics card is given: a mesh keeps its corners so,
/// which is all the precision that is ever drawn.
/// </summary>
public readonly struct PackedVertex
{
    private readonly Vector3 position;
    private readonly InlineArray4<short> normalAndOcclusion;
    private readonly InlineArray4<Half> colour;
    private readonly Vector2 uv;
    private readonly InlineArray4<byte> blend;

    public PackedVertex(in Vertex vertex)
    {
        (position, uv) = (vertex.Position, vertex.Uv);
        var surface = new Vector4(vertex.Normal.Normalized(), Scalar.Clamp01(vertex.Occlusion)) * short.MaxValue;
        for (var i = 0; i < 4; i++)
            (normalAndOcclusion[i], colour[i]) = ((short)surface[i], (Half)vertex.Colour.ToVector()[i]);
        (blend[0], blend[1]) = (vertex.Bones.First, vertex.Bones.Second);
        blend[2] = (byte)MathF.Round(Scalar.Clamp01(vertex.Bones.SecondWeight) * byte.MaxValue);
    }

    public Vector3 Position => position;

    public Vertex Unpacked =>
        new(
            position,
            new Vector3(normalAndOcclusion[0], normalAndOcclusion[1], normalAndOcclusion[2]) / short.MaxValue,
            new((float)colour[0], (float)colour[1], (float)colour[2], (float)colour[3]),
            uv,
            normalAndOcclusion[3] / (float)short.MaxValue,
            new(blend[0], blend[1], blend[2] / (float)byte.MaxValue)
        );
}

using Corvane.Content.Art.Kit;
using Corvane.Engine.Graphics;

namespace Corvane.Content.Cast.Bodies;

/// <summary>One mesh of a person, near and far, modelled for the standard pupil when it is first drawn.</summary>
internal sealed class Piece
{
    private const float FarDetail = 0.5f;

    private Piece(Action<MeshBuilder> model) =>
        (Near, Far) = (MeshBuilder.Lazy(model), MeshBuilder.Lazy(model, FarDetail));

    public Lazy<Mesh> Near { get; }
    public Lazy<Mesh> Far { get; }

    public Shading Shading { get; private init; }

    /// <summary>Modelled from the soles; it follows the trunk unless it says otherwise.</summary>
    public static Piece OnBody(Action<MeshBuilder> model) =>
        new(mesh =>
        {
            using (mesh.Skinned(Bindings.Trunk))
                model(mesh);
        })
        {
            Shading = Shading.Character,
        };

    /// <summary>Modelled about the middle of the head.</summary>
    public static Piece OnHead(Action<MeshBuilder> model, Shading shading = Shading.Character) =>
        new(mesh =>
        {
            using (mesh.On(Bone.Head))
            using (mesh.At(Physique.Pupil.HeadCentre))
                model(mesh);
        })
        {
            Shading = shading,
        };
}

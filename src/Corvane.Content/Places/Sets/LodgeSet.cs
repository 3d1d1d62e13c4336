/*
 * Builds a small house as a solid brick ground floor with plastered wall blocks on top, arranged
 * to leave a hollow behind the proctor's window. The wall blocks are both seen and bumped into,
 * while the roof, the window trim and the ground-floor front are only modelled. Those three are
 * drawn in one local frame, set up in the constructor, in which x runs along the front and
 * negative z leads into the house.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using Corvane.Game.Core;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>The proctor's lodge. Its front is built round the open window, so that a ball really can fly in.</summary>
internal sealed class LodgeSet : Set
{
    private const float Eaves = 6.2f;
    private const float WindowHeight = 1.9f;

    private static readonly Colour Plaster = Lilac.Lighter(0.6f);
    private static readonly float Storey = Field.ProctorsOffice.Position.Y;
    /// <summary>
    /// The window's Y is its middle, so half the height down is the sill, and the full height up
    /// from there is the head.
    /// </summary>
    private static readonly float Sill = Field.ProctorsWindow.Y - WindowHeight / 2;
    private static readonly float Head = Sill + WindowHeight;

    public LodgeSet()
        : base(FloorPlan.Behind)
    {
        BrickMass("Ground floor", new Area(24, 36, 5, 6).Between(-0.1f, Storey));
        PutWall(new Area(24.05f, 36.05f, 4.9f, 1.75f).Between(Storey, Eaves));
        PutWall(new Area(24.05f, 40.2f, 4.9f, 1.75f).Between(Storey, Eaves));
        // Only 0.25 deep, while the block behind starts at x 26.5. That leaves a hollow from 24.3
        // to 26.5, with the top of the brick mass as its floor.
        PutWall(new Area(24.05f, 37.8f, 0.25f, 2.4f).Between(Storey, Sill));
        PutWall(new Area(24.05f, 37.8f, 4.9f, 2.4f).Between(Head, Eaves));
        PutWall(new Area(26.5f, 37.8f, 2.45f, 2.4f).Between(Storey, Head));
        ModelShadowless(mesh =>
        {
            // Stays in force until the lambda ends, so all three calls below must come after it.
            using var front = mesh.At(Field.ProctorsWindow.Level(), 270);
            ModelRoof(mesh);
            ModelOpenWindow(mesh);
            ModelGroundFloor(mesh);
        });
        Put(Greenery.FlowerBed, 23.5f, 37, 270, 4, 0.8f);
        Put(Greenery.FlowerBed, 23.5f, 41, 270, 0, 0.8f);
    }

    private static void ModelRoof(MeshBuilder mesh)
    {
        mesh.Extrude(new(0, Eaves, -2.5f), [new(-2.95f, 0), new(2.95f, 0), new(0, 2)], 4.9f, Plaster);
        mesh.Block(new(0, Eaves, -2.5f), new(6, 0.14f, 5), Cream);
        Fittings.Crest.AddTo(mesh, new(0, Eaves + 0.8f, -0.05f), scale: 1.4f);
        using (mesh.At(0, Eaves - 0.35f, -2.5f))
            mesh.PitchedRoof(7, 6, 2.35f, Blazer.Lighter(0.15f));
    }

    private static void ModelOpenWindow(MeshBuilder mesh)
    {
        var middle = Field.ProctorsWindow.Y;
        mesh.Box(new(0, Sill, 0), new(2.9f, 0.14f, 0.45f), Paper);
        mesh.Box(new(0, Head, 0), new(2.8f, 0.16f, 0.2f), Paper);
        mesh.Mirrored(() =>
        {
            mesh.Box(new(1.72f, middle, 0.02f), new(0.95f, WindowHeight, 0.1f), Teal);
            mesh.Extrude(new(1.72f, middle + 0.3f, 0.07f), Outlines.Heart(0.18f), 0.02f, Cream);
            mesh.Drape(new(1.2f, Head, -0.35f), WindowHeight, [0.6f, 0.5f, 0.25f, 0.3f], 3, Butter);
        });
        Fittings.NoticeBoard.AddTo(mesh, new(0, middle + 0.2f, -2.48f));
    }

    private static void ModelGroundFloor(MeshBuilder mesh)
    {
        mesh.Box(new(0, Storey - 0.08f, -2.5f), new(6.2f, 0.18f, 5.2f), Cream);
        Fittings.DoorLeaf.AddTo(mesh, new(-0.53f, 0, 0.03f), variant: 3, scale: 0.85f);
        mesh.Mirrored(() =>
        {
            mesh.Box(new(1.9f, 1.6f, 0), new(1.25f, 1.25f, 0.1f), Paper);
            Displays.Pane.Show(mesh, new(1.9f, 1.6f, 0.06f), 1.05f);
        });
    }

    /// <summary>
    /// One extent gives both the collider and the plaster, so the gap that is seen is the gap that
    /// a ball can pass.
    /// </summary>
    private void PutWall(Extent space)
    {
        Block("Wall", space, Layers.Wall);
        ModelShadowless(mesh => mesh.Block(space.Centre, space.Size, Plaster));
    }
}

/*
 * Builds the outer shell of the school from the same floor plan that describes its rooms. The
 * constructor models each room's walls seen from outside, then the roofs and the clock tower, and
 * adds the porch last. Walls are cut into pieces so that stretches covered by a neighbouring room
 * are left out, and ModelWall finishes each piece that remains. Roofs, tower and porch are placed
 * by hand, with only some heights taken from FloorPlan and Yard, so a change to the plan needs
 * their figures checked.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Graphics;
using Corvane.Game.Core;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>The outside of the school: walls, roofs, the porch and the clock tower.</summary>
internal sealed class FrontageSet : Set
{
    private const float PlinthHeight = 1.05f;

    private static readonly Colour Plaster = Colour.Hex(0xFBDFB0);
    private static readonly Colour RoofTiles = Colour.Hex(0xF4827A);

    public FrontageSet()
        : base(Extent.Nothing)
    {
        ModelShadowless(mesh =>
        {
            foreach (var room in FloorPlan.Rooms)
                ModelWalls(mesh, room);
            ModelRoofs(mesh);
            ModelTower(mesh);
        });
        BuildPorch();
    }

    protected override float PieceSize => 16;

    /// <summary>
    /// Reversing the room's walls makes them face outwards. Each is cut wherever a wall running the
    /// other way could meet it, so that a single test at the middle of a piece holds for its whole
    /// length.
    /// </summary>
    private static void ModelWalls(MeshBuilder mesh, Room room)
    {
        using var coarse = mesh.Detailed(Boxes.SharpDetail);
        foreach (var wall in room.Walls.Select(inner => inner.Reverse))
        {
            // Lines beyond the wall are clamped to its ends and then merged. A wall from 0 to 10
            // with crossing lines at -4, 0, 6, 10 and 15 gives the cuts 0, 6 and 10, and so two
            // pieces. Math.Clamp throws if From is greater than To, so the reversed wall must keep
            // them in order.
            float[] cuts =
            [
                .. FloorPlan
                    .Rooms.SelectMany(other => other.Walls)
                    .Where(other => other.RunsEast != wall.RunsEast)
                    .Select(other => Math.Clamp(other.Line, wall.From, wall.To))
                    .Distinct()
                    .Order(),
            ];
            foreach (var (from, to) in cuts.Zip(cuts.Skip(1)))
            {
                // The height of the room on the far side is how much of this piece it hides, and
                // with no room there it is 0. A neighbour at least as tall hides the piece
                // altogether; a lower one leaves the part above it.
                var hiddenTo = FloorPlan.RoomAt(wall.At((from + to) / 2))?.Height ?? 0;
                if (hiddenTo < room.Height)
                    using (mesh.Placed(wall.Frame))
                        ModelWall(mesh, wall with { From = from, To = to }, hiddenTo, room.Height);
            }
        }
        foreach (var corner in (Vector2[])[new(0, 0), new(0, 1), new(1, 0), new(1, 1)])
            ModelQuoin(mesh, room, corner);
    }

    /// <summary>A pillar on a corner of the building, in four parts, of which those that would be indoors are left out.</summary>
    private static void ModelQuoin(MeshBuilder mesh, Room room, Vector2 corner)
    {
        const float Size = 0.3f;
        // The four parts meet at the corner, each centred 0.15 from it both ways, and together
        // make a pillar 0.6 square. At a corner that touches one room only, one part falls inside
        // and three are built.
        foreach (var part in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
        {
            var centre = (room.Floor.At(corner) + part * Size / 2).At(room.Height / 2);
            if (FloorPlan.RoomAt(centre) is null)
                mesh.Block(centre, new(Size, room.Height, Size), Cream);
        }
    }

    /// <summary>
    /// Dresses one piece of wall between the two heights. The coordinates are those of the wall's
    /// frame, which the caller has to set first.
    /// </summary>
    private static void ModelWall(MeshBuilder mesh, WallFace wall, float bottom, float top)
    {
        // Only points level with the top are darkened, just under the moulding.
        using (mesh.Painted((point, colour) => colour.Shaded(point.Y < top ? 0 : 0.14f)))
            mesh.Band(wall, MathF.Max(bottom, PlinthHeight), top, Plaster, float.MaxValue);
        mesh.Moulding(wall, top, new(0.3f, 0.3f), Cream);
        // A piece that starts above a neighbour does not reach the ground, so it gets plaster and
        // a top moulding but no bricks, windows or doors.
        if (bottom > 0)
            return;
        if (!wall.IsSunny)
            mesh.Screen(wall, top);
        using (mesh.Finished(Patterns.Bricks.Material))
        using (mesh.Mapped(point => point.AsVector2() / Masonry.BrickRepeat))
            mesh.Band(wall, 0, PlinthHeight, Colour.White, float.MaxValue);
        mesh.Moulding(wall, PlinthHeight, new(0.05f, 0.09f), Cream);
        foreach (var opening in wall.Openings.Concat(BlindWindows(wall)))
        {
            mesh.Surround(opening, opening.IsDoor ? Pine : Paper);
            // Doors get a surround only, since glazing bars and a pane belong to windows.
            if (opening.IsDoor)
                continue;
            mesh.GlazingBars(opening, 0.035f);
            using (mesh.Finished(Displays.Pane.Material))
                mesh.Panel(
                    new(opening.Along, opening.Bottom + opening.Height / 2, 0.015f),
                    opening.Width,
                    opening.Height,
                    Colour.White,
                    Area.Unit
                );
        }
    }

    /// <summary>Windows for the outside only, where the room has shelves or a stage and the wall would be bare.</summary>
    private static IEnumerable<Opening> BlindWindows(WallFace wall)
    {
        // The width of the gap alone decides. A gap of 8 holds two bays, with windows 2 and 6 from
        // its start, and a gap under 3.6 holds none, so the division by bays is never reached with
        // zero.
        const float Bay = 3.6f;
        foreach (var (from, to) in wall.Between(wall.Openings))
        {
            var bays = (int)((to - from) / Bay);
            for (var i = 0; i < bays; i++)
                yield return new(wall, float.Lerp(from, to, (i + 0.5f) / bays), 2, 1.1f, 3.3f);
        }
    }

    private static void ModelRoofs(MeshBuilder mesh)
    {
        const float Eaves = FloorPlan.RoomHeight + 0.05f;
        using (mesh.At(0, Eaves, -2, 90))
            mesh.PitchedRoof(17.4f, 29.9f, 3.4f, RoofTiles);
        // This runs once for each half of the building, with side telling the halves apart, which
        // lets the two hall roofs differ in colour.
        mesh.Mirrored(side =>
        {
            using (mesh.At(8.7f, Eaves, 11))
                mesh.PitchedRoof(12.5f, 23.4f, 2.9f, RoofTiles);
            mesh.Extrude(new(9, Eaves, 22), [new(-6.15f, 0), new(5.9f, 0), new(-0.3f, 2.9f)], 0.3f, Plaster);
            mesh.Extrude(new(8.7f, Eaves + 1.2f, 22.15f), Outlines.Circle(0.65f), 0.1f, Cream);
            // The smaller disc stands 0.02 further out than the cream one, so a rim 0.15 wide
            // shows round it.
            mesh.Extrude(new(8.7f, Eaves + 1.2f, 22.17f), Outlines.Circle(0.5f), 0.1f, Sky);
            foreach (var x in (float[])[6.2f, 11.8f])
                using (mesh.At(x, Eaves + 0.6f, -7.6f))
                    ModelDormer(mesh);
            using (mesh.At(24, FloorPlan.HallHeight + 0.1f, 0))
                mesh.BarrelRoof(18.8f, 24.5f, 3.4f, side > 0 ? Sky : Teal, Plaster);
        });
        // The half turn makes the signs face the front and also flips x: the gym's sign at 24 ends
        // up at x -24, on the gym's side.
        using var front = mesh.At(0, FloorPlan.HallHeight + 1.5f, -12.25f, 180);
        Signs.Gym.Show(mesh, new(24, 0, 0), 3.6f);
        Signs.Pool.Show(mesh, new(-24, 0, 0), 3.6f);
    }

    private static void ModelDormer(MeshBuilder mesh)
    {
        mesh.Extrude(
            default,
            [new(-0.9f, 0), new(0.9f, 0), new(0.9f, 1.3f), new(0, 2), new(-0.9f, 1.3f)],
            3.4f,
            Plaster
        );
        mesh.Extrude(new(0, 0.95f, -1.7f), Outlines.Circle(0.52f, 12), 0.08f, Paper);
        // The front of the dormer faces the other way along z, so here further out means a smaller
        // z.
        mesh.Extrude(new(0, 0.95f, -1.72f), Outlines.Circle(0.4f, 12), 0.08f, Sky);
        using (mesh.At(0, 1.1f, 0.3f))
            mesh.PitchedRoof(2.4f, 4.5f, 0.9f, RoofTiles);
    }

    private static void ModelTower(MeshBuilder mesh)
    {
        const float Width = 4.6f;
        const float Top = 10.4f;
        using var middle = mesh.At(0, 0, -8.4f);
        // The tower starts at room height, since anything lower would be inside the building.
        mesh.Box(
            new(0, (Top + FloorPlan.RoomHeight) / 2 + 0.01f, 0),
            new(Width, Top - FloorPlan.RoomHeight, Width),
            Plaster,
            0.05f
        );
        mesh.Box(new(0, 6.9f, 0), new(Width + 0.3f, 0.25f, Width + 0.3f), Cream, 0.05f);
        for (var side = 0; side < 4; side++)
            using (mesh.Turned(0, side * 90, 0))
            {
                Fittings.WallClock.AddTo(mesh, new(0, 8.6f, Width / 2 - 0.1f), scale: 3.6f);
                // Each quarter turn adds one clock and one corner pillar, so four turns fill all
                // the corners. The pillars end at 7.55 + 5.7 / 2 = 10.4, which is Top, and must be
                // altered along with it.
                mesh.Block(new(Width / 2 - 0.15f, 7.55f, Width / 2 - 0.15f), new(0.45f, 5.7f, 0.45f), Terracotta);
            }
        Fittings.Crest.AddTo(mesh, new(0, 5.85f, 0.05f - Width / 2), 180, scale: 2);
        using (mesh.At(0, Top, 0))
            mesh.Spire(Width + 1.1f, 3.8f, Teal);
    }

    private void BuildPorch()
    {
        var roof = new Area(-3.6f, -13.2f, 7.2f, 3.05f).Between(Yard.PorchHeight - 0.6f, Yard.PorchHeight);
        Block("Porch", roof, Layers.Wall);
        // The columns run 0.1 into the roof slab, so no gap shows where they meet.
        foreach (var side in (int[])[-1, 1])
            Mass("Column", new Area(side * 2.9f - 0.4f, -13.1f, 0.8f, 0.6f).Between(0, roof.Min.Y + 0.1f), Cream);
        ModelShadowless(mesh =>
        {
            mesh.Box(roof.Centre, roof.Size, Cream, 0.08f);
            using (mesh.At(0, roof.Centre.Y, roof.Min.Z - 0.06f, 180))
            {
                mesh.Box(default, new(3.3f, 0.95f, 0.14f), Sunflower, 0.06f);
                // The board is 0.14 thick, so its face is at 0.07 and the lettering sits 0.005 in
                // front of it.
                Signs.SchoolName.Show(mesh, new(0, 0, 0.075f), 3.1f);
            }
            // Mirroring turns one trellis and one door leaf into a pair.
            mesh.Mirrored(() =>
            {
                ModelTrellis(mesh);
                Fittings.DoorLeaf.AddTo(
                    mesh,
                    FloorPlan.Lobby.South.Reverse.At(1.75f).Ahead(0.12f),
                    variant: 3,
                    scale: 1.08f
                );
            });
        });
    }

    private static void ModelTrellis(MeshBuilder mesh)
    {
        using var foot = mesh.At(Yard.ClimbFoot.Ahead(0.5f), 180);
        mesh.Mirrored(() => mesh.Block(new(0.34f, Yard.PorchHeight / 2, 0), new(0.06f, Yard.PorchHeight, 0.06f), Oak));
        for (var rung = 1; rung < 13; rung++)
        {
            mesh.Block(new(0, rung * 0.34f, 0), new(0.68f, 0.05f, 0.05f), Pine);
            // Odd rungs carry their tuft at 0.4 and even ones at -0.4, so the leaves zigzag up the
            // trellis, while the colour goes through three shades in turn.
            var tuft = new Vector3(rung % 2 * 0.8f - 0.4f, rung * 0.34f - 0.1f, 0);
            mesh.Ellipsoid(tuft, new(0.15f, 0.24f, 0.1f), Colour.Lerp(Leaf, YoungLeaf, rung % 3 / 2f), sides: 5);
            mesh.Ball(tuft + new Vector3(0.02f, 0.06f, 0.09f), 0.06f, Blossom, 4);
        }
    }
}

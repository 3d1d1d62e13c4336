/*
 * Turns a room and its interior into a modelled shell with colliders, and gives the sets derived
 * from it helpers that place things by wall and distance along it. The helpers work out a spot on
 * a wall and hand the modelling to the base class, which runs it only once, when the scenery is
 * first asked for. They therefore have to be called before that, as the constructors do.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using Corvane.Game.Core;

namespace Corvane.Content.Places.Sets;

/// <summary>A set indoors, which comes with its floor, walls and ceiling.</summary>
internal abstract class RoomSet : Set
{
    /// <summary>The degrees by which a poster may hang askew.</summary>
    private const float Crookedness = 2;

    protected RoomSet(Room room, Interior interior)
        : base(room.Space)
    {
        Room = room;
        Model(mesh => interior.Model(mesh, room));
        Block("Ceiling", room.Floor.Between(room.Height - 0.2f, room.Height + 0.2f), Layers.Wall);
        foreach (var wall in room.Walls)
            BlockWall(wall);
    }

    protected Room Room { get; }

    protected WallFace North => Room.North;
    protected WallFace East => Room.East;
    protected WallFace South => Room.South;
    protected WallFace West => Room.West;
    protected override float ShadeReach => 1;
    protected override float PieceSize => 8;

    protected override bool ThrowsShadow(Vector3 top) => !Sunlight.StraysIndoors(top);

    /// <summary>Stands a prop with its back to a wall, and says where that is.</summary>
    protected Spot Stand(Prop prop, WallFace wall, float along, int variant = 0, float scale = 1)
    {
        // Half the scaled depth plus a gap of 0.05: a prop 0.6 deep at scale 1 is centred 0.35
        // from the wall. One without a solid counts as having no depth.
        var spot = wall.At(along).Ahead((prop.Solid?.Z ?? 0) * scale / 2 + 0.05f);
        Put(prop, spot, variant, scale);
        return spot;
    }

    /// <summary>
    /// Only modelled, so what hangs on a wall never gets a collider.
    /// </summary>
    protected void Hang(Prop prop, WallFace wall, float along, float height, int variant = 0, float scale = 1) =>
        Model(mesh => mesh.Hang(wall.At(along, height), hung => prop.AddTo(hung, variant: variant, scale: scale)));

    protected void Hang(Artwork poster, WallFace wall, float along, float height, float width = 0.75f) =>
        Model(mesh =>
            mesh.Hang(
                wall.At(along, height),
                hung =>
                {
                    // The tilt follows from the position and not from chance, so a poster hangs
                    // the same way each time.
                    using (hung.Turned(0, 0, MathF.Sin(along * 7) * Crookedness))
                        poster.Show(hung, new(0, 0, 0.02f), width);
                }
            )
        );

    /// <summary>Hangs lamps evenly over the room.</summary>
    protected void Lamps(int across, int deep, int variant, float scale = 1) =>
        ModelShadowless(mesh =>
        {
            for (var i = 0; i < across * deep; i++)
            {
                // Each lamp takes the middle of its cell: 3 across and 1 deep gives 1/6, 1/2 and
                // 5/6 of the width. The division i / across is in whole numbers and gives the row.
                var place = Room.Floor.At(new((i % across + 0.5f) / across, (i / across + 0.5f) / deep));
                Fittings.PendantLamp.AddTo(mesh, place.At(Room.Height), 0, variant, scale);
            }
        });

    /// <summary>The two leaves of a door, folded back against the wall.</summary>
    protected void OpenDoors(WallFace wall, int variant) =>
        ModelShadowless(mesh =>
        {
            // The wall must have a door, or First throws, and it does so during baking, not at the
            // call.
            var door = wall.Openings.First(opening => opening.IsDoor);
            using (mesh.At(wall.At(door.Along), wall.Yaw))
                mesh.Mirrored(() =>
                    Fittings.DoorLeaf.AddTo(mesh, new(door.Width / 2 + 0.1f, 0, 0.11f), variant: variant)
                );
        });

    /// <summary>Strings flags along a whole wall.</summary>
    protected void Garland(WallFace wall, float height) =>
        Garland(wall.At(wall.From, height).Ahead(0.15f), wall.At(wall.To, height).Ahead(0.15f));

    private void BlockWall(WallFace wall)
    {
        // Only doors interrupt the colliders; any other opening stays solid.
        var doors = wall.Openings.Where(opening => opening.IsDoor).ToList();
        foreach (var (from, to) in wall.Between(doors))
            Block("Wall", wall.Slab(from, to, 0, Room.Height), Layers.Wall);
        foreach (var door in doors)
            Block("Lintel", wall.Slab(door.From, door.To, door.Top, Room.Height), Layers.Wall);
    }
}

/*
 * Checks that a zone map draws just what can be seen through its doors. The constructor joins
 * three rooms, Look turns a new camera on them, and the shared draw list shows what was collected.
 * Each room has its own material and notes its index when its model is built, so a test can tell
 * which rooms were drawn and which were modelled.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Graphics.Zones;

namespace Corvane.Tests.Engine.Graphics;

/// <summary>Three rooms in a row along z. The first door is in the middle of its wall, the second far to the right.</summary>
public sealed class ZoneMapTests : HostedTest
{
    private readonly Material[] materials = [new(), new(), new()];
    private readonly List<int> modelled = [];
    private readonly DrawList list = new();

    public ZoneMapTests()
    {
        Zone[] rooms = [.. Enumerable.Range(0, 3).Select(Room)];
        Join(rooms[0], rooms[1], new(new(-1, 0, 9.9f), new(1, 3, 10.1f)));
        Join(rooms[1], rooms[2], new(new(7, 0, 19.9f), new(9, 3, 20.1f)));
        new SceneObject("Map", new ZoneMap { Zones = rooms }).Spawn();
    }

    /// <summary>
    /// From (0, 2) the first door spans x from -1 to 1 at a distance of 8, which widens to about
    /// 2.25 each way at z = 20 and misses the second door at 7 to 9. From (-4, 5) the same door
    /// opens a view from about 5 to 11 there, which takes it in. The fourth case stands in the
    /// doorway itself.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 180, new[] { 0 })]
    [InlineData(0, 2, 0, new[] { 0, 1 })]
    [InlineData(-4, 5, 40, new[] { 0, 1, 2 })]
    [InlineData(0, 9.95f, 270, new[] { 0, 1 })]
    [InlineData(1.6f, 9.4f, 300, new[] { 0, 1 })]
    [InlineData(8, 25, 180, new[] { 1, 2 })]
    public void OnlyRoomsInSightAreModelledAndDrawn(float x, float z, float yaw, int[] expected)
    {
        Look(x, z, yaw);

        Assert.Equal(expected, list.Meshes.Select(view => Array.IndexOf(materials, view.Material)));
        // Rooms out of sight must not even be built, so models are made on first need.
        Assert.Equal(expected, modelled);
    }

    [Fact]
    public void PeopleBehindWallsAreLeftOut()
    {
        // The second figure is in a visible room but outside the wedge that the door leaves open.
        // The third is straight ahead, behind the solid part of the next wall.
        var (inSight, besideTheDoor, twoRoomsOn) = (Figure(0, 15), Figure(-9, 13), Figure(0, 25));

        Look(0, 2, 0);

        Assert.Equal([inSight], list.Meshes.Intersect([inSight, besideTheDoor, twoRoomsOn]));
    }

    private static void Join(Zone near, Zone far, Extent door)
    {
        // A doorway is two portals, one for each room, with opposite directions; with one missing,
        // the view would pass one way.
        near.Portals.Add(new(door, Vector3.Forward, far));
        far.Portals.Add(new(door, -Vector3.Forward, near));
    }

    private static MeshView Figure(float x, float z)
    {
        var figure = new SceneObject("Figure").At(x, 0, z).Spawn();
        return figure.Add(new MeshView(new Mesh([], [])) { Skin = new(figure.Transform, [figure.Transform]) });
    }

    private Zone Room(int index)
    {
        var space = new Extent(new(-10, 0, index * 10), new(10, 4, index * 10 + 10));
        return new(
            space,
            () =>
            {
                // Records the call, not the room's creation. The model is just two opposite
                // corners, enough to give it the room's extent.
                modelled.Add(index);
                return
                [
                    (new([new(space.Min, default, default), new(space.Max, default, default)], []), materials[index]),
                ];
            }
        );
    }

    private void Look(float x, float z, float yaw) =>
        list.Collect(new SceneObject("Camera").At(x, 1.5f, z).Turned(yaw).Spawn().Add(new Camera()));
}

/*
 * Checks the built campus for where people can and cannot walk and where cameras stand. Named
 * gathers spots and shots from the places' properties by reflection, and CanWalkTo asks the
 * current walkable surface for a path from outside the gate. One test goes beyond path finding and
 * steers a physical walker along the paths, which finds snags that a path alone would not show.
 */
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Locomotion;
using Corvane.Engine.Navigation;
using Corvane.Engine.Physics;
using Corvane.Game.Core;

namespace Corvane.Tests.Content.Places;

public sealed class CampusTests : HostedTest
{
    /// <summary>Spots that are not for walking to: on the road, on roofs, or where a prop stands.</summary>
    private static readonly Spot[] OffLimits =
    [
        Gate.BusBay,
        Gate.RoadStart,
        Gate.RoadEnd,
        Yard.Billboard,
        Yard.ClimbTop,
        Yard.RoofFlag,
        Field.ProctorsOffice,
    ];

    /// <summary>
    /// The test framework makes a new instance for each test, so each starts with a campus spawned
    /// afresh.
    /// </summary>
    public CampusTests() => Campus.Build().Spawn();

    [Fact]
    public void EverySpotCanBeWalkedToFromTheGate()
    {
        // Seats are numbered row by row, so seat 6 becomes Aisle(1, 2). The 4 used below has to
        // match ClassroomLayout.Columns.
        var seats = Enumerable.Range(0, ClassroomLayout.Rows * ClassroomLayout.Columns);
        Spot[] spots =
        [
            .. Named<Spot>().Except(OffLimits),
            .. Campus.WanderSpots,
            .. Enumerable.Range(1, Corridor.LockerCount).Select(Corridor.Locker),
            .. seats.SelectMany(i => (Spot[])[ClassroomA.Aisle(i / 4, i % 4), ClassroomB.Aisle(i / 4, i % 4)]),
            .. Enumerable.Range(0, Canteen.Tables.Count).Select(Canteen.Aisle),
            .. Enumerable.Range(0, Library.Stacks.Count).Select(Library.HidingPlace),
            .. Enumerable.Range(0, Pool.Lanes).Select(Pool.BehindBlock),
        ];

        // Guards against passing on an almost empty list, should reflection stop finding the
        // spots.
        Assert.True(spots.Length > 100);
        Assert.Empty(spots.Where(spot => !CanWalkTo(spot)).Select(spot => spot.Position));
    }

    [Fact]
    public void AWalkerToursEveryRoomAndTheStageWithoutSnagging()
    {
        var mover = new ThirdPersonMover { IsSprinting = true };
        var walker = new SceneObject("Walker", Collider.Capsule(0.28f, 1.5f), mover).At(Gate.Outside).Spawn().Transform;
        List<Vector3> way = [];

        foreach (var goal in Campus.WanderSpots.Append(Gym.Stage))
        {
            // Each path starts where the walker now stands, so the goals form one continuous tour.
            // Every corner has to be reached within 15 seconds.
            WalkableSurface.Current!.FindPath(walker.Position, goal, way);
            foreach (var corner in way)
                Assert.True(Host.WaitUntil(() => SteerTo(corner), 15), $"Stuck at {walker.Position}");
        }

        // The stage is the last goal, so the final height shows that the walker really climbed it
        // and did not stop below.
        Assert.Equal(Gym.StageHeight, walker.Position.Y, 0.05f);

        // Runs again on each check of the wait, so the walker is turned back to the corner if
        // something pushes it aside. Height is ignored, and 25 cm is near enough.
        bool SteerTo(Vector3 corner)
        {
            var remaining = (corner - walker.Position).Level();
            mover.Steering = remaining.Normalized();
            return remaining.Length() < 0.25f;
        }
    }

    [Fact]
    public void NobodyCanWalkIntoTheWaterOrOffTheGrounds()
    {
        Vector3[] outside =
        [
            Pool.LaneStart(1).Level(),
            new(0, 0, -33.8f),
            new(25, 0, -20),
            new(-28, 0, 30),
            new(31, 0, 39),
        ];

        // A point passes when no path is found or when the path ends 15 cm or more short of it.
        Assert.DoesNotContain(outside, CanWalkTo);
    }

    [Fact]
    public void NoNamedShotStandsInsideAnything()
    {
        Assert.DoesNotContain(Named<CameraShot>(), shot => IsInside(shot.From));

        static bool IsInside(Vector3 point)
        {
            // A camera closer than 20 cm to a solid counts as inside it. Colliders on the default
            // layer are passed over.
            foreach (var solid in World.Running<Collider>())
                if (solid.Object.Layer != Layers.Default && Vector3.Distance(solid.NearestPoint(point), point) < 0.2f)
                    return true;
            return false;
        }
    }

    /// <summary>
    /// Picks the public properties whose value is of the wanted type. A new place has to be added
    /// to this list, or its spots and shots go untested.
    /// </summary>
    private static IEnumerable<T> Named<T>() =>
        (
            (Type[])
                [
                    typeof(Gate),
                    typeof(Yard),
                    typeof(Corridor),
                    typeof(ClassroomA),
                    typeof(ClassroomB),
                    typeof(Canteen),
                    typeof(Library),
                    typeof(Gym),
                    typeof(Pool),
                    typeof(Field),
                ]
        )
            .SelectMany(place => place.GetProperties())
            .Select(property => property.GetValue(null))
            .OfType<T>();

    private static bool CanWalkTo(Vector3 goal)
    {
        List<Vector3> way = [];
        // Finding a path is not enough, since it may end short of the goal. Its last corner is
        // read only after success, when the list has been filled.
        return WalkableSurface.Current!.FindPath(Gate.Outside, goal, way) && Vector3.Distance(way[^1], goal) < 0.15f;
    }
}

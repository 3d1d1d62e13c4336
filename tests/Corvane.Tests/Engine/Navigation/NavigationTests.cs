/*
 * Checks path finding over a walkable surface and the agents that follow such paths. The
 * constructor lays the floor before it makes the surface; walls and steps are added later, and
 * queries must take them into account without a rebuild being asked for. FindPath writes into the
 * shared path list, which AssertKeepsClear then examines.
 */
using Corvane.Engine.Navigation;
using Corvane.Engine.Physics;
using Corvane.Game.Core;
using static Corvane.Tests.Engine.Physics.Yard;

namespace Corvane.Tests.Engine.Navigation;

public sealed class NavigationTests : HostedTest
{
    private static readonly Vector3 South = new(0, 0, -5);
    private static readonly Vector3 North = new(0, 0, 5);

    private readonly List<Vector3> path = [];
    private readonly WalkableSurface surface;

    public NavigationTests()
    {
        Floor();
        surface = Surface();
    }

    [Fact]
    public void A_path_goes_tautly_round_a_wall_for_just_as_long_as_that_stands()
    {
        surface.FindPath(South, North, path);
        Assert.Equal([South, North], path);

        // The wall reaches from x = -10 to 4. Round the near end the shortest way is about 12.8,
        // so the bounds allow a little clearance but no detour; the far end would cost over 22.
        var wall = Wall(-3, 0, 14, 0.2f);
        surface.FindPath(South, North, path);
        Assert.InRange(path.Count, 3, 5);
        Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Sum(), 12.9f, 13.5f);
        AssertKeepsClear();

        wall.SetActive(false);
        // Switching the wall off must bring back the straight path of two corners, with nothing
        // left in the list from before.
        surface.FindPath(South, North, path);
        Assert.Equal([South, North], path);
    }

    [Fact]
    public void Paths_through_clutter_never_brush_it()
    {
        for (var i = 0; i < 120; i++)
            Wall(Chance.Range(-18f, 18), Chance.Range(-18f, 18), Chance.Range(0.2f, 4), 0.3f)
                .Turned(Chance.Range(0f, 180));
        for (var i = 0; i < 100; i++)
        {
            // Starts and goals may fall off the floor's height or inside clutter, and a path is
            // still expected.
            Assert.True(
                surface.FindPath(Chance.InsideSphere() * 18, i % 2 == 0 ? North : Chance.InsideSphere() * 18, path)
            );
            AssertKeepsClear();
        }
    }

    [Fact]
    public void A_stage_is_reached_by_its_steps_and_a_goal_that_is_shut_in_from_the_nearest_point()
    {
        Block(new(0, 0.3f, 5), new(6, 0.6f, 4), Layers.Ground);
        // The goal lies on the floor beneath the stage, whose front is at z = 3. The path
        // therefore stops just short of it, near 2.7.
        surface.FindPath(South, North + new Vector3(0, 0, -1), path);
        AssertNear(new(0, 0, 2.7f), path[^1], 0.3f);

        // Two blocks beside the stage make rises of 0.2 each, to 0.2, 0.4 and then 0.6. The path
        // has to go past x = 3 to use them.
        Block(new(3.2f, 0.2f, 5), new(0.4f, 0.4f, 2), Layers.Ground);
        Block(new(3.6f, 0.1f, 5), new(0.4f, 0.2f, 2), Layers.Ground);
        surface.FindPath(South, North, path);
        Assert.Equal(North with { Y = 0.6f }, path[^1]);
        Assert.Contains(path, corner => corner.X > 3);

        // A goal far off the floor fails, and the earlier path must be cleared, not left for the
        // caller.
        Assert.False(surface.FindPath(South, new(90, 0, 0), path));
        Assert.Empty(path);
    }

    [Fact]
    public void Agents_that_meet_head_on_pass_each_other_and_arrive()
    {
        var (one, other) = (Agent(South), Agent(North));
        one.SetDestination(North);
        other.SetDestination(South);
        // Read before any step, so the path is known as soon as the destination is set.
        Assert.Equal(10, one.RemainingDistance, 0.01f);
        // The capsules touch at 0.5 apart; 0.55 on each step means that they make way and don't
        // merely collide.
        Host.Stepped += () => Assert.True(Vector3.Distance(one.Transform.Position, other.Transform.Position) > 0.55f);
        Host.Wait(10);
        AssertNear(North, one.Transform.Position);
        AssertNear(South, other.Transform.Position);
        Assert.Equal(Vector3.Zero, one.Velocity);
    }

    private static PathAgent Agent(Vector3 at) =>
        new SceneObject("Pupil", Collider.Capsule(0.25f, 1.5f)).At(at).Spawn().Add(new PathAgent());

    /// <summary>
    /// Sweeps a sphere of radius 0.15 along each leg, a metre up so that it clears the floor. It is
    /// thinner than an agent, so it proves clearance without needing the full radius.
    /// </summary>
    private void AssertKeepsClear()
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
            Assert.False(
                Casts.Sphere(from + Vector3.Up, 0.15f, to - from, out _, Vector3.Distance(from, to)),
                $"{from} to {to}"
            );
    }
}

/*
 * Plays every level of the first chapter and gathers, each time the crowd becomes active, the legs
 * of its members' rounds that pass through a door leaf. A handler on the host's steps does the
 * looking while the pilot plays, so it is hooked up before the attempt starts. The geometry is
 * flat: paths and leaves are projected to the ground and tested as crossing segments.
 */
using Corvane.Content;
using Corvane.Content.Art.Props;
using Corvane.Content.Story;
using Corvane.Engine.Graphics;
using Corvane.Engine.Navigation;
using Corvane.Game.Core.Modes;
using Corvane.Game.Levels.Crowd;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Content.Story;

/// <summary>Plays the first day through, as the pilot, and follows the crowd's rounds at each of its walks.</summary>
public sealed class CrowdRoundTests() : HostedTest(GameContent.Catalogue())
{
    public static TheoryData<int> FirstDay { get; } = [.. Enumerable.Range(0, Storybook.Chapters[0].Levels.Count)];

    [Theory]
    [MemberData(nameof(FirstDay))]
    public void No_passer_by_is_led_through_a_door_leaf_that_a_level_stands_in_a_doorway(int level)
    {
        Host.OpenLevel(0, level);
        // A set, because the same leg can turn up again at a later walk.
        var (crossings, looked) = (new HashSet<string>(), false);
        Host.Stepped += () =>
        {
            var walking = GameController.instance?.crowd.ActiveInScene ?? false;
            // Only the step on which the crowd turns active is examined; `looked` falls back to
            // false when it goes, so the next walk is examined too.
            if (walking && !looked)
                crossings.UnionWith(Crossings());
            looked = walking;
        };
        Attempt.Make(new Pilot(Host));
        Assert.Empty(crossings);
    }

    /// <summary>Each leg of every member's round, as the walkable surface lays it, that passes through a leaf.</summary>
    private static IEnumerable<string> Crossings()
    {
        var leaves = new List<(string Door, (Vector2, Vector2) Leaf)>();
        foreach (var view in World.Running<MeshView>())
            if (view.Object.Name == Fittings.DoorLeaf.Name)
                leaves.Add((view.Object.Path, Plan(view.Transform)));
        var corners = new List<Vector3>();
        foreach (var member in GameController.Current.crowd.AllInTree<AImovement>())
            for (var leg = 0; leg < member.target.Count; leg++)
            {
                // The modulo closes the round: with three targets the legs are 0 to 1, 1 to 2 and
                // 2 to 0.
                var (from, to) = (member.target[leg], member.target[(leg + 1) % member.target.Count]);
                WalkableSurface.Current!.FindPath(from.Position, to.Position, corners);
                foreach (var (door, leaf) in leaves)
                    if (corners.Zip(corners.Skip(1)).Any(step => Cross((Flat(step.First), Flat(step.Second)), leaf)))
                        yield return $"{member.Object.Name}, {from.Position} to {to.Position}, through {door}";
            }
    }

    /// <summary>The leaf seen from above: from its hinge to its free edge.</summary>
    private static (Vector2, Vector2) Plan(Transform leaf) =>
        (Flat(leaf.Position), Flat(leaf.Position + leaf.Right * Fittings.DoorLeafWidth));

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>
    /// Segments cross when each has its ends on opposite sides of the other. The products must be
    /// below zero, so merely touching an end does not count.
    /// </summary>
    private static bool Cross((Vector2 A, Vector2 B) one, (Vector2 A, Vector2 B) other) =>
        Side(one, other.A) * Side(one, other.B) < 0 && Side(other, one.A) * Side(other, one.B) < 0;

    /// <summary>
    /// Twice the signed area of the triangle: for a line from (0,0) to (2,0), the point (1,1) gives
    /// 2 and (1,-1) gives -2.
    /// </summary>
    private static float Side((Vector2 A, Vector2 B) line, Vector2 point)
    {
        var (along, to) = (line.B - line.A, point - line.A);
        return along.X * to.Y - along.Y * to.X;
    }
}

/*
 * Plays animations on spawned skeletons one frame at a time and measures where the joints end up
 * in the world. Spawn joins a physique and a graph into a running person and returns its machine,
 * which the tests steer by parameters, and its skeleton, whose bones they read after each step.
 * The same set-up serves to check state changes and memory use.
 */
using Corvane.Content.Art.Props;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;

namespace Corvane.Tests.Content.Cast;

public sealed class MotionTests : HostedTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(1.5f, false)]
    [InlineData(2, false)]
    [InlineData(3.75f, false)]
    [InlineData(1.3f, true)]
    public void AFootOnTheGroundStaysWhereItIs(float speed, bool isAdult)
    {
        var physique = isAdult ? Physique.Adult : Physique.Pupil;
        var (machine, skeleton) = Spawn(physique, PersonGraphs.Free);
        // Slip is measured in the world, so the body has to travel with its stride for a planted
        // toe to stay put.
        machine.RootMotion = true;
        machine.SetFloat("Speed", speed);
        var (slips, before) = (new List<float>(), Vector3.Zero);
        for (var frame = 0; frame < 180; frame++)
        {
            Host.Step();
            var toe = skeleton[Bone.RightFoot].Transform.ToWorld(LegSolver.Toe * physique.Stature);
            // A toe counts as planted when it is under 6 mm in this frame and the one before. Its
            // level movement over the frame's time is then the slip in metres a second. The first
            // frame has no earlier position to compare.
            if (frame > 0 && MathF.Max(toe.Y, before.Y) < 0.006f)
                slips.Add((toe - before).Level().Length() / Clock.RealFrameTime);
            Assert.True(toe.Y > -0.02f);
            before = toe;
        }
        // Enough planted frames are needed for the average to mean anything. It may reach a tenth
        // of the walking speed: 0.15 at a speed of 1.5.
        Assert.True(slips.Count > 20);
        Assert.InRange(slips.Average(), 0, 0.1f * speed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.5f)]
    public void PeopleOfAnyHeightSitOnTheSeatWithTheirFeetOnTheFloor(float stature)
    {
        var (_, skeleton) = Spawn(Physique.Pupil with { Stature = stature }, new(Clips.SitAtDesk));
        Host.Wait(1);
        // The seat does not grow with the sitter, so the thigh joint must stay 4 to 10 cm above it
        // at either stature, while the heel's offset is scaled.
        Assert.InRange(skeleton[Bone.RightThigh].Transform.Position.Y - Furniture.SeatHeight, 0.04f, 0.1f);
        Assert.Equal(0, skeleton[Bone.RightFoot].Transform.ToWorld(LegSolver.Heel * stature).Y, 0.02f);
    }

    [Fact]
    public void NoClipJerksOrPutsAHandIntoTheHead()
    {
        const float HeadRadius = 0.19f;
        const float FastestDegreesAFrame = 50;
        var clips = typeof(Clips).GetProperties().Select(each => each.GetValue(null)).OfType<Clip>();
        // A fault that lasts many frames is listed once, and the sorted order keeps the message
        // stable.
        var faults = new SortedSet<string>();
        foreach (var clip in clips)
        {
            var (machine, skeleton) = Spawn(Physique.Pupil, new(clip));
            var bones = skeleton.Transforms.ToArray();
            // The first step takes the bones from their rest pose into the clip, a leap that must
            // not count as a jerk.
            Host.Step();
            // Two frames beyond the clip's length take in the seam where a looping clip starts
            // over.
            for (var frame = 0; frame < clip.Seconds * Clock.FramesPerSecond + 2; frame++)
            {
                // Rotations are copied before the step because the bones are changed in place.
                var before = Array.ConvertAll(bones, bone => bone.LocalRotation);
                Host.Step();
                foreach (var (bone, was) in bones.Zip(before))
                    if (!(bone.LocalRotation.AngleTo(was) < FastestDegreesAFrame))
                        faults.Add($"{clip}: {bone.Object.Name} jerks");
                var head = skeleton[Bone.Head].Transform.ToWorld(Skeleton.HeadAboveJoint);
                foreach (var knuckle in new[] { Bone.LeftFingers, Bone.RightFingers })
                    if (Vector3.Distance(skeleton[knuckle].Transform.Position, head) < HeadRadius)
                        faults.Add($"{clip}: a hand is in the head");
            }
            machine.Object.Remove();
        }
        Assert.Equal("", string.Join("\n", faults));
    }

    [Fact]
    public void ThePlayerJumpsFallsLandsAndWalksOn()
    {
        var (machine, _) = Spawn(Physique.Pupil, PersonGraphs.Free);
        var states = new List<string>();
        // The state is noted after each step. Distinct keeps the order of first appearance, which
        // gives the path through the states, and the last entry shows that the walk was taken up
        // again.
        Host.Stepped += () => states.Add(machine.StateName);
        Host.Step();
        machine.SetTrigger("Jump");
        machine.SetBool("Grounded", false);
        Host.Wait(0.8f);
        machine.SetBool("Grounded", true);
        Host.Wait(1);
        Assert.Equal([PersonGraphs.FreeMovement, "Jump", "Fall", "Land"], states.Distinct());
        Assert.Equal(PersonGraphs.FreeMovement, states[^1]);
    }

    [Fact]
    public void ACrowdOnTheMoveAllocatesNothing()
    {
        // Speeds run from 0 to 3.625, so the crowd covers standing, walking and faster gaits at
        // once.
        for (var i = 0; i < 30; i++)
            Spawn(Physique.Pupil, PersonGraphs.Free).Machine.SetFloat("Speed", i / 8f);
        // Two seconds of warming up let one-time allocations happen before the count starts. Only
        // this thread's allocations are counted.
        Host.Wait(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Wait(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static (AnimationMachine Machine, Skeleton Skeleton) Spawn(Physique physique, AnimationGraph graph)
    {
        var skeleton = new Skeleton(physique);
        var person = new SceneObject("Person", [skeleton.Hips, .. Liveliness.For(skeleton, physique, graph)]).Spawn();
        return (person.Require<AnimationMachine>(), skeleton);
    }
}

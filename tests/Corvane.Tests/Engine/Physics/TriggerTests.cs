/*
 * Moves and switches objects in a hosted world, then checks what a trigger zone heard and what
 * casts hit. Zone hangs the shared log field on the zone it spawns, so Take returns that zone's
 * events since the last reading. Hearing takes stepped frames, because events come from physics,
 * while casts are asked directly between steps.
 */
using Corvane.Engine.Physics;
using Corvane.Game.Core;
using static Corvane.Tests.Engine.Physics.Yard;

namespace Corvane.Tests.Engine.Physics;

public sealed class TriggerTests : HostedTest
{
    private readonly TouchLog log = new();

    [Theory]
    [InlineData(ColliderShape.Box)]
    [InlineData(ColliderShape.Sphere)]
    [InlineData(ColliderShape.Capsule)]
    public void What_only_its_transform_moves_enters_stays_and_leaves_but_the_floor_does_not(ColliderShape shape)
    {
        Floor();
        Zone().Turned(45);
        var collider = shape switch
        {
            ColliderShape.Box => Collider.Box(new(0.4f)),
            ColliderShape.Sphere => Collider.Sphere(0.2f),
            _ => Collider.Capsule(0.2f, 1.5f),
        };
        var pupil = new SceneObject("Pupil", collider, new TouchLog().As(out var own)).At(5, 0, 0).Spawn();

        // The corner of the zone's upright box, but outside the turned zone itself.
        foreach (
            var (x, z, heard) in new[]
            {
                (5, 0, ""),
                (1.2f, 1.2f, ""),
                (1.5f, 0f, "enter Pupil"),
                (1.8f, 0, "leave Pupil"),
            }
        )
        {
            // The zone is 2 wide, so turned by 45 degrees its corner reaches 1.41 along x. The
            // pupil's 0.2 touches it from 1.5 but not from 1.8. At (1.2, 1.2) the pupil is 1.7 out
            // along the diagonal, where the zone's face lies at 1.
            pupil.At(x, 0, z);
            Host.Step(6);
            Assert.Equal(heard, log.Take());
        }
        // Six frames at 60 a second hold five physics steps at 50: one enters, four stay.
        Assert.Equal(4, log.Stays);
        Assert.Equal("enter Zone, leave Zone", own.Take());
    }

    [Fact]
    public void A_trigger_switched_on_around_a_body_is_entered_each_time_and_left_when_that_goes()
    {
        var pupil = new SceneObject("Pupil", new Body { IsKinematic = true }, Collider.Sphere(0.2f)).Spawn();
        Host.Step(3);
        var zone = Zone();
        Host.Step(3);
        Assert.Equal("enter Pupil", log.Take());
        zone.SetActive(false);
        Host.Step(3);
        zone.SetActive(true);
        Host.Step(3);
        pupil.Remove();
        Host.Step(3);
        // Switching the zone off adds no leave; this enter comes from switching it on again, the
        // leave from the removal.
        Assert.Equal("enter Pupil, leave Pupil", log.Take());
    }

    [Fact]
    public void Casts_find_the_nearest_solid_of_their_layers_where_it_is_now()
    {
        // Stands between the eye and the desk, so a cast that counted triggers would stop here.
        Zone().At(0, 1, 2);
        var desk = Block(new(0, 1, 4), Vector3.One);
        var wall = Wall(0, 8, 4, 1);
        var eye = Vector3.Up;

        Assert.True(Casts.Ray(eye, Vector3.Forward, out var hit));
        Assert.Equal((desk, -Vector3.Forward, 3.5f), (hit.Object, hit.Normal, hit.Distance));
        // The desk's near face is at z 3.5, just beyond this line's end.
        Assert.False(Casts.Line(eye, new(0, 1, 3.4f), out _));
        Assert.True(Casts.Ray(eye, Vector3.Forward, out hit, layers: LayerSet.Of(Layers.Wall)) && hit.Object == wall);
        // A ray that starts inside the desk passes it by.
        Assert.True(Casts.Ray(new(0, 1, 4), Vector3.Forward, out hit) && hit.Object == wall);

        // The desk now spans x 0.2 to 1.2: a thin ray at x 0 misses it, a sphere of radius 0.3
        // meets its edge. No step runs in between.
        desk.At(0.7f, 1, 4);
        Assert.True(Casts.Ray(eye, Vector3.Forward, out hit) && hit.Object == wall);
        Assert.True(Casts.Sphere(eye, 0.3f, Vector3.Forward, out hit));
        AssertNear(new(0.2f, 1, 3.5f), hit.Point);
    }

    private SceneObject Zone() => new SceneObject("Zone", Collider.Box(new(2)).AsTrigger(), log).Spawn();
}

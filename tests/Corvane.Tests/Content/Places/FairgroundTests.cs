/*
 * Builds the fair without power, then raises the supply through its Mains and compares the lamps'
 * active state and the rides' rotations at each stage.
 */
using Corvane.Content.Places;
using Corvane.Content.Places.Sets.Fair;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Motion;

namespace Corvane.Tests.Content.Places;

public sealed class FairgroundTests : HostedTest
{
    [Fact]
    public void The_lamps_come_on_a_few_at_a_time_and_the_rides_only_turn_with_power()
    {
        var fair = Fairground.Build(power: 0).Spawn();
        var glows = fair.AllInTree<MeshView>().Select(it => it.Object).Where(it => it.Name == "Glow").ToList();
        var rides = fair.AllInTree<Rotate>().Select(axle => axle.Transform).ToList();
        // The rotations are copied now, while the later Select reads the rides afresh.
        var atRest = rides.ConvertAll(ride => ride.Rotation);
        Host.Wait(1);
        Assert.DoesNotContain(glows, glow => glow.Active);
        Assert.Equal(atRest, rides.Select(ride => ride.Rotation));

        fair.Require<Mains>().Supply(0.5f);
        // Half the supply must light at least one lamp but not all, with no frame stepped in
        // between.
        Assert.InRange(glows.Count(glow => glow.Active), 1, glows.Count - 1);

        fair.Require<Mains>().Supply(1);
        Host.Wait(1);
        Assert.All(glows, glow => Assert.True(glow.Active));
        // Without any rides the comparison below would pass with nothing checked.
        Assert.NotEmpty(rides);
        Assert.All(rides.Zip(atRest), it => Assert.NotEqual(it.Second, it.First.Rotation));
    }
}

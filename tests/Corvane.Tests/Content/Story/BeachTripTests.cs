/*
 * Plays the beach trip's games with deliberate mistakes or at a set pace and checks how they end.
 * Reach opens a level and lets an idle pilot skip scenes until the wanted game is seen, and each
 * test takes over from there with a pilot or with key presses.
 */
using Corvane.Content;
using Corvane.Content.Story.MiniGames.Claw;
using Corvane.Content.Story.MiniGames.Surfing;
using Corvane.Engine.Input;
using Corvane.Game.Levels.MiniGames.RopePull;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tests.Content.Story;

/// <summary>How the beach's games treat a player who is less than perfect.</summary>
public sealed class BeachTripTests() : HostedTest(GameContent.Catalogue())
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, false)]
    public void The_surf_race_forgives_three_fences_but_not_five(int misses, bool wins)
    {
        var race = Reach<SurfRace>(level: 1);
        var pilot = new Pilot(Host) { Aim = Aim.Idle };
        // The list shrinks as fences go by, so the idle pilot plays until the wanted number has
        // been missed. Only then does it start playing to win.
        var fencesLeft = race.Fences.Count - misses;
        pilot.PlayUntil(() => race.Fences.Count == fencesLeft, 40);
        pilot.Aim = Aim.Win;
        Assert.True(pilot.PlayUntil(() => !race.Enabled, 40));
        Assert.Equal(wins, race.Ride.stop);
    }

    [Theory]
    [InlineData(3, 35, 70)]
    [InlineData(5, 11, 18)]
    public void The_tug_is_won_sooner_by_tapping_faster(float tapsPerSecond, float least, float most)
    {
        var tug = Reach<RopePullWinLoseDecider>(level: 2);
        var start = Clock.Time;
        // Tapping gives up after 90 seconds, beyond either upper limit, so a tug that is never won
        // fails. The two ranges do not overlap, which proves that faster tapping wins sooner.
        new Pilot(Host).Mash(tug.Object.FindInTree("Pull")!, tapsPerSecond, () => Clock.Time - start < 90);
        Assert.InRange(Clock.Time - start, least, most);
        Assert.True(tug.pullObjectsByRope.CurrentRopeValue >= tug.WinValue);
    }

    [Fact]
    public void The_claw_goes_on_along_one_axis_when_the_other_is_let_go_and_stands_while_it_drops()
    {
        var claw = Reach<ClawGame>(level: 3).Cabinet.Grabber.Base.Transform;
        // W goes down and is not let go, while Left is held for the first 0.3 seconds only. By the
        // drop the claw has moved 0.3 seconds along X and 0.6 along Z.
        Host.Send(InputEvent.KeyDown(Key.W));
        Host.Press(Key.Left, 0.3f);
        Host.Wait(0.3f);
        Host.Press(Key.Space);
        var droppedAt = claw.LocalPosition;
        // Half a second of D after the drop must not move the claw at all.
        Host.Press(Key.D, 0.5f);
        Assert.Equal(droppedAt, claw.LocalPosition);
        Assert.Equal(-0.3f * ClawGame.Speed, droppedAt.X, 0.02f);
        Assert.Equal(0.6f * ClawGame.Speed, droppedAt.Z, 0.03f);
    }

    private T Reach<T>(int level)
        where T : class
    {
        Host.OpenLevel(2, level);
        Assert.True(
            new Pilot(Host) { Aim = Aim.Idle, SkipsScenes = true }.PlayUntil(() => Pilot.Sees<T>() is not null, 60)
        );
        // Half a second more lets the game get under way before the test acts on it.
        Host.Wait(0.5f);
        return Pilot.Sees<T>()!;
    }
}

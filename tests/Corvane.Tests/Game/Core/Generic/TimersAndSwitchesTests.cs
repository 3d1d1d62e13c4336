/*
 * Covers the small general-purpose components that act on a timer, on being enabled or on a
 * trigger. Most tests attach one component to a fresh object, drive it by waiting, stepping or
 * switching the object on and off, and then read a counter, a list or an active flag. Timings are
 * checked just before and just after the expected moment where the exact length matters.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Physics;
using Corvane.Game.Core.Generic;

namespace Corvane.Tests.Game.Core.Generic;

public sealed class TimersAndSwitchesTests : HostedTest
{
    /// <summary>
    /// With no wait the loop fires once a frame, 30 times in a second. With 0.3 it fires at about
    /// 0.3, 0.63 and 0.97, since each round costs a frame more, and so 3 times.
    /// </summary>
    [Theory]
    [InlineData(0, true, 30)]
    [InlineData(0.3f, true, 3)]
    [InlineData(0.3f, false, 1)]
    public void An_action_fires_after_its_wait_and_when_looped_again_a_frame_later(
        float wait,
        bool looped,
        int timesInASecond
    )
    {
        var times = 0;
        new SceneObject(
            "Timer",
            new ActionAfterTime
            {
                WaitTime = wait,
                Looped = looped,
                FuntionsToCall = { () => times++ },
            }
        ).Spawn();
        Host.Wait(1);
        Assert.Equal(timesInASecond, times);
    }

    [Fact]
    public void A_notice_shown_while_the_clock_stands_goes_in_real_time_counted_from_its_last_enabling()
    {
        // The game clock is stopped before the notice spawns, so only a timer that counts real
        // time can ever end it.
        Clock.Scale = 0;
        var notice = new SceneObject(
            "Notice",
            new AnimationMachine().As(out var machine),
            new DisableAfterTime().As(out var timer)
        ).Spawn();
        Host.Wait(0.7f);
        // Switching the component off and on restarts the count. After the next 0.7 the notice is
        // 1.4 seconds old but still up, and it goes by 1.1 seconds after the restart.
        timer.Enabled = false;
        timer.Enabled = true;
        Host.Wait(0.7f);
        Assert.True(notice.Active && machine.RealTime);
        Host.Wait(0.4f);
        Assert.False(notice.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advertisement_cuts_the_wait_before_a_removal(bool showsAd)
    {
        var doomed = new SceneObject("Doomed", new Destory_after_time { Wait = 1, ShowAd = showsAd }).Spawn();
        // With an advertisement the object is gone as soon as it spawns; without one it lasts the
        // full second.
        Assert.Equal(showsAd, doomed.IsRemoved);
        Host.Wait(1);
        Assert.True(doomed.IsRemoved);
    }

    /// <summary>
    /// Enabling the finder switches the door on, or off with Reverse, and disabling it does the
    /// opposite. With DependOnSelfObject set, a parent going inactive does not count as disabling:
    /// the door then stays on in the second row and off in the fifth.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(false, true, true, true)]
    [InlineData(false, false, true, false)]
    [InlineData(true, true, false, true)]
    [InlineData(true, true, true, false)]
    [InlineData(true, false, true, true)]
    public void A_finder_undoes_its_switch_unless_only_its_parent_went_off(
        bool reverse,
        bool dependsOnSelf,
        bool parentGoes,
        bool expected
    )
    {
        var door = new SceneObject("Door").Spawn();
        var finder = new SceneObject(
            "Finder",
            new Find_and_Control_Obect
            {
                Object_to_Find = "Door",
                Reverse = reverse,
                DependOnSelfObject = dependsOnSelf,
            }
        );
        var parent = new SceneObject("Level", finder).Spawn();
        var switched = parentGoes ? parent : finder;
        switched.SetActive(false);
        Assert.Equal(expected, door.Active);
        switched.SetActive(true);
        Assert.Equal(!reverse, door.Active);
    }

    [Fact]
    public void A_trigger_watcher_heeds_only_its_tags()
    {
        List<string> heard = [];
        var watcher = new Collision_Detection
        {
            Tags_Of_Collided = ["Teacher"],
            OnEnter = { () => heard.Add("in") },
            OnExit = { () => heard.Add("out") },
        };
        new SceneObject("Desk", Collider.Sphere(1).AsTrigger(), watcher).Spawn();
        foreach (var tag in new[] { "Pupil", "Teacher" })
        {
            // Both spheres sit at the origin, so the visitor overlaps the desk from the start. The
            // body is kinematic so that it stays put until it is moved.
            var visitor = new SceneObject(tag, Collider.Sphere(1), new Body { IsKinematic = true }).Tagged(tag).Spawn();
            Host.Step(3);
            Assert.Equal(tag == "Teacher", watcher.collided);
            // Moving the visitor 9 away, past the summed radius of 2, ends the overlap before the
            // next one arrives.
            visitor.At(9, 0, 0);
            Host.Step(3);
        }
        Assert.Equal(["in", "out"], heard);
        Assert.False(watcher.collided);
    }

    [Fact]
    public void A_tutorial_hint_shows_until_it_has_been_seen()
    {
        var shown = 0;
        var hint = new TutorialThingsSetter { MyOwnPref = "SawHint", EventsOnTutorialNotCompleted = { () => shown++ } };
        // Spawning shows the hint once. It is switched off here so that switching it on later is a
        // second enabling, which must add nothing once the preference is set.
        new SceneObject("Hint", hint).Spawn().SetActive(false);
        hint.SetMyPref();
        hint.Object.SetActive(true);
        Assert.Equal(1, shown);
    }

    [Fact]
    public void A_shuffle_moves_the_later_children_anywhere_but_first()
    {
        var answers = new SceneObject("Answers", "ABCDEF".Select(letter => new SceneObject($"{letter}"))).Spawn();
        // Leaving 2 does not pin the first two children: A keeps its place in every order, but a
        // later child may land ahead of B.
        var swapper = answers.Add(new ChildSwapperRandom { LeaveChildrenFromStart = 2 });
        HashSet<string> orders = [];
        for (var i = 0; i < 20; i++)
        {
            swapper.SwapChildren();
            orders.Add(string.Concat(answers.Children.Select(child => child.Name)));
        }
        Assert.All(orders, order => Assert.StartsWith("A", order));
        Assert.Contains(orders, order => order[1] != 'B');
        // The set keeps distinct orders only, so 20 shuffles must give at least 6 different ones.
        Assert.True(orders.Count > 5);
    }
}

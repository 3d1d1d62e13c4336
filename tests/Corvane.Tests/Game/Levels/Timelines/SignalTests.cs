/*
 * Tests how timeline signals act on a scene. In the first test a signal placed on a timeline
 * pauses its director, shows a panel and raises a header, and a separate controller then resumes
 * play. In the second, repeated signals reveal objects pair by pair, without a timeline.
 */
using Corvane.Engine.Timelines;
using Corvane.Game.Core.Menus;
using Corvane.Game.Levels.Timelines;
using Corvane.Tests.Game.Core;

namespace Corvane.Tests.Game.Levels.Timelines;

public sealed class SignalTests : GameplayTest
{
    [Fact]
    public void A_signal_holds_the_scene_under_a_header_that_goes_when_anyone_resumes_it()
    {
        var (panel, resume) = (new SceneObject("Panel").Inactive(), new PlayableDirectorController());
        var signal = new Action_On_Signal
        {
            ShowHeaderOnSignal = true,
            Objects_On_Signal_Triggerd = { Objects_to_Enable = { panel } },
        };
        var director = new TimelinePlayer(new() { Duration = 9 });
        // The signal sits at 0.5 of a nine-second timeline. After a full second the director must
        // still read 0.5, which shows that it was held at the signal.
        director.Timeline.At(0.5f, signal.The_Signal_Action);
        new SceneObject("Scene", director, signal, resume, panel).Spawn();

        Host.Wait(1);
        Assert.Equal((0.5f, true, true), (director.Time, panel.Active, HeaderMenu.Instance.Exists()));
        // The controller that resumes is not the component that raised the header, yet the header
        // has to go with it.
        resume.Continue_Playable_Director();
        Assert.Equal((true, false), (director.IsPlaying, HeaderMenu.Instance.Exists()));
        resume.Pause_Playable_Director();
        resume.Continue_Playable_Director();
        // The line may be logged only once in the whole run, although play is resumed twice.
        Assert.Single(Host.Logged, line => line.Text == "OnPlayed");
    }

    [Fact]
    public void Each_signal_shows_one_more_pair_until_the_lists_run_out()
    {
        // Things 0 and 1 are the parents, 2 and 3 the left list, 4 and 5 the right. The first
        // signal shows the parents and a pair, making 4; the second makes 6; the third finds
        // nothing left and changes nothing.
        SceneObject[] things = [.. Enumerable.Range(0, 6).Select(_ => new SceneObject("Thing").Inactive())];
        var pairs = new Objects_Enabling_on_Runtime_On_Signal
        {
            Parent_Object_On_Left = things[0],
            Parent_Object_On_Right = things[1],
            Objects_On_The_Left = things[2..4],
            Objects_On_The_Right = things[4..],
        };

        foreach (var shown in (int[])[4, 6, 6])
        {
            pairs.Next_Nove_Signal_Triggered();
            Assert.Equal(shown, things.Count(thing => thing.Active));
        }
    }
}

/*
 * Runs the push-up drill through its tap handler, with plain objects for the cameras, the HUD and
 * the closing scene. It first shows that a lone tap drains away, then completes three push-ups.
 */
using Corvane.Game.Levels.MiniGames.PushUps;

namespace Corvane.Tests.Game.Levels.MiniGames;

public sealed class PushUpTests : HostedTest
{
    [Fact]
    public void A_push_up_takes_four_quick_taps_and_the_third_ends_the_drill()
    {
        var drill = new Level0PushUpManager
        {
            VC1 = new("One"),
            VC2 = new("Two"),
            VC3 = new("Three"),
            Hud = new SceneObject("Hud").Inactive(),
            FadeOut = new("Fade"),
            Filler = new(),
            Anim = new(),
            PushUps = new("Drill"),
            LevelEndCutScene = new SceneObject("End").Inactive(),
        };
        drill.PushUps.With(drill, drill.Anim).Spawn();
        Host.Wait(4.6f);
        // One tap followed by six idle seconds must leave the filler empty.
        drill.TapClicked();
        Host.Wait(6);
        Assert.Equal(0, drill.Filler.Fill);

        for (var done = 0; done < 3; done++)
        {
            for (var tap = 0; tap < 4; tap++)
            {
                // Checked before each tap: the count rises with the fourth, not earlier.
                Assert.Equal((true, done), (drill.Hud.Active, drill.Count));
                drill.TapClicked();
            }
            Host.Wait(1.2f);
            // The HUD is hidden while the push-up plays. The closing scene is still off, even
            // after the third, and comes on within the next 0.2 seconds.
            Assert.Equal((false, 1f, false), (drill.Hud.Active, drill.Filler.Fill, drill.LevelEndCutScene.Active));
            Host.Wait(0.2f);
        }
        Assert.True(drill.LevelEndCutScene.Active);
    }
}

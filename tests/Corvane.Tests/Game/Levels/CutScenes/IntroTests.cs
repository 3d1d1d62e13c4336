/*
 * Loads the menu scene with the whole content catalogue and watches the intro give way to the
 * menu, by itself or through the Skip button. The same run then loads the scene again and expects
 * no cutscene manager two steps later.
 */
using Corvane.Content;
using Corvane.Content.Audio;
using Corvane.Content.Scenes;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Menus;
using Corvane.Game.Levels.CutScenes;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Levels.CutScenes;

public sealed class IntroTests() : HostedTest(GameContent.Catalogue())
{
    [Theory]
    [InlineData(null)]
    [InlineData(0.4f)]
    [InlineData(9f)]
    public void The_intro_leads_to_the_menu_whenever_it_is_skipped_and_plays_only_once(float? skipAfter)
    {
        Scenes.Load(MenuScene.Name);
        Host.Wait(skipAfter ?? 15);
        Assert.Null(MenuHandler.Instance);
        if (skipAfter is not null)
            Host.Tap("Skip");

        // Unskipped, the 15 seconds already waited plus these 5 put the menu between 15 and 20
        // seconds in; a skip gets a tenth of a second.
        Assert.True(Host.WaitUntil(() => MenuHandler.Instance is not null, skipAfter is null ? 5 : 0.1f));
        Host.Wait(2);
        Assert.Equal("Menu camera", Camera.Main?.Object.Name);
        Assert.Same(Tunes.Menu, AudioHandler.Instance?.bg.Sound);
        Assert.False(Host.CanTap("Skip"));

        Scenes.Load(MenuScene.Name);
        Host.Step(2);
        Assert.Null(CutScenesManager.instance);
    }
}

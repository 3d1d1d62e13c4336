using Corvane.Content.Scenes;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;

namespace Corvane.Tools.Hosting;

/// <summary>Short cuts into the game, for tests and tools that are not about the way there. No services run.</summary>
public static class GameStart
{
    /// <summary>Opens the menu scene as a player who has been here before.</summary>
    public static void OpenMenuScene(this Host host)
    {
        GameConstants.saveItem(GameConstants.CUTSCENE, 1);
        GameConstants.saveCurrentItem(GameConstants.PAST, 2);
        Scenes.Load(MenuScene.Name);
        host.Step(2);
    }

    /// <summary>Opens a level as a player who has won those before it.</summary>
    public static void OpenLevel(this Host host, int episode, int level)
    {
        if (episode > 0 || level > 0)
            GameConstants.FTF_Completed();
        if (PrankLevelManager.Instance is null)
            host.OpenMenuScene();
        EpisodeMenuManager.UnlockEpisode(episode);
        PrankLevelManager.Current.Choose(episode, level);
        Scenes.Load(GameplayScene.Name);
        host.Step(2);
    }

    /// <summary>Opens a dance level, as if its offer had been taken.</summary>
    public static void OpenDance(this Host host, int dance)
    {
        host.OpenLevel(0, 1);
        PrankLevelManager.Current.startDanceLevel(dance);
    }

    /// <summary>Opens a level that is not in the story, to try one piece of a script by itself.</summary>
    internal static void OpenScript(this Host host, Action<LevelBuilder> script)
    {
        const string title = "Rehearsal";
        host.World.Options.Catalogue.Add(
            PrankLevelManager.Folder + title,
            () =>
            {
                var level = new LevelBuilder(title);
                script(level);
                return level.Finish();
            }
        );
        GameConstants.FTF_Completed();
        host.OpenMenuScene();
        PrankLevelManager.Current.Choose(0, 0);
        PrankLevelManager.Current.TheLevelInfo = new(title);
        Scenes.Load(GameplayScene.Name);
        host.Step(2);
    }
}

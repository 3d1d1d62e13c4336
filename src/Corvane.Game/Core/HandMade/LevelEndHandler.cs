using Corvane.Game.Core.Menus;
using Corvane.Game.FrontEnd.LevelComplete;

namespace Corvane.Game.Core.HandMade;

/// <summary>Ends a level when it is enabled: the level-complete screen opens and the level goes.</summary>
public abstract class LevelEndHandler : SceneHandler
{
    public required SceneObject Main_Level { get; init; }
    public List<SceneObject> turnOf { get; init; } = [];

    public virtual void Level_Completed()
    {
        turnOf.SetActive(false);
        CompleteLevel();
    }

    /// <summary>Sets the screen's options, if they differ from the usual ones.</summary>
    protected virtual void SetUp(PrankLevelComplete screen) { }

    protected void CompleteLevel()
    {
        if (
            MenuHandler.Current.GenrateMenu(MenuHandler.Current.PrankLevelComplete)?.Get<PrankLevelComplete>() is
            { } screen
        )
            SetUp(screen);
        Main_Level.Remove();
    }

    protected override void OnEnabled() => Level_Completed();
}

/// <summary>The usual end of a level.</summary>
public sealed class LevelEndCutScene : LevelEndHandler;

/// <summary>The end of the second level.</summary>
public sealed class Level1EndCutscene : LevelEndHandler;

/// <summary>Marks the bucket level's last scene.</summary>
public sealed class Level2endCutsceneComplete : Component;

/*
 * Starts a walk by filling in the game's settings and then switching it to FREE, and takes the
 * loading screen down a second after a controller is enabled.
 */
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Player;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Core.Checkpoints;

/// <summary>What both versions of the checkpoints do alike.</summary>
internal static class Missions
{
    private const float LoadingScreenSeconds = 1;

    public static void StartWalk(
        Transform? from,
        Transform? goal,
        PlayerHandler.CharType body,
        bool isPrankLevel,
        bool showLoading
    )
    {
        var game = GameController.Current;
        GameConstants.IsPrankevels = isPrankLevel;
        // Without a starting place, the one already set stays.
        game.freeinitailposition = from ?? game.freeinitailposition;
        game.playerHandler.Charactertype = body;
        game.doChangeMode(GameController.GameMode.FREE, For_Check_Points: true, showLoading);
        game.playerHandler.navmeshPathDraw?.destination = goal;
    }

    public static IEnumerator<Wait> RemoveLoadingScreen()
    {
        // Real seconds pass even while the time scale is zero.
        yield return Wait.RealSeconds(LoadingScreenSeconds);
        Find.Named("LOADING_MENU(Clone)")?.Remove();
    }
}

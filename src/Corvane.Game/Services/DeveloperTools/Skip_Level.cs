/*
 * Two buttons end the current level by force. Skip_Button goes straight to EndLevel, while
 * Previous_Button first checks the typed number and saves a different level as the current
 * progress. EndLevel then activates the level's end cutscene and clears away the player and the
 * HUDs. Both paths take the cutscene from Ender, and the panel is dead unless testing buttons are
 * switched on.
 */
using System.Globalization;
using Corvane.Engine.Ui;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Services.DeveloperTools;

/// <summary>A tester's panel that jumps to the end of the level, and from there to the next or to any other.</summary>
public sealed class Skip_Level : Component
{
    private static readonly Vector2 PreviousButtonOffset = new(85, 25);

    public LevelEndCutScene? Level_0_Ender { get; init; }
    public Level1EndCutscene? Level_1_Ender { get; init; }
    public Level3CutsceneEnd? Level_3_Ender { get; init; }
    public required Button Skip_Button { get; init; }
    public required Button Previous_Button { get; init; }
    public required TextField Level_Input { get; init; }

    /// <summary>
    /// The first end cutscene that is set wins, in this order; with none set it is null.
    /// </summary>
    private SceneObject? Ender => Level_0_Ender?.Object ?? Level_1_Ender?.Object ?? Level_3_Ender?.Object;

    public static void Enable_Game_Object_Till_activeinHirarcy(SceneObject? Object_to_Enable)
    {
        // Walks up to the root, because an active object under an inactive parent would stay
        // hidden. Null ends the loop at once.
        for (var each = Object_to_Enable; each is not null; each = each.Parent)
            each.SetActive(true);
    }

    public static void Eliminate_Player_Things()
    {
        // Does nothing unless there is both a game and a current player.
        if (GameController.instance is not { playerHandler.currentPlayer: { } player } game)
            return;
        player.Remove();
        game.hudHandler.turnOffAllHuds();
        game.cameraHandler.brain.Enabled = true;
    }

    /// <summary>Ends this level as if it were the one before the level typed in.</summary>
    public void GotoPreviousLevel(SceneObject Object_to_Enable)
    {
        // Without a level manager the count is 0, so no number passes the check below.
        var levels = PrankLevelManager.Instance?.Prank_Levels_Info.Count ?? 0;
        if (
            !int.TryParse(Level_Input.Text, CultureInfo.InvariantCulture, out var level)
            || level < 0
            || level >= levels
        )
            return;
        // Typing 5 saves 4, so that ending the level leads on to 5.
        GameConstants.saveItem(GameConstants.PRANK_LEVELS, level - 1);
        EndLevel(Object_to_Enable);
    }

    protected override void OnEnabled()
    {
        Previous_Button.Box.Offset = PreviousButtonOffset;
        if (!PluginCallBackManager.showTestingButtons)
        {
            // Returns before the buttons get their listeners.
            Object.SetActive(false);
            return;
        }
        Skip_Button.OnClick.Listen(() => EndLevel(Ender));
        Previous_Button.OnClick.Listen(GoToTypedLevel);
    }

    private static void EndLevel(SceneObject? ender)
    {
        Enable_Game_Object_Till_activeinHirarcy(ender);
        Eliminate_Player_Things();
    }

    private void GoToTypedLevel()
    {
        if (Ender is { } ender)
            GotoPreviousLevel(ender);
    }
}

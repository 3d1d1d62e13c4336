/*
 * Opens a script whose level does nothing, advances to the clean scene and steps once, so that
 * derived tests begin with a running GameController. Controller and Walker are looked up afresh at
 * each use, and Walker can be null until a mode change brings the player in.
 */
using Corvane.Content;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Core;

/// <summary>The real gameplay scene with no level in it.</summary>
public abstract class GameplayTest : HostedTest
{
    protected GameplayTest()
        : base(GameContent.Catalogue())
    {
        Host.OpenScript(level => level.Play("Nothing", _ => { }));
        PrankLevelManager.Current.AdvanceCleanScene();
        Host.Step();
    }

    protected static GameController Controller => GameController.Current;
    protected static SceneObject? Walker => Controller.playerHandler.currentPlayer;
}

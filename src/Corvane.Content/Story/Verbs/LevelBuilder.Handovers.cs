using Corvane.Content.Places;
using Corvane.Game.Core.Checkpoints;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Player;
using Corvane.Game.Core.Saves;

namespace Corvane.Content.Story.Verbs;

// Walks that one of the game's components starts by itself, when its own part is over.
internal sealed partial class LevelBuilder
{
    /// <summary>
    /// Plays something that ends by asking for free walking, which then leads from where the script has left the hero
    /// to a goal. Returns an object that is on for the walk alone.
    /// </summary>
    public SceneObject PlayAndWalkTo(string name, Action<GameBuilder> build, Spot goal, string task)
    {
        var (step, start) = BeginWalk(task: null);
        var prelude = new Step(name);
        step.Object.Add(prelude.Object).With(new PromptHandover()).SetActive(true);
        build(new(this, prelude));
        var walk = step.Object.Add(new SceneObject("Free walk", SceneWidgets.GoalCard(task)).Inactive());
        var arrival = Arrival(step, GoalRing.At(goal).Inactive());
        var checkpoint = new CheckPoint_V2 { CheckPoint_Complete_Tellers = [arrival] };
        checkpoint.ActionsOnCheckpointReady.Add(() =>
        {
            GameConstants.IsPrankevels = true;
            var game = GameController.Current;
            (game.targetMode, game.freeinitailposition) = (GameController.GameMode.FREE, start);
            game.playerHandler.NeedHandsLiftPosition = false;
            PlayerHandler.OnAllComponentsAttachedToPlayer += checkpoint.SetUpComponents;
        });
        checkpoint.ActionsOnPlayerReady.Add(() =>
        {
            prelude.Object.SetActive(false);
            walk.SetActive(true);
            arrival.Object.SetActive(true);
            Guide(arrival.Transform);
        });
        step.Object.Add(
            new Cue(whenOff: () => PlayerHandler.OnAllComponentsAttachedToPlayer -= checkpoint.SetUpComponents)
        );
        EndWalk(step, checkpoint, goal);
        return walk;
    }

    /// <summary>Nothing has to load in the middle of a level, so the walk comes without the wait and its screen.</summary>
    private sealed class PromptHandover : Component
    {
        protected override void OnEnabled() => GameController.Current.SoccerRestared = true;

        protected override void OnDisabled() => GameController.instance?.SoccerRestared = false;

        protected override void OnLateFrame()
        {
            if (GameController.instance is not { SoccerRestared: false })
                return;
            MenuHandler.Instance?.DestoryLoadingMenu();
            Enabled = false;
        }
    }
}

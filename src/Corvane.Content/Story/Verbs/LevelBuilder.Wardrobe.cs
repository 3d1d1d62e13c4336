using Corvane.Content.Menus.Dressing;
using Corvane.Content.Places;
using Corvane.Game.Core.Checkpoints;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Player;
using Corvane.Game.Core.Saves;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Content.Story.Verbs;

// The steps in which the player changes her looks. Each can be left without paying.
internal sealed partial class LevelBuilder
{
    /// <summary>Offers to lend an item of one of the categories, and then starts a walk, with the item or without.</summary>
    public void TryOnAndWalkTo(Spot goal, string task, params Atributes[] categories)
    {
        var (step, start) = BeginWalk(task);
        var arrival = Arrival(step, GoalRing.At(goal));
        var checkpoint = new CheckPoint_V2 { CheckPoint_Complete_Tellers = [arrival], Need_Header = true };
        checkpoint.ActionsOnPlayerReady.Add(() => Guide(arrival.Transform));
        checkpoint.ActionsOnCheckpointReady.Add(() =>
        {
            // The offer makes the player; the checkpoint still fits the controls.
            GameConstants.IsPrankevels = true;
            GameController.Current.freeinitailposition = start;
            GameController.Current.playerHandler.NeedHandsLiftPosition = false;
            PlayerHandler.OnAllComponentsAttachedToPlayer += checkpoint.SetUpComponents;
            LoanOffers.TryOn(categories).Spawn(step.Object);
        });
        step.Object.Add(
            new Cue(whenOff: () => PlayerHandler.OnAllComponentsAttachedToPlayer -= checkpoint.SetUpComponents)
        );
        EndWalk(step, checkpoint, goal);
    }

    /// <summary>Offers the lent item for a video, or takes it back. With nothing lent, it is a second's pause.</summary>
    public void OfferToKeep() => Visit("Claim", LoanOffers.Claim);

    public void ShopForUniforms() => Visit("Uniform shop", UniformShop.Build);

    /// <summary>Whoever is chosen plays the hero's part in the rest of the script.</summary>
    public void ChooseCharacter() => Visit("Character selection", CharacterScreen.Build);

    /// <summary>The screen is made only when its turn comes, so that it shows the player as she is by then.</summary>
    private void Visit(string name, Func<Action, SceneObject> screen)
    {
        var step = BeginStep(name, Music);
        var checkpoint = new CheckPoint_V2 { CheckPoint_Complete_Tellers = [step.Teller], Need_Header = true };
        checkpoint.ActionsOnCheckpointReady.Add(() => screen(Done).Spawn(step.Object));
        EndStep(step, checkpoint);

        void Done()
        {
            if (hero is not null)
                Understudy.BringUpToDate(hero.Person);
            step.Finish();
        }
    }
}

/*
 * Checks loans, shops and the choice of character when they are steps of a level. The constructor
 * saves a known wardrobe, opens a level and places the hero; a test then adds steps to the
 * builder, and Start finishes and spawns them. Taps answer the offers and a Pilot plays the walks,
 * until the level-complete screen shows that the steps have run through. The saved selection and
 * ownership are compared at the end.
 */
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.FrontEnd.LevelComplete;
using Corvane.Game.FrontEnd.TryOn;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute.Atributes;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Tests.Game.FrontEnd.Customization;

/// <summary>The offers and shops as steps of a level.</summary>
public sealed class WardrobeStepTests : ShoppingTest
{
    private readonly LevelBuilder level = new("Test");
    private readonly Actor hero;

    public WardrobeStepTests()
    {
        GameConstants.FTF_Completed();
        // Hairdos 1 to 3 are owned, which makes 4 the first she lacks and so the one that gets
        // lent. She wears 1, the value a returned loan must restore.
        for (var hair = 1; hair < 4; hair++)
            PurchaseItem(Hair, hair);
        SetSelectedItem(Hair, 1);
        Host.OpenLevel(0, 0);
        PrankLevelManager.Current.AdvanceCleanScene();
        hero = level.Hero(Gym.Centre);
    }

    /// <summary>
    /// Stays null until a walk puts a player into the level, so the tests also use it to tell
    /// whether a walk has begun.
    /// </summary>
    private static SceneObject? Player => GameController.Current.playerHandler.currentPlayer;

    /// <summary>
    /// Only a watched video leaves hairdo 4 selected and owned; otherwise she goes back to 1.
    /// </summary>
    [Theory]
    [InlineData(Video.Watched, 4)]
    [InlineData(Video.Cancelled, 1)]
    [InlineData(Video.Missing, 1)]
    public void A_lent_item_is_worn_for_the_walk_and_kept_only_for_a_watched_video(Video video, int wornAfterwards)
    {
        StartAds(video);
        level.TryOnAndWalkTo(Gym.Mats, "Walk", Hair);
        level.OfferToKeep();
        Start();
        Tap("Try it on");
        Assert.True(Host.WaitUntil(() => Player is not null, 8));
        Assert.True(Player!.GetInTree<CharacterCustomizationHandler>()!.Hair[4]!.ActiveInScene);

        Assert.True(new Pilot(Host).PlayUntil(() => ClaimUsedItemManager.instance is not null, 30));
        Tap("Keep it");
        SitThrough(video);
        // Without a watched video the offer stays open, and the level cannot go on until it is
        // declined.
        if (video != Video.Watched)
            Tap("No thanks");

        Assert.True(Host.WaitUntil(() => PrankLevelComplete.Instance is not null, 10));
        Assert.Equal((wornAfterwards, video == Video.Watched), (GetSelectedItem(Hair), Owns(Hair, 4)));
    }

    [Fact]
    public void A_second_loan_before_the_first_is_answered_still_hands_back_her_own_item()
    {
        level.TryOnAndWalkTo(Gym.Mats, "Walk", Hair);
        // When the second loan begins, the lent hairdo 4 is still selected. Remembering that as
        // her own would hand back 4 at the end instead of 1.
        level.TryOnAndWalkTo(Gym.Door, "Walk on", Hair);
        level.OfferToKeep();
        Start();
        Tap("Try it on");
        Assert.True(new Pilot(Host).PlayUntil(() => Host.CanTap("Try it on"), 30));
        Tap("Try it on");
        Assert.True(new Pilot(Host).PlayUntil(() => ClaimUsedItemManager.instance is not null, 30));
        Tap("No thanks");

        Assert.True(Host.WaitUntil(() => PrankLevelComplete.Instance is not null, 10));
        Assert.Equal((1, false), (GetSelectedItem(Hair), Owns(Hair, 4)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_declines_or_owns_everything_gets_through_in_her_own_clothes(bool ownsEverything)
    {
        if (ownsEverything)
            PurchasePLayer();
        // Leaves traces of an earlier loan in the save. As nothing is borrowed this time, the
        // offer to keep must not act on them, and hairdo 1 has to survive.
        SaveLastSelectedItem(Hair, 2);
        SaveCurrentSelectedItem(5);
        level.TryOnAndWalkTo(Gym.Mats, "Walk", Hair);
        level.OfferToKeep();
        level.ShopForUniforms();
        level.ChooseCharacter();
        Start();

        Assert.True(new Pilot(Host).PlayUntil(() => PrankLevelComplete.Instance is not null, 60));
        Assert.Equal(1, GetSelectedItem(Hair));
    }

    [Fact]
    public void A_level_that_is_left_during_the_offer_starts_no_walk()
    {
        level.TryOnAndWalkTo(Gym.Mats, "Walk", Hair);
        Start().Remove();
        // Waits long enough for a walk left pending by the removed level to show itself.
        Host.Wait(7);

        Assert.Null(Player);
    }

    [Fact]
    public void A_character_chosen_in_a_level_takes_over_its_scenes_and_walks()
    {
        Wallet.Add(600);
        level.ChooseCharacter();
        // The scene is written for the hero before anyone is chosen, so the actor has to pass the
        // lines and moves on to whoever is picked when the level runs.
        level.Scene(scene => scene.Frame(hero).Say(hero, "My turn!").Act(hero, Clips.Cheer));
        level.WalkTo(Gym.Door, "Leave");
        Start();
        Tap("Next", "Buy", "Done");
        Assert.True(Host.WaitUntil(() => Host.Shows("Mika"), 5));

        // Other models may remain under the actor, but just one may be running.
        var seen = Assert.Single(hero.Object.AllInTree<CharacterCustomizationHandler>(), model => model.IsRunning);
        var person = seen.Object.GetInParents<Person>()!;
        Assert.Equal(Characters.Mika, person.Character);
        // The actor's hand must coincide with the new person's grip to within 0.01, or things she
        // holds would float beside her.
        Assert.Equal(0, Vector3.Distance(hero.RightHand.Position, person.RightGrip.Position), 0.01f);
        Assert.True(Host.WaitUntil(() => Player?.GetInTree<Person>()!.Character == Characters.Mika));
    }

    /// <summary>
    /// Finish closes the builder's list, so tests add their steps before calling this. The returned
    /// root lets a test remove the level while it runs.
    /// </summary>
    private SceneObject Start()
    {
        var root = level.Finish().Spawn();
        Host.Wait(1);
        return root;
    }
}

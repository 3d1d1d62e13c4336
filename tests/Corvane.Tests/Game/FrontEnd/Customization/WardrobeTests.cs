/*
 * Checks the wardrobe and its side shops by tapping through them as a player would, then reading
 * the wallet, the saved items and the model on show. In the shop a first tap on an item tries it
 * on and a second asks to buy it. OpenWardrobe enters from the menu with a given purse, while
 * StartWalking builds a small level in which the clothes can be seen on the player. Restart makes
 * a new host on the same save, so what is checked after it has really been stored.
 */
using Corvane.Content.Cast;
using Corvane.Content.Menus.Dressing;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.Services.RemoteConfig;
using Corvane.Tools.Hosting;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute.Atributes;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Tests.Game.FrontEnd.Customization;

public sealed class WardrobeTests : ShoppingTest
{
    /// <summary>
    /// Tolerates a missing controller, so it gives null outside a level.
    /// </summary>
    private static SceneObject? Player => GameController.instance?.playerHandler.currentPlayer;

    [Fact]
    public void A_second_tap_on_the_tried_on_item_takes_its_price_once_and_it_is_worn_in_a_level_after_a_restart()
    {
        OpenWardrobe(coins: 1200);
        Tap("Strawberry Frock");
        // After one tap the dress is only tried on: no coins are gone, it is not owned, and no
        // checkout has opened.
        Assert.Equal((1200, 0, false), (Wallet.Balance, ISPurchasedItem(Dress, 3), Host.CanTap("Buy")));
        Assert.True(Instance!.CCHandler.Clothes[3]!.ActiveInScene);

        // The first of these taps buys for 550 and leaves 650. The other falls on a dress already
        // worn and must not charge again.
        Tap("Strawberry Frock", "Strawberry Frock");
        Assert.True(Host.Shows("650"));
        Assert.Equal(1, AchievementsRecordManager.GetAchievementsUnlocked(9));

        Restart();
        StartWalking();
        Assert.Equal(650, Wallet.Balance);
        Assert.True(Player!.GetInTree<CharacterCustomizationHandler>()!.Clothes[3]!.ActiveInScene);
    }

    [Fact]
    public void Only_the_items_owned_and_not_worn_are_marked_wear()
    {
        PurchaseItem(Dress, 2);
        OpenWardrobe(coins: 1200);
        // Dress 2 is the one marked, as her own dress is being worn. Once the frock is bought and
        // put on, her own dress joins dress 2 and the count rises to two.
        Assert.Equal(1, Marked("Wear"));

        Tap("Strawberry Frock", "Strawberry Frock");
        Assert.Equal((2, 1), (Marked("Wear"), Marked("Wearing")));
    }

    [Theory]
    [InlineData("Hair")]
    [InlineData("Next")]
    [InlineData("Back")]
    public void Too_few_coins_change_nothing_and_leaving_puts_her_own_dress_back(string wayOut)
    {
        PurchaseItem(Dress, 2);
        SetSelectedItem(Dress, 2);
        // One coin short of the price of 550, so the purchase is refused at the closest possible
        // balance.
        OpenWardrobe(coins: 549);
        Tap("Strawberry Frock", "Strawberry Frock", "Not now", wayOut);
        Host.Wait(2);

        Assert.Equal((549, 0, 2), (Wallet.Balance, ISPurchasedItem(Dress, 3), GetSelectedItem(Dress)));
    }

    /// <summary>
    /// The item costs two videos. One watched in all shows 1/2, the second hands it over, and a
    /// count already past two still does. A cancelled or missing video leaves the count at 1.
    /// </summary>
    [Theory]
    [InlineData(Video.Watched, 0, "1/2", 0)]
    [InlineData(Video.Watched, 1, "Wearing", 1)]
    [InlineData(Video.Watched, 3, "Wearing", 1)]
    [InlineData(Video.Cancelled, 1, "1/2", 0)]
    [InlineData(Video.Missing, 1, "1/2", 0)]
    public void Only_watched_videos_count_towards_an_item(Video video, int watchedBefore, string label, int owned)
    {
        // Each call adds one to the count, hence the loop instead of passing a number.
        for (var i = 0; i < watchedBefore; i++)
            SetNumberOfAdsSeen(Shoes, 4);
        StartAds(video);
        OpenWardrobe();
        Tap("Shoes", "Bunny Slippers", "Bunny Slippers");
        SitThrough(video);

        Assert.Equal(owned, ISPurchasedItem(Shoes, 4));
        Assert.True(Host.Shows(label));
        Assert.True(Host.CanTap("Next"));
    }

    [Fact]
    public void The_deal_gives_the_first_item_that_is_lacking_for_one_video()
    {
        // With dresses 1 to 7 owned, the search for something lacking must move on to another
        // category, where it finds hairdo 1.
        for (var dress = 1; dress < 8; dress++)
            PurchaseItem(Dress, dress);
        StartAds(Video.Watched);
        OpenWardrobe();
        Tap("Deal", "Deal");
        SitThrough(Video.Watched);

        Assert.Equal((1, 1), (ISPurchasedItem(Hair, 1), GetSelectedItem(Hair)));
        Assert.False(Host.CanTap("Deal"));
    }

    [Fact]
    public void A_new_player_gets_one_pick_free_and_goes_on_to_the_episodes()
    {
        OpenWardrobe(isNewPlayer: true);
        // She may change her mind among the hats; the pick becomes hers on Next, and Back is
        // withheld until then.
        Tap("Hats", "Frog Hat", "Sun Hat");
        Assert.False(Host.CanTap("Back"));
        Tap("Next");
        Assert.Equal(MenuHandler.MenuState.EPISODES, MenuHandler.Current.currentState);

        // The free pick is used up by now, so the crown is only tried on and comes off when the
        // tab changes. That is why hat 8 is absent from the owned ones and 5 is still worn.
        OpenWardrobe(isNewPlayer: true);
        Tap("Hats", "Prank Crown", "Hair");
        Assert.Equal([0, 5], Enumerable.Range(0, 9).Where(hat => Owns(Caps, hat)));
        Assert.Equal(5, GetSelectedItem(Caps));
    }

    [Fact]
    public void Without_an_episode_list_Next_starts_the_saved_level()
    {
        // Has to be set before Next is tapped, as it decides whether that leads to the episodes or
        // straight into a level.
        RemoteDataValues.ShowEpisodesSelection = false;
        OpenWardrobe();
        Tap("Next");

        Assert.True(Host.WaitUntil(() => PrankLevelManager.Current.Selected_Level.Exists(), 10));
    }

    [Fact]
    public void The_checkout_delivers_a_set_or_everything()
    {
        OpenWardrobe();
        // The set brings mask 4 but not hat 8, which shows that it does not unlock the whole shop.
        Tap("Masks", "Get the set", "Buy");
        Assert.Equal((true, false), (Owns(Masks, 4), Owns(Caps, 8)));

        // With everything unlocked one tap is enough to wear the crown, and changing the tab no
        // longer takes it off.
        Tap("Unlock everything", "Buy", "Hats", "Prank Crown", "Hair");
        Assert.Equal((1, 8), (ISPurchasedItem(Caps, 8), GetSelectedItem(Caps)));
        Assert.Equal(1, GetIsEveryThingBought());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Over_a_level_it_lives_on_while_the_clock_stands_and_dresses_the_player(bool isNewPlayer)
    {
        if (!isNewPlayer)
            GameConstants.FTF_Completed();
        Wallet.Add(150);
        StartWalking();
        // Kept from before the wardrobe opens, to prove that Back returns the view to the very
        // same camera.
        var gameCamera = Camera.Main;
        Tap("Wardrobe", "Hats");
        // Read as soon as the hats are opened. The camera must have moved from here two seconds
        // later, although the game clock stands at 0.
        var eye = Instance!.RenderCamPos!.Position;
        Tap("Star Cap", "Star Cap");
        Host.Wait(2);
        var facing = Instance.CCHandler.Transform.Rotation;
        Host.Drag(new Vector2(250, 400), new(150, 0), holdSeconds: 0.5f);
        // A range is enough here: the drag has to turn the model by about a quarter turn, also
        // while the clock stands.
        Assert.InRange(facing.AngleTo(Instance.CCHandler.Transform.Rotation), 60, 120);
        Assert.Equal(0, Clock.Scale);
        Assert.NotEqual(eye, Instance.RenderCamPos.Position);

        Tap("Back");
        Assert.Equal((1, gameCamera), (Clock.Scale, Camera.Main));
        Assert.True(Player!.GetInTree<CharacterCustomizationHandler>()!.Caps[1]!.ActiveInScene);
    }

    [Fact]
    public void A_uniform_is_paid_for_in_whole_coins_and_replaces_the_outfit()
    {
        PurchaseItem(Dress, 2);
        SetSelectedItem(Dress, 2);
        // The fraction survives the refused purchase, but paying works in whole coins: 150.7 less
        // 100 ends as 50, not 50.7.
        OpenWardrobe(coins: 150.7f);
        Tap("Uniforms", "Woodland Green", "Woodland Green", "Not now");
        Assert.Equal((150.7f, 0), (Wallet.Balance, CharacterCustomization.GetSelectedUniform()));

        Tap("Sunshine Knit", "Buy", "Sunshine Knit", "Done");
        Assert.True(Instance!.CCHandler.Object.FindInTree("Sunshine Knit")!.ActiveInScene);

        Restart();
        StartWalking();
        Assert.Equal(50, Wallet.Balance);
        Assert.True(Player!.FindInTree("Sunshine Knit")!.ActiveInScene);
    }

    [Fact]
    public void The_character_who_is_bought_plays()
    {
        OpenWardrobe(coins: 1800);
        // The first purchase takes all 1800 coins, so the second is refused. Done is then tapped
        // with someone else on view, and Tess, who was paid for, must still be the one chosen.
        Tap("Characters", "Previous", "Buy", "Next", "Next", "Buy", "Not now", "Done");
        Assert.Equal(Characters.Tess, Instance!.CCHandler.Object.GetInParents<Person>()!.Character);

        Restart();
        StartWalking();
        Assert.Equal((0, Characters.Tess), (Wallet.Balance, Player!.GetInTree<Person>()!.Character));
    }

    /// <summary>
    /// The price is twenty times the current level, so going from 40% (level 4) to 50% costs 80.
    /// With 79 nothing happens, and 100.5 leaves 20 because the fraction is dropped when paying.
    /// </summary>
    [Theory]
    [InlineData("Reputation", 80, 0, "50%")]
    [InlineData("Skills", 100.5f, 20, "50%")]
    [InlineData("Energy", 80, 0, "50%")]
    [InlineData("Stamina", 80, 0, "50%")]
    [InlineData("Energy", 79, 79, "40%")]
    public void A_boost_costs_twenty_coins_a_level(string attribute, float coins, float left, string level)
    {
        OpenWardrobe(coins);
        Tap("Characters", $"Boost {attribute}");

        Assert.Equal(left, Wallet.Balance);
        // Max compares the texts, which works while the percentages have two digits, and picks out
        // the boosted attribute because the others stand no higher than 40%.
        Assert.Equal(level, Host.VisibleTexts().Where(text => text.EndsWith('%')).Max());
    }

    [Fact]
    public void The_older_shop_unlocks_one_kind_at_a_time()
    {
        Host.OpenMenuScene();
        MenuHandler.Current.resetAllMenus();
        MenuHandler.Current.GenrateMenu(OlderShop.Name);
        Tap("Girl", "Previous", "Next", "unlock all SHOES");
        // The kind just unlocked offers no further purchase, while the next kind still does and
        // its items remain locked.
        Assert.False(Host.CanTap("Unlock all"));

        Tap("Next");
        Assert.True(Host.Shows("unlock all SHORTS"));
        Assert.Equal((1, 0), (GameConstants.getItem("SHOE4"), GameConstants.getItem("SHORT4")));
    }

    /// <summary>
    /// Compares whole texts, so a count of "Wear" does not take in "Wearing".
    /// </summary>
    private int Marked(string text) => Host.VisibleTexts().Count(shown => shown == text);

    /// <summary>
    /// Builds the shortest level that puts the dressed player on the floor: a hero and one walk.
    /// The final wait gives the walk time to begin, since Player is null before that.
    /// </summary>
    private void StartWalking()
    {
        Host.OpenLevel(0, 0);
        PrankLevelManager.Current.AdvanceCleanScene();
        Host.Step();
        var level = new LevelBuilder("Walk");
        level.Hero(Gym.Centre);
        level.WalkTo(Gym.Door, "Leave");
        level.Finish().Spawn();
        Host.Wait(2);
    }
}

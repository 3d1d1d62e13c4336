using Corvane.Content.Menus.Kit;
using Corvane.Engine.Storage;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.Core.Stamina;
using Corvane.Game.FrontEnd.Store;
using Corvane.Game.Services.Ads;
using Corvane.Tools.Hosting;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;
using static Corvane.Game.FrontEnd.Store.IAP_POP_UP_manager;

namespace Corvane.Tests.Game.FrontEnd.Rewards;

public sealed class StoreTests : RewardTest
{
    /// <summary>The balance, and which of the lasting things are owned.</summary>
    private static (float, string) Owned()
    {
        (string Name, bool IsOwned)[] things =
        [
            ("ads", !AdConstants.shouldDisplayAds()),
            ("stamina", UniversalHealthManger.IsUnlimitedHealth() == 1),
            ("all", OfferScreen.OwnsAllCharacters),
            ("dress", ISPurchasedItem(Atributes.Dress, 7) == 1),
            ("hair", ISPurchasedItem(Atributes.Hair, 8) == 1),
            ("cap", ISPurchasedItem(Atributes.Caps, 8) == 1),
            ("shoes", ISPurchasedItem(Atributes.Shoes, 5) == 1),
        ];
        return (Wallet.Balance, string.Join(' ', things.Where(it => it.IsOwned).Select(it => it.Name)));
    }

    [Theory]
    [InlineData("Pocket Money", 25_000, "")]
    [InlineData("Treasure Trove", 200_000, "")]
    [InlineData("No Ads", 0, "ads")]
    [InlineData("Endless Stamina", 0, "stamina")]
    [InlineData("Unlock All", 0, "all")]
    [InlineData("Fashion Week", 20_000, "ads stamina dress")]
    [InlineData("Salon Day", 50_000, "ads stamina hair")]
    [InlineData("Head to Toe", 100_000, "ads stamina cap shoes")]
    public void A_pack_is_delivered_only_when_bought_and_survives_a_restart(string pack, int coins, string owned)
    {
        Arrive();
        Tap("Store", pack, "Cancel");
        Host.Wait(1);
        Assert.Equal((0, ""), Owned());
        Tap(pack, "Buy");
        Host.Wait(1);
        Launch();
        Assert.Equal((coins, owned), Owned());
    }

    [Fact]
    public void The_packs_show_their_titles_at_full_size_and_their_coins_beside_the_pictures()
    {
        Arrive();
        Tap("Store");
        Host.Wait(1);
        var labels = UiQuery.Labels();
        var squeezed = labels
            .Where(label => label.Style.Lettering == Lettering.Title && label.Fitted.Size < label.Style.Size)
            .Select(label => label.Text);
        var pictures = StoreManager
            .Instance!.Object.AllInTree<Picture>()
            .Where(picture => picture.Sprite == Icons.CoinBag || picture.Sprite == Icons.Chest);
        var covering =
            from label in labels
            where label.Text is "25000" or "200000"
            from picture in pictures
            where !label.Box.ScreenArea.Within(picture.Box.ScreenArea).IsEmpty
            select label.Text;
        Assert.NotEmpty(pictures);
        Assert.Empty(squeezed);
        Assert.Empty(covering);
    }

    [Theory]
    [InlineData(199_999, 199_999, "")]
    [InlineData(200_000, 0, "ads stamina all")]
    [InlineData(400_000, 200_000, "ads stamina all")]
    public void Everything_costs_its_price_in_coins_once(int coins, int left, string owned)
    {
        Arrive(coins);
        OpenDeals();
        Tap("The Whole Class");
        Assert.Equal(owned == "", IsOpen(MenuNames.NotEnoughCoins));
        Assert.False(Host.CanTap("The Whole Class"));
        Launch();
        Assert.Equal((left, owned), Owned());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tab_brings_its_section_into_view_also_while_a_finger_is_down(bool isHeld)
    {
        Arrive();
        Tap("Store", "Deals");
        // On the awning, where a press taps nothing.
        Host.Press(new Vector2(640, 700), isHeld ? 2.5f : 0);
        Host.Wait(isHeld ? 0 : 2.5f);
        Assert.True(StoreManager.Instance!.Scroller.Value >= 0.99f);
        Assert.False(StoreManager.Instance.scroll);
    }

    [Fact]
    public void An_offer_counts_its_videos_across_a_restart_and_starts_afresh_once_it_has_paid()
    {
        Arrive();
        var before = Stamina;
        OpenDeals();
        Watch("Packed Lunch");
        Assert.Equal(
            ("1 / 2", "0/3", before),
            (StoreManager.Instance!.Stamina3x.Text, StoreManager.Instance.Stamina5x.Text, Stamina)
        );
        Launch();
        OpenDeals();
        Watch("Packed Lunch");
        Assert.Equal(("0 / 2", before + 3), (StoreManager.Instance.Stamina3x.Text, Stamina));
    }

    [Fact]
    public void A_counter_that_a_damaged_save_holds_below_nought_reads_as_none_left_and_the_next_video_pays()
    {
        Arrive();
        Preferences.SetInt("3Stamins_ads", -2);
        var before = Stamina;
        OpenDeals();
        Assert.Equal("2 / 2", StoreManager.Instance!.Stamina3x.Text);

        Watch("Packed Lunch");
        Assert.Equal(("0 / 2", before + 3), (StoreManager.Instance.Stamina3x.Text, Stamina));
    }

    [Fact]
    public void The_pop_up_closes_once_advertisements_are_off_and_then_offers_stamina_instead()
    {
        Arrive();
        AdOffer.RemoveAds.Remaining = 2;
        OpenOffer(IAPStates.RemoveAds);
        Watch("No more ads");
        Assert.True(Host.Shows("9/10"));
        Watch("No more ads");
        Host.Wait(2.1f);
        Assert.Equal((false, (0, "ads")), (IsOpen(MenuNames.SpecialOffer), Owned()));

        OpenOffer(IAPStates.RemoveAds);
        var before = Stamina;
        Watch("5 stamina", times: 3);
        Assert.Equal(before + 5, Stamina);
    }

    [Theory]
    [InlineData(59_999, 59_999, "")]
    [InlineData(60_000, 0, "all")]
    public void The_pop_up_sells_every_character(int coins, int left, string owned)
    {
        Arrive(coins);
        OpenOffer(IAPStates.unlockAllcharacters);
        Tap("Every character");
        Assert.Equal((left, owned), Owned());
    }

    private static void OpenOffer(IAPStates state)
    {
        CurrentIAP_state = state;
        MenuHandler.Current.GenrateMenu(MenuNames.SpecialOffer);
    }
}

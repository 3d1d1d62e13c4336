/*
 * Shows one of four offers, picked by the static CurrentIAP_state, which has to be set before the
 * pop-up is made because OnCreated draws it at once. UpdateUI may swap an offer that has nothing
 * left to sell for the stamina one. Three offers are paid with videos through the base class, and
 * the fourth with coins through BuyAllPlayers.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.FrontEnd.Store;

/// <summary>A pop-up with a single offer.</summary>
public sealed class IAP_POP_UP_manager : OfferScreen
{
    public const int AllCharactersPrice = 60_000;

    private const float LingerSeconds = 2;

    public enum IAPStates
    {
        None,
        Coins,
        Stamina,
        RemoveAds,
        unlockAllcharacters,
    }

    public static IAP_POP_UP_manager? Instance
    {
        get => field.IfExists();
        private set;
    }

    public static IAPStates CurrentIAP_state { get; set; }

    // All of these lie on offers whose buttons call the pop-up.
    public SceneObject CoinsIAP { get; set; } = null!;
    public SceneObject StaminaIAP { get; set; } = null!;
    public SceneObject RemoveAds { get; set; } = null!;
    public SceneObject UnlockAllCharactersIAP { get; set; } = null!;
    public Label CoinsIAP_text { get; set; } = null!;
    public Label StaminaIAP_text { get; set; } = null!;
    public Label RemoveAds_text { get; set; } = null!;
    public Button BuyAllPlayerutton { get; set; } = null!;

    /// <summary>Opens it with the offer of the day; the four take turns.</summary>
    public static void OpenTodaysOffer()
    {
        // The remainder runs from 0 to 3 and counts on from Coins. Day 102 gives 102 % 4 = 2,
        // which is RemoveAds.
        CurrentIAP_state = IAPStates.Coins + Clock.Now.DayOfYear % (int)IAPStates.unlockAllcharacters;
        MenuHandler.Current.GenrateMenu(MenuNames.SpecialOffer);
    }

    public override void UpdateUI()
    {
        CoinsIAP_text.Text = AdOffer.Coins1000.Progress();
        StaminaIAP_text.Text = AdOffer.Stamina5.Progress();
        RemoveAds_text.Text = AdOffer.RemoveAds.Progress();
        CurrentIAP_state = CurrentIAP_state switch
        {
            IAPStates.RemoveAds when !AdConstants.shouldDisplayAds() => IAPStates.Stamina,
            IAPStates.unlockAllcharacters when OwnsAllCharacters => IAPStates.Stamina,
            var state => state,
        };
        // Subtracting Coins turns the state into an index, so this array must keep the order of
        // the enum. None becomes -1, which is the index of no offer.
        new[] { CoinsIAP, StaminaIAP, RemoveAds, UnlockAllCharactersIAP }.ShowOnly(CurrentIAP_state - IAPStates.Coins);
        base.UpdateUI();
    }

    public void BuyAllPlayers()
    {
        if (!TrySellAllCharacters(AllCharactersPrice))
            return;
        Log.Error("Show Cocnfatee");
        // The pop-up lingers for two seconds after the sale, and a second tap in that time would
        // pay again.
        BuyAllPlayerutton.Interactable = false;
        CloseAfterCelebrating();
    }

    public void CloseAfterCelebrating() => Object.RemoveAfter(LingerSeconds);

    public void Close() => Object.Remove();

    protected override void OnCreated()
    {
        Instance = this;
        UpdateUI();
    }
}

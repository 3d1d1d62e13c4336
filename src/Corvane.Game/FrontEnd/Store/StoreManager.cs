/*
 * Runs the store screen, whose two sections share one scrolling list. A tab sets the target in
 * value and turns on scroll, and OnFrame then eases the bar there over the following frames.
 * ChangedScrollValue takes a position and shows which tab is unselected. The video cards only send
 * a request, and UpdateUI redraws their counts from AdOffer. While the store exists,
 * OfferScreen.Open prefers it to the pop-up.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Stamina;
using static Corvane.Game.Core.Menus.MenuHandler;
using static Corvane.Game.Services.Ads.PluginCallBackManager;

namespace Corvane.Game.FrontEnd.Store;

/// <summary>The store: packs in its first section, and deals for videos or coins in its second.</summary>
public sealed partial class StoreManager : OfferScreen
{
    private const float ScrollRate = 2;
    /// <summary>
    /// Easing covers a share of the remaining way each frame and never quite arrives, so these two
    /// limits decide when it is close enough to stop.
    /// </summary>
    private const float NearStart = 0.02f;
    private const float NearEnd = 0.99f;
    private const float Midway = 0.5f;

    public static StoreManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    public required AnimationMachine Store_Animator { get; init; }
    public required SceneObject IAP_Store { get; init; }
    public required ScrollBar Scroller { get; init; }
    public required SceneObject UnSelectedDealsImageObject { get; init; }
    public required SceneObject UnSelectedInAppsImageObject { get; init; }

    // These four lie on cards whose buttons call the store.
    public Label Stamina3x { get; set; } = null!;
    public Label Stamina5x { get; set; } = null!;
    public Button UnlockAllPlayer { get; set; } = null!;
    public Button Players { get; set; } = null!;

    /// <summary>The section chosen by its tab: 0 or 1.</summary>
    public int value { get; private set; }

    /// <summary>Whether the list is on its way there.</summary>
    public bool scroll { get; private set; }

    public override void UpdateUI()
    {
        Stamina3x.Text = AdOffer.Stamina3.Progress(" / ");
        Stamina5x.Text = AdOffer.Stamina5.Progress();
        // Both buttons sell characters, so neither has anything to offer once all are owned.
        Players.Interactable = UnlockAllPlayer.Interactable = !OwnsAllCharacters;
        base.UpdateUI();
    }

    public void Coin50Listers() => WatchFor(RewardTypes.Coin50);

    public void Coin500Listers() => WatchFor(RewardTypes.Coins500);

    public void Stmaina3Listers() => WatchFor(RewardTypes.Stamina3);

    public void GetStaminaVideo() => UniversalHealthManger.Instance?.ShowAdToIncreaseHealthBit();

    public void InAppssButtonClicked() => ScrollTo(0);

    public void DealsButtonClicked() => ScrollTo(1);

    public void ChangedScrollValue(float position)
    {
        // Exactly one of the two images is active. The midpoint itself still counts as the first
        // section.
        UnSelectedDealsImageObject.SetActive(position <= Midway);
        UnSelectedInAppsImageObject.SetActive(position > Midway);
    }

    public void Back(SceneObject BackButton)
    {
        BackButton.SetActive(false);
        Feedback.Haptic();
        Store_Animator.TryClose();
        MenuHandler.Current.changeState(MenuHandler.Current.lastState);
        Object.Remove();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        IAP_Store.SetActive(true);
        UpdateUI();
        // Sets the tab images to match the chosen section without waiting for the list to move.
        ChangedScrollValue(value);
    }

    protected override void OnFirstRun()
    {
        // A header that is already there is kept, so that there are not two.
        if (HeaderMenu.Instance is null)
            MenuHandler.Current.HandleHeader(MenuState.STORE);
    }

    protected override void OnFrame()
    {
        if (!scroll)
            return;
        // With frames of 0.1 seconds the share is 0.2, so a move from 0 to 1 passes 0.2, then
        // 0.36, then 0.488.
        Scroller.Value = Scalar.Lerp(Scroller.Value, value, ScrollRate * Clock.FrameTime);
        scroll = value == 1 ? Scroller.Value < NearEnd : Scroller.Value > NearStart;
    }

    private void ScrollTo(int section)
    {
        Feedback.Haptic();
        (value, scroll) = (section, true);
    }
}

/*
 * Lets the player browse characters by Index, buy them and choose one. Browsing, choosing, buying
 * and boosting all go through Refresh, which restarts SetUI: this settles what is owned, shows the
 * model, texts and attributes at once, and brings the buttons in after a delay. Ownership is read
 * from the saved preferences on each pass, so a purchase has to be saved before Refresh. The
 * game's camera is switched off in OnCreated and comes back in OnDisabled.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Storage;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Saves;
using Corvane.Game.Core.Stamina;
using Corvane.Game.FrontEnd.Customization;

namespace Corvane.Game.FrontEnd.CharacterSelection;

/// <summary>The screen on which characters are browsed, bought and chosen. Its lists go by the characters' numbers.</summary>
public sealed partial class PlayerselectionmenuScript : Component
{
    public const int UnlockAllPrice = 60_000;
    public const string SlideState = "SlidePlayerSelection";

    private const string OwnedKey = "KR_PlayerPurchased";
    private const float ButtonDelay = 1.8f;

    /// <summary>The game's camera, if this screen has switched it off.</summary>
    private SceneObject? restingCamera;

    /// <summary>The models.</summary>
    public required IReadOnlyList<SceneObject> Players { get; init; }

    /// <summary>
    /// Names and prices need an entry for each model, since Index runs over the whole of Players.
    /// </summary>
    public required IReadOnlyList<string> PlayerNames { get; init; }
    public required IReadOnlyList<int> Prices { get; init; }
    public required Label PlayerName { get; init; }
    public required Label Price { get; init; }
    public required SceneObject BuyButton { get; init; }
    public required SceneObject SelectButton { get; init; }

    /// <summary>The mark of the chosen character.</summary>
    public required SceneObject Selected { get; init; }

    public required SceneObject UnlockAllPlayers { get; init; }
    public required SceneObject BackButton { get; init; }
    public required SceneObject ContinueButton { get; init; }
    public required AnimationMachine Anim { get; init; }
    public SceneObject? UnlockAllPlayers_RewardedWatch { get; init; }
    public SceneObject? TutorialHand { get; init; }
    public SceneObject? FTF { get; init; }

    /// <summary>Where Back leads, if not to the previous menu.</summary>
    public Action? Leave { get; init; }

    /// <summary>A character, a boost or everything has been bought.</summary>
    public EventList OnBought { get; } = [];

    /// <summary>The character on show.</summary>
    public int Index { get; private set; }

    private bool IsOwned => IsPlayerPurchased(Index) == 1;

    public static int IsPlayerPurchased(int PlayerNumber) => Preferences.GetInt(OwnedKey + PlayerNumber);

    public static void PurchasePlayer(int PlayerNumber) => Preferences.SetInt(OwnedKey + PlayerNumber, 1);

    public void BuyClickListener()
    {
        triggerImpact();
        if (IsOwned)
            MenuHandler.Instance?.SayNotEnoughCoins();
        else if (Till.ChargeWholeCoins(Prices[Index]))
        {
            // Saved before Choose, whose Refresh decides by ownership which button to show.
            // Listeners hear of it last, with the character already chosen.
            PurchasePlayer(Index);
            Choose();
            OnBought.Invoke();
        }
    }

    public void SelectClickListener()
    {
        triggerImpact();
        if (IsOwned)
            Choose();
    }

    public void NextClickListener() => Browse(1);

    public void PreviousClickListener() => Browse(-1);

    /// <summary>
    /// The parameter hides the property of the same name, so the object passed in is the one
    /// switched off.
    /// </summary>
    public void BackClickListener(SceneObject BackButton)
    {
        triggerImpact();
        BackButton.SetActive(false);
        Object.Remove();
        if (Leave is null)
            MenuHandler.Current.changeState(MenuHandler.Current.lastState);
        Leave?.Invoke();
    }

    public void BuyAllPlayersWithCoins()
    {
        if (Till.Charge(UnlockAllPrice))
            BuyPlayers();
    }

    /// <summary>Unlocks every character and every item.</summary>
    public void BuyPlayers()
    {
        // Once IsAllPlayersPurchased reports 1, SettleOwnership marks each character as owned
        // during the refresh.
        PlayerCustomizationMenuManager.PurchasePLayer();
        Refresh();
        OnBought.Invoke();
    }

    public void BuyUnlockCharactersListener() { } // Has no effect: the checkout delivers through BuyPlayers.

    public void triggerImpact() => Feedback.Tap();

    public IEnumerator<Wait> SetUI()
    {
        // Comes first because it can change Index and ownership, on which everything below
        // depends.
        SettleOwnership();
        ShowButtons(false);
        Players.ShowOnly(Index);
        PlayerName.Text = PlayerNames[Index];
        Price.Text = $"{Prices[Index]}";
        ShowAttributes();
        yield return Wait.Seconds(ButtonDelay);
        ShowButtons(true);
    }

    protected override void OnCreated()
    {
        var isNewPlayer = !GameConstants.IsFirstTimeFlowDone;
        // Two of the three are optional, so the array may hold nulls.
        SceneObject?[] forNewPlayers = [TutorialHand, ContinueButton, FTF];
        forNewPlayers.SetActive(isNewPlayer);
        BackButton.SetActive(!isNewPlayer);
        UnlockAllPlayers_RewardedWatch?.SetActive(false);
        // Kept only if it is active now. A camera that was already off is not remembered, and so
        // is not switched on when this screen goes.
        restingCamera = GameController.instance?.cameraHandler.Cam is { Active: true } camera ? camera : null;
        restingCamera?.SetActive(false);
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled() => restingCamera.IfExists()?.SetActive(true);

    private void Refresh()
    {
        // An earlier wait would bring the buttons in while the next character is still arriving.
        StopRoutines();
        StartRoutine(SetUI());
    }

    private void SettleOwnership()
    {
        // The first character is free. While its flag is unset, it is marked as owned, chosen and
        // put on show; afterwards this branch is skipped, so later refreshes keep Index and the
        // player's choice.
        if (IsPlayerPurchased(0) == 0)
        {
            PurchasePlayer(Index = 0);
            GameConstants.SetSelectedPlayer(0);
            HeaderMenu.Instance?.UpdateName(PlayerNames[0]);
        }
        var ownsAll = PlayerCustomizationMenuManager.IsAllPlayersPurchased() == 1;
        // Without ownsAll the loop does not start. With it, each character gets a flag of its own,
        // so IsPlayerPurchased needs no special case.
        for (var number = 0; ownsAll && number < Players.Count; number++)
            PurchasePlayer(number);
        UnlockAllPlayers.SetActive(!ownsAll);
    }

    private void ShowButtons(bool shown)
    {
        // At most one of the three appears: Buy if not owned, Select if owned, the mark if owned
        // and chosen. All are hidden while shown is false.
        var isChosen = Index == GameConstants.GetSelectedPlayer();
        BuyButton.SetActive(shown && !IsOwned);
        SelectButton.SetActive(shown && IsOwned && !isChosen);
        Selected.SetActive(shown && IsOwned && isChosen);
    }

    private void Choose()
    {
        // Saved before Refresh, so that ShowButtons compares Index with the new choice.
        GameConstants.SetSelectedPlayer(Index);
        UniversalHealthManger.Instance?.UpDateHealth();
        HeaderMenu.Instance?.UpdateName(PlayerNames[Index]);
        GameController.instance?.playerHandler.UpdatePlayer();
        Refresh();
    }

    private void Browse(int by)
    {
        triggerImpact();
        // Adding the count keeps the sum from going negative, as % keeps the sign: with 5
        // characters, back from 0 gives (0 - 1 + 5) % 5 = 4, and on from 4 gives 0. Players must
        // not be empty, or the division fails.
        Index = (Index + by + Players.Count) % Players.Count;
        Anim.Play(SlideState);
        Refresh();
    }
}

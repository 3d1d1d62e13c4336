using Corvane.Engine.Ui;
using Corvane.Game.Core.Hud;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Game.Services.Ads;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Game.FrontEnd.Customization;

/// <summary>The items of one category: a first tap tries one on, a second buys it, and a tap on an owned one wears it.</summary>
public sealed class CharactercustomizationPanelManager : Component
{
    private const int FirstDressAchievement = 9;

    public delegate void SelectBoughtItem(Atributes Atribute, int Number);

    public static event SelectBoughtItem? OnSelectBoughtItem;

    /// <summary>The items, by their numbers.</summary>
    public required IReadOnlyList<PlayerAtribute> Panels { get; init; }

    public required Transform CamPosition { get; init; }
    public required Button Buy_Button { get; init; }
    public required Label Buy_Button_Text { get; init; }
    public required SceneObject AdIcon { get; init; }
    public required SceneObject CoinIcon { get; init; }

    /// <summary>Its active children count the items on offer.</summary>
    public required Transform ParentOfButtons { get; init; }

    /// <summary>The item previewed last.</summary>
    public int LastSelected { get; private set; }

    /// <summary>What is put back on if the panel closes during a preview.</summary>
    public int current_Selected_Item_Index { get; set; }

    /// <summary>The item that the model has on without the player owning it, if any.</summary>
    public int? Previewed => GetSelectedItem(Category) is var worn && !Owns(Category, worn) ? worn : null;

    private Atributes Category => Panels[0].Name;

    public void BuyCurrentItem(int Index)
    {
        if (Owns(Category, Index))
            PutOn(Index);
        else if (Index != LastSelected)
            Preview(Index);
        else
            Buy(Index);
    }

    /// <summary>Buys or wears an item without a preview.</summary>
    public void BuyItem(int Index)
    {
        if (!Owns(Category, Index))
        {
            Buy(Index);
            return;
        }
        PutOn(Index);
        OnSelectBoughtItem?.Invoke(Category, Index);
    }

    /// <summary>Counts a watched video towards the item that it was asked for.</summary>
    public void CheckReward()
    {
        var number = CurrentIndex;
        if (!HasWatchedEnough(number))
            SetNumberOfAdsSeen(Category, number);
        if (HasWatchedEnough(number))
        {
            Grant(number);
            return;
        }
        SetRelitivePrefs(Category);
        SetUI();
    }

    public void Refresh_Button(int Index)
    {
        if (Owns(Category, Index))
            return;
        var item = Panels[Index];
        Buy_Button_Text.Text = item.PriceTag(Index);
        AdIcon.SetActive(item.SellIn == Curency.Ads);
        CoinIcon.SetActive(item.SellIn != Curency.Ads);
    }

    public void SetUI()
    {
        for (var number = 0; number < Panels.Count; number++)
            Panels[number].Show(number);
        Instance?.CCHandler.SetPlayerOutFit();
    }

    public void SetCostumeOnAllPlayers()
    {
        var players = Find.Everything().Where(each => each.Name.Contains("player", StringComparison.OrdinalIgnoreCase));
        foreach (var player in players.ToList())
            player.Get<CharacterCustomizationHandler>()?.SetPlayerOutFit();
    }

    public PlayerAtribute? GetFirstUnboughtItem(out int Index)
    {
        var onOffer = Math.Min(Panels.Count, ParentOfButtons.Object.Children.Count(button => button.Active));
        Index = Enumerable.Range(0, onOffer).FirstOrDefault(number => !Owns(Category, number), -1);
        return Panels.ElementAtOrDefault(Index);
    }

    public void BuyEverythingInMyPannel()
    {
        for (var number = 1; number < Panels.Count; number++)
            PurchaseItem(Panels[number].Name, number);
        ShowOrKeepOn();
    }

    protected override void OnEnabled()
    {
        for (var number = 0; number < Panels.Count; number++)
            if (Owns(Category, number) && ISPurchasedItem(Category, number) == 0)
                PurchaseItem(Category, number);
        PlayerCustomizationMenuManager.CheckReward += CheckReward;
        (CurrentIndex, LastSelected) = (0, 0);
        Instance?.SetCamPosition(CamPosition);
        SetRelitivePrefs(Category);
        SetUI();
        // A second tap on the card buys what it tries on, so the panel needs no buy button of its own.
        Buy_Button.Object.SetActive(false);
    }

    protected override void OnDisabled()
    {
        PlayerCustomizationMenuManager.CheckReward -= CheckReward;
        if (Previewed is null)
            return;
        SetSelectedItem(Category, current_Selected_Item_Index);
        Instance?.CCHandler.SetPlayerOutFit();
    }

    private bool HasWatchedEnough(int number) => getNumberOfAdsSeen(Category, number) >= Panels[number].NumberofAds;

    private void Preview(int number)
    {
        LastSelected = number;
        RememberWornBeforePreview(Category, current_Selected_Item_Index);
        SetSelectedItem(Category, number);
        ShowOrKeepOn();
    }

    /// <summary>What was only being tried on may have become the player's, as a free first pick or with its set.</summary>
    private void ShowOrKeepOn()
    {
        if (Previewed is null)
            PutOn(GetSelectedItem(Category));
        else
            SetUI();
    }

    private void Buy(int number)
    {
        if (Panels[number].SellIn == Curency.Ads)
        {
            CurrentIndex = number;
            AdRequests.Reward(PluginCallBackManager.RewardTypes.UnlockItem);
        }
        else if (Till.Charge(Panels[number].NumberofCoins))
            Grant(number);
    }

    private void Grant(int number)
    {
        PurchaseItem(Category, number);
        PutOn(number);
        if (
            Category != Atributes.Dress
            || AchievementsRecordManager.GetAchievementsUnlocked(FirstDressAchievement) == 1
        )
            return;
        AchievementsRecordManager.AchievementUnlock(FirstDressAchievement);
        AchievementManager.Instance?.ShowAchivementPanel();
    }

    private void PutOn(int number)
    {
        current_Selected_Item_Index = number;
        Wear(Category, number);
        SetUI();
        SetCostumeOnAllPlayers();
    }
}

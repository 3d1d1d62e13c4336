/*
 * Previews, sells and puts on school uniforms. PreviewButton puts on a uniform that is owned,
 * previews one that is not, and buys it if it is already the current selection. Buying and putting
 * on both end in SetUI, which redraws every card from the saved values. CurrentSelection is what
 * links a preview to the purchase after it, and only Preview changes it.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Game.FrontEnd.Customization;

// The uniform shop's screen. Its lists go by the uniforms' numbers.
public sealed partial class CharacterCustomization
{
    /// <summary>The models, one in each uniform.</summary>
    public required IReadOnlyList<SceneObject> Mehsrenderers { get; init; }

    /// <summary>The prices in coins.</summary>
    public required IReadOnlyList<int> Amount { get; init; }

    /// <summary>The price badges.</summary>
    public required IReadOnlyList<SceneObject> Coins { get; init; }

    public required IReadOnlyList<Label> prices { get; init; }
    public required IReadOnlyList<SceneObject> PurchasedText { get; init; }
    public required IReadOnlyList<SceneObject> SelectedText { get; init; }
    /// <summary>
    /// The lists of card parts and prices need an entry for each model, as SetUI counts by
    /// Mehsrenderers.
    /// </summary>
    public required IReadOnlyList<SceneObject> Locks { get; init; }

    /// <summary>The cards.</summary>
    public required IReadOnlyList<Picture> Containers { get; init; }

    public required Sprite SelectedUniformBg { get; init; }
    public required Sprite Normal { get; init; }
    public required SceneObject Buy { get; init; }
    public Label? BuyPrice { get; init; }

    /// <summary>Where Back leads, if not to the main menu.</summary>
    public Action? Leave { get; init; }

    public EventList OnBought { get; } = [];

    /// <summary>The uniform previewed last.</summary>
    public int CurrentSelection { get; private set; }

    /// <summary>
    /// If uniform 3 is not owned, the first tap shows it with its price and the second buys it.
    /// Previewing another in between moves the selection, so 3 would need two taps again.
    /// </summary>
    public void PreviewButton(int Number)
    {
        if (IsUniformPurchased(Number) == 1)
            PutOn(Number);
        else if (Number == CurrentSelection)
            BuyClickListener();
        else
            Preview(Number);
    }

    public void BuyClickListener()
    {
        if (!Till.ChargeWholeCoins(Amount[CurrentSelection]))
            return;
        // Ownership is saved before PutOn, whose SetUI would otherwise draw the card as locked.
        PurchaseUniform(CurrentSelection);
        PutOn(CurrentSelection);
        OnBought.Invoke();
    }

    public void BackButtonClicked()
    {
        Feedback.Tap();
        Object.Remove();
        if (Leave is null)
            MenuHandler.Current.changeState(MenuHandler.MenuState.MAIN);
        Leave?.Invoke();
    }

    public void SetUI()
    {
        // Stays hidden until Preview picks a uniform to sell.
        Buy.SetActive(false);
        // The first uniform is free and worn from the start. Its flag keeps this from running
        // again and overwriting a later choice.
        if (IsUniformPurchased(0) == 0)
        {
            PurchaseUniform(0);
            SetSelectedUniform(0);
        }
        for (var number = 0; number < Mehsrenderers.Count; number++)
            ShowCard(number);
    }

    protected override void OnEnabled() => SetUI();

    private void ShowCard(int number)
    {
        var isOwned = IsUniformPurchased(number) == 1;
        // Each card shows one state: badge and lock if not owned, the selected text if worn, the
        // purchased text otherwise.
        var isWorn = isOwned && number == GetSelectedUniform();
        Coins[number].SetActive(!isOwned);
        Locks[number].SetActive(!isOwned);
        prices[number].Text = $"{Amount[number]}";
        // Also ends a preview, by hiding the model that Preview brought up.
        Mehsrenderers[number].SetActive(isWorn);
        SelectedText[number].SetActive(isWorn);
        PurchasedText[number].SetActive(isOwned && !isWorn);
        Containers[number].Sprite = isWorn ? SelectedUniformBg : Normal;
    }

    private void Preview(int number)
    {
        CurrentSelection = number;
        // Changes only what is seen; the saved worn uniform stays until PutOn.
        Mehsrenderers.ShowOnly(number);
        BuyPrice?.Text = $"{Amount[number]}";
        Buy.SetActive(true);
    }

    private void PutOn(int number)
    {
        SetSelectedUniform(number);
        // The uniform is the first dress, and would not be seen under any other outfit.
        PlayerCustomizationMenuManager.SetSelectedItem(Atributes.Dress, 0);
        PlayerCustomizationMenuManager.SetSelectedItem(Atributes.TrackSuit, 0);
        SetUI();
    }
}

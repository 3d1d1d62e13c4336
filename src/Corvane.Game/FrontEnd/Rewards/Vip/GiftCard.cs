using Corvane.Engine.Ui;

namespace Corvane.Game.FrontEnd.Rewards.Vip;

/// <summary>One gift of the day. One that came out of the chest lies under a lid until that is tapped.</summary>
public sealed class GiftCard : Component
{
    public delegate void ButtonClicked();

    public event ButtonClicked? OnButtonClicked;

    public required Picture GiftImage { get; init; }
    public required Label GiftName { get; init; }
    public required Label CountText { get; init; }
    public required Button ClaimChestButton { get; init; }
    public bool IsChest { get; set; }

    public void OpenChest()
    {
        OnButtonClicked?.Invoke();
        EnableButton(false);
    }

    public void EnableButton(bool shown) => ClaimChestButton.Object.SetActive(shown);

    protected override void OnEnabled() => EnableButton(IsChest);
}

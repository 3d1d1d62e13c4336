using Corvane.Engine.Ui;

namespace Corvane.Game.FrontEnd.Customization;

/// <summary>Advertises the first item that the player lacks, and cuts its price to one video while the screen is open.</summary>
public sealed class FIndAttachFirstUnboughtObject : Component
{
    public required PlayerCustomizationMenuManager LastUnboughtObjectTeller { get; init; }
    public required Picture ImageComponentForAttach { get; init; }
    public Sprite? SelectedSprite { get; private set; }

    /// <summary>What is on offer; nothing once everything is owned.</summary>
    public (PlayerAtribute.Atributes Category, int Number)? Offer { get; private set; }

    protected override void OnEnabled()
    {
        if (LastUnboughtObjectTeller.GiveFirstUnBoughtProduct(out var number) is not { } item)
            return;
        Offer = (item.Name, number);
        ImageComponentForAttach.Sprite = SelectedSprite = item.Icon;
        ImageComponentForAttach.KeepsAspect = true;
        (item.SellIn, item.NumberofAds) = (PlayerAtribute.Curency.Ads, 1);
        item.Show(number);
    }
}

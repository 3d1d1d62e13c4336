using Corvane.Game.FrontEnd.Customization;

namespace Corvane.Game.FrontEnd.Rewards;

/// <summary>
/// The first item of the wardrobe that is not owned. The wardrobe screen is built to be asked, but never put into the
/// world, so none of it shows or runs.
/// </summary>
public sealed record WardrobeGift(PlayerAtribute Item, int Number)
{
    public static WardrobeGift? Any(Template wardrobe) =>
        Of(Screen(wardrobe).GiveFirstUnBoughtProduct(out var number), number);

    public static WardrobeGift? Outfit(Template wardrobe) =>
        Of(Screen(wardrobe).GetFirstUnboughtOutFits(out var number), number);

    public static WardrobeGift? Accessory(Template wardrobe) =>
        Of(Screen(wardrobe).GetFirstUnboughtAccesories(out var number), number);

    /// <summary>The item of that category and number on the wardrobe screen; none if the screen has no such item.</summary>
    public static WardrobeGift? Find(Template wardrobe, PlayerAtribute.Atributes category, int number) =>
        Of(
            Screen(wardrobe)
                .Pannels.Select(panel => panel.Panels)
                .FirstOrDefault(items => items.Count > 0 && items[0].Name == category)
                ?.ElementAtOrDefault(number),
            number
        );

    public bool IsOwned => PlayerCustomizationMenuManager.Owns(Item.Name, Number);

    public void Give() => PlayerCustomizationMenuManager.PurchaseItem(Item.Name, Number);

    private static PlayerCustomizationMenuManager Screen(Template wardrobe) =>
        wardrobe.Build().GetInTree<PlayerCustomizationMenuManager>()!;

    private static WardrobeGift? Of(PlayerAtribute? item, int number) => item is null ? null : new(item, number);
}

using Corvane.Engine.Ui;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Game.FrontEnd.Rewards;

/// <summary>An item of the wardrobe that can be given away. Its icon is made only if it is.</summary>
public sealed record WardrobeGift(Atributes Category, int Number, Func<Sprite> Icon)
{
    public bool IsOutfit => Category < Atributes.HeadPhones;

    public static WardrobeGift? FirstUnowned(IEnumerable<WardrobeGift> gifts) =>
        IsAllPlayersPurchased() == 1
            ? null
            : gifts.FirstOrDefault(gift => ISPurchasedItem(gift.Category, gift.Number) == 0);

    public void Give() => PurchaseItem(Category, Number);
}

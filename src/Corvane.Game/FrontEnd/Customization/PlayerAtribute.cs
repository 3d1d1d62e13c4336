using Corvane.Engine.Ui;

namespace Corvane.Game.FrontEnd.Customization;

/// <summary>One item on a panel of the customization screen.</summary>
public sealed class PlayerAtribute
{
    /// <summary>The categories of the wardrobe. Their names are part of the saved keys.</summary>
    public enum Atributes
    {
        Dress,
        Hair,
        Shoes,
        TrackSuit,
        HeadPhones,
        HairBands,
        Caps,
        Masks,
        Braclets,
    }

    /// <summary>How an item is paid for.</summary>
    public enum Curency
    {
        Coins,
        Ads,
    }

    public required Atributes Name { get; init; }
    public required Sprite Icon { get; init; }
    public Curency SellIn { get; set; }
    public int NumberofCoins { get; init; }
    public int NumberofAds { get; set; }

    public required SceneObject CoinsImage { get; init; }
    public required SceneObject AdsImage { get; init; }

    /// <summary>The mark of the item that is worn.</summary>
    public required SceneObject SelectedImage { get; init; }

    /// <summary>The mark of an item owned and not worn. It is switched off otherwise: a tag that is fading in hides nothing.</summary>
    public required SceneObject OwnedImage { get; init; }

    public required SceneObject LockedImage { get; init; }
    public required Label CoinsText { get; init; }
    public required Label AdsText { get; init; }

    /// <summary>The price in coins, or the videos watched; one is always left, even after a cut in price.</summary>
    public string PriceTag(int number) =>
        SellIn == Curency.Ads
            ? $"{Math.Min(NumberofAds - 1, PlayerCustomizationMenuManager.getNumberOfAdsSeen(Name, number))}/{NumberofAds}"
            : $"{NumberofCoins}";

    /// <summary>Draws its button, as the item of that number.</summary>
    internal void Show(int number)
    {
        var isOwned = PlayerCustomizationMenuManager.Owns(Name, number);
        CoinsImage.SetActive(!isOwned && SellIn == Curency.Coins);
        AdsImage.SetActive(!isOwned && SellIn == Curency.Ads);
        LockedImage.SetActive(!isOwned);
        var isWorn = isOwned && PlayerCustomizationMenuManager.GetSelectedItem(Name) == number;
        SelectedImage.SetActive(isWorn);
        OwnedImage.SetActive(isOwned && !isWorn);
        (SellIn == Curency.Ads ? AdsText : CoinsText).Text = PriceTag(number);
    }
}

/*
 * Fills the shop's slots with one kind of item at a time. changeShop picks the stock and prices
 * for the kind and the chosen gender, works out the neighbouring kinds, and hands over to
 * setupShop, which draws each slot from the save. The shop buttons in the other half of the class
 * come in through changeShop, or call setupShop alone when only the saved marks have changed. A
 * kind must have been opened through changeShop before that, since the lists it draws from start
 * empty.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using static Corvane.Game.Core.Saves.GameConstants;

namespace Corvane.Game.FrontEnd.OlderShop;

// The stock, and the slots that show one kind of it. Items are numbered from 1.
public sealed partial class PlayerCustomizationMenu
{
    public IReadOnlyList<Sprite> boyShirt { get; init; } = [];
    public IReadOnlyList<Sprite> girlShirt { get; init; } = [];
    public IReadOnlyList<Sprite> boyhairs { get; init; } = [];
    public IReadOnlyList<Sprite> girlhairs { get; init; } = [];
    public IReadOnlyList<Sprite> boySkinn { get; init; } = [];
    public IReadOnlyList<Sprite> girlSkinn { get; init; } = [];
    public IReadOnlyList<Sprite> shoees { get; init; } = [];
    public IReadOnlyList<Sprite> shoorts { get; init; } = [];
    public IReadOnlyList<int> shirtPrice { get; init; } = [];
    public IReadOnlyList<int> hairPrice { get; init; } = [];
    public IReadOnlyList<int> shoesPrice { get; init; } = [];
    public IReadOnlyList<int> shortPrice { get; init; } = [];
    public IReadOnlyList<int> skinPrice { get; init; } = [];

    public required Label shopName_txt { get; init; }
    public required Label unlockall_txt { get; init; }
    public required SceneObject unlockallbutton { get; init; }

    // One entry to a slot.
    public required IReadOnlyList<Picture> RendererSprite { get; init; }
    public required IReadOnlyList<Label> priceText { get; init; }
    public required IReadOnlyList<SceneObject> seclected { get; init; }
    public required IReadOnlyList<SceneObject> unlocked { get; init; }
    public required IReadOnlyList<SceneObject> buys { get; init; }
    public required IReadOnlyList<SceneObject> price { get; init; }

    /// <summary>
    /// These three start as SHIRT, the enum's first value, so the first step to nextShop opens the
    /// shirts.
    /// </summary>
    public ShopType currentShop { get; private set; }
    public ShopType nextShop { get; private set; }
    public ShopType prevShop { get; private set; }
    public IReadOnlyList<Sprite> currentAvatar { get; private set; } = [];
    public IReadOnlyList<int> currentPrice { get; private set; } = [];

    private void changeShop(ShopType target)
    {
        // Glasses were never stocked, so going back from the shirts stays with them.
        if (target != ShopType.GLASS)
        {
            currentShop = target;
            // Hair is the last kind with stock, so it leads back to the shirts: SHIRT, SHOE,
            // SHORT, SKIN, HAIR, SHIRT.
            nextShop = target == ShopType.HAIR ? ShopType.SHIRT : target + 1;
            prevShop = target == ShopType.SHIRT ? ShopType.GLASS : target - 1;
            (currentAvatar, currentPrice) = StockOf(target, gender == Gender.boy);
        }
        setupShop();
    }

    /// <summary>
    /// Shoes, shorts and all prices are shared by both genders. The stock is read only when a kind
    /// is opened, so a change of gender shows once changeShop runs again.
    /// </summary>
    private (IReadOnlyList<Sprite>, IReadOnlyList<int>) StockOf(ShopType kind, bool forBoy) =>
        kind switch
        {
            ShopType.SHIRT => (forBoy ? boyShirt : girlShirt, shirtPrice),
            ShopType.SHOE => (shoees, shoesPrice),
            ShopType.SHORT => (shoorts, shortPrice),
            ShopType.SKIN => (forBoy ? boySkinn : girlSkinn, skinPrice),
            _ => (forBoy ? boyhairs : girlhairs, hairPrice),
        };

    private void setupShop()
    {
        Feedback.Tap();
        shopName_txt.Text = $"{currentShop}";
        unlockall_txt.Text = "unlock all " + currentShop + "S";
        // The mark for the whole kind is kept apart from the slots' own marks, and unlockallbtn
        // writes both.
        unlockallbutton.SetActive(getItem(currentShop + INAPPP) != 1);
        // The slots set the count, so the stock and its price list each need at least one entry
        // for every slot; a shorter list throws here.
        for (var slot = 0; slot < RendererSprite.Count; slot++)
        {
            // A slot shows one of three things: worn, owned, or for sale. With item 2 worn and
            // item 3 owned, slot 1 shows as selected, slot 2 as unlocked, and the others with a
            // buy button and a price. A worn item is not for sale even without an owned mark.
            var (isWorn, isOwned) = (getCurrentItem($"{currentShop}") == slot + 1, getItem(OwnedKey(slot)) == 1);
            RendererSprite[slot].Sprite = currentAvatar[slot];
            priceText[slot].Text = $"{currentPrice[slot]}";
            seclected[slot].SetActive(isWorn);
            unlocked[slot].SetActive(isOwned && !isWorn);
            Switch(!isOwned && !isWorn, buys[slot], price[slot]);
        }
    }

    /// <summary>
    /// Slot 0 of the shirts gives SHIRT1. The gender is not in the key, so a mark counts for the
    /// boy's and the girl's item alike.
    /// </summary>
    private string OwnedKey(int slot) => $"{currentShop}{slot + 1}";
}

/*
 * Chooses item numbers for a model and shows the matching objects. SetPlayerOutFit calls one of
 * three methods here: the player's numbers come from saved preferences, the friend's are fixed and
 * the rest are random. If a step throws, SetPlayerOutFit logs it and the later items stay as they
 * were.
 */
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Game.FrontEnd.Customization;

/// <summary>What each of the three kinds of model puts on.</summary>
public sealed partial class CharacterCustomizationHandler
{
    private void DressPlayer()
    {
        var dress = GetSelectedItem(Atributes.Dress);
        Wear(Clothes, dress);
        Hair.ShowOnly(GetSelectedItem(Atributes.Hair));
        Shoes.ShowOnly(GetSelectedItem(Atributes.Shoes));

        // A dress that is being previewed has to be seen, so the tracksuit comes off.
        if (GetSelectedItem(Atributes.TrackSuit) > 0 && ISPurchasedItem(Atributes.Dress, dress) == 0)
            SetSelectedItem(Atributes.TrackSuit, 0);
        // Read only now, since the step above may have set it to 0.
        var trackSuit = GetSelectedItem(Atributes.TrackSuit);
        TrackSuits.ShowOnly(trackSuit);
        // SetBody sets all eight body pieces, so the tracksuit's cover replaces the dress's;
        // called before Wear, it would be lost.
        if (trackSuit > 0)
            SetBody(TrackSuits[trackSuit]);
        ShowTrackSuitInsteadOfClothes(trackSuit > 0);

        HeadPhones.ShowOnly(GetSelectedItem(Atributes.HeadPhones));
        Caps.ShowOnly(GetSelectedItem(Atributes.Caps));
        HairParent?.SetActive(GetSelectedItem(Atributes.Caps) == 0);
        HairBands.ShowOnly(GetSelectedItem(Atributes.HairBands));
        Masks.ShowOnly(GetSelectedItem(Atributes.Masks));
        Braclets.ShowOnly(GetSelectedItem(Atributes.Braclets));
    }

    private void DressFriend()
    {
        TrackSuits.Concat(Caps).Concat(HairBands).Concat(Masks).SetActive(false);
        Wear(Clothes, 4);
        Hair.ShowOnly(6);
        Shoes.ShowOnly(2);
        // Switches one on without hiding the others; a list of fewer than three is passed over.
        HeadPhones.ElementAtOrDefault(2)?.SetActive(true);
        Braclets.ShowOnly(6);
    }

    private void DressAtRandom()
    {
        // Leaves the swimming costume out of the draw; being last, it shifts no other number.
        var dayClothes = Clothes.SkipLast(1).ToList();
        Wear(dayClothes, Chance.Range(0, dayClothes.Count));
        ShowAny(Hair);
        ShowAny(Shoes);
        Caps.Append(TrackSuitParent).Concat(HeadPhones).Concat(HairBands).SetActive(false);
        ShowAny(Masks);
        ShowAny(Braclets);
    }

    private static void ShowAny(IReadOnlyList<SceneObject?> items) => items.ShowOnly(Chance.Range(0, items.Count));
}

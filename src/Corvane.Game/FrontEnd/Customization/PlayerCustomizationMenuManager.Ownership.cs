using Corvane.Engine.Storage;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Game.FrontEnd.Customization;

/// <summary>Which items of the wardrobe are owned, worn and being tried on. Callers need no screen.</summary>
public sealed partial class PlayerCustomizationMenuManager : Component
{
    private const string TriedCategoryKey = "LAST_SELECETED_ATribute";
    private const string WornBeforeTryingKey = "LAST_SAVED_UnlockedItem";
    private const string TriedItemKey = "CurrentGiftedItem";
    private const string WornBeforePreviewKey = "WornBeforePreview";
    private const string EverythingBoughtKey = "EveryThingBought";
    private const string AllUnlockedKey = "KR_AllPlayersPurchased";

    public delegate void BoughtSomething(Atributes Atribute, int Number);

    public static event BoughtSomething? OnBoughtSomething;
    public static event BoughtSomething? OnSelectSomething;

    /// <summary>The screen was opened over a running level, to which it returns.</summary>
    public static bool OpenByUtillity { get; set; }

    public static Atributes TriedCategory => (Atributes)GetLastSelectedAtribute();

    /// <summary>The item that was lent last is still worn, and has not been claimed.</summary>
    public static bool IsTryingOn =>
        GetSelectedItem(TriedCategory) == GetCurrentSelectedItem() && !Owns(TriedCategory, GetCurrentSelectedItem());

    public static void PurchaseItem(Atributes Atribute, int Number)
    {
        Preferences.SetInt(OwnedKey(Atribute, Number), 1);
        OnBoughtSomething?.Invoke(Atribute, Number);
    }

    public static int ISPurchasedItem(Atributes Atribute, int Number) => Preferences.GetInt(OwnedKey(Atribute, Number));

    /// <summary>Also true of what is the player's but not marked so until its panel opens.</summary>
    public static bool Owns(Atributes category, int number) =>
        number == 0 || IsAllPlayersPurchased() == 1 || ISPurchasedItem(category, number) == 1;

    /// <summary>Puts an item on, and takes off what does not go with it.</summary>
    public static void Wear(Atributes category, int number)
    {
        SetSelectedItem(category, number);
        SetRelitivePrefs(category);
    }

    /// <summary>Puts an item on, owned or not: that is how a panel previews one.</summary>
    public static void SetSelectedItem(Atributes Atribute, int Number)
    {
        Preferences.SetInt(WornKey(Atribute), Number);
        OnSelectSomething?.Invoke(Atribute, Number);
    }

    public static int GetSelectedItem(Atributes Atribute) => ItemAt(WornKey(Atribute));

    /// <summary>Takes off whatever cannot be worn together with the category's present item.</summary>
    public static void SetRelitivePrefs(Atributes Attribute)
    {
        if (GetSelectedItem(Attribute) > 0)
            foreach (var other in ExcludedBy(Attribute))
                SetSelectedItem(other, 0);
    }

    public static int getNumberOfAdsSeen(Atributes Atribute, int Number) =>
        Preferences.GetInt(AdsWatchedKey(Atribute, Number));

    /// <summary>Counts one more advertisement towards the item.</summary>
    public static void SetNumberOfAdsSeen(Atributes Atribute, int Number) =>
        Preferences.SetInt(AdsWatchedKey(Atribute, Number), getNumberOfAdsSeen(Atribute, Number) + 1);

    /// <summary>Remembers what was worn before a try-on.</summary>
    public static void SaveLastSelectedItem(Atributes Atribute, int Number)
    {
        SaveLastSelectedAttrBute(Atribute);
        Preferences.SetInt(WornBeforeTryingKey, Number);
    }

    public static void SaveLastSelectedAttrBute(Atributes Attribute)
    {
        if (Enum.IsDefined(Attribute))
            Preferences.SetInt(TriedCategoryKey, (int)Attribute);
    }

    public static int GetLastSelectedAtribute() => Preferences.GetInt(TriedCategoryKey);

    public static int LastSavedItem() => ItemAt(WornBeforeTryingKey);

    public static void SaveCurrentSelectedItem(int Number) => Preferences.SetInt(TriedItemKey, Number);

    public static int GetCurrentSelectedItem() => ItemAt(TriedItemKey);

    /// <summary>Puts back what was worn before an item that is only being tried on. It never takes off what is owned.</summary>
    public static void EndTryOn()
    {
        if (IsTryingOn)
            SetSelectedItem(TriedCategory, LastSavedItem());
    }

    /// <summary>Remembers what a panel puts back when its preview ends, so that a game stopped mid-preview can too.</summary>
    public static void RememberWornBeforePreview(Atributes category, int number) =>
        Preferences.SetInt(WornBeforePreviewKey + category, number);

    /// <summary>
    /// Takes off what a try-on or a preview left on when the game last stopped before putting it back, and puts on
    /// what it replaced; the first item, if that is not the player's.
    /// </summary>
    public static void TakeOffWhatIsNotOwned()
    {
        foreach (var category in Enum.GetValues<Atributes>())
            if (GetSelectedItem(category) is var worn && !Owns(category, worn))
                SetSelectedItem(category, WornBefore(category, worn));
    }

    public static int GetIsEveryThingBought() => Preferences.GetInt(EverythingBoughtKey);

    public static void SetIsEveryThingBought(int value) => Preferences.SetInt(EverythingBoughtKey, value);

    public static int IsAllPlayersPurchased() => Preferences.GetInt(AllUnlockedKey);

    /// <summary>Unlocks every character and every item.</summary>
    public static void PurchasePLayer() => Preferences.SetInt(AllUnlockedKey, 1);

    private static Atributes[] ExcludedBy(Atributes category) =>
        category switch
        {
            Atributes.Dress => [Atributes.TrackSuit],
            Atributes.Hair => [Atributes.Caps, Atributes.HeadPhones, Atributes.HairBands],
            Atributes.HeadPhones => [Atributes.Caps, Atributes.HairBands],
            Atributes.HairBands => [Atributes.Caps, Atributes.HeadPhones],
            Atributes.Caps => [Atributes.HairBands, Atributes.HeadPhones],
            _ => [],
        };

    private static int WornBefore(Atributes category, int worn)
    {
        var replaced =
            category == TriedCategory && worn == GetCurrentSelectedItem()
                ? LastSavedItem()
                : ItemAt(WornBeforePreviewKey + category);
        return Owns(category, replaced) ? replaced : 0;
    }

    private static int ItemAt(string key) => Math.Max(0, Preferences.GetInt(key));

    private static string OwnedKey(Atributes category, int number) => $"BUY{category}{number}";

    private static string WornKey(Atributes category) => $"Selected{category}";

    private static string AdsWatchedKey(Atributes category, int number) => $"AdsWatched{category}{number}";
}

using Corvane.Engine.Storage;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Core.Stamina;

/// <summary>Each character's stamina: whole units, and the bits of the unit that is being spent.</summary>
public sealed partial class UniversalHealthManger : Component
{
    private const string UnitsKey = "Tarsel_Health";
    private const string BitsKey = "Tarsel_Health_Bits";
    private const string UnlimitedKey = "Brelvik_utimateHealte";
    private const string FirstRunKey = "IsHealth_FirstTime";
    private const int DefaultUnits = 3;

    /// <summary>The display enabled last, while it exists.</summary>
    public static UniversalHealthManger? Instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>Bits to a unit.</summary>
    public required int MaxHealthBitsAllowedPerCount { get; init; }

    /// <summary>Whole units, besides the one being spent.</summary>
    public static int GetHealthCount() =>
        Preferences.GetInt(UnitsKey + GameConstants.GetSelectedPlayer(), DefaultUnits);

    public static void setHealthCount(int health) =>
        Preferences.SetInt(UnitsKey + GameConstants.GetSelectedPlayer(), health);

    public static int GetHealthBits() => Preferences.GetInt(BitsKey + GameConstants.GetSelectedPlayer());

    public static void SetHealthBits(int Number) =>
        Preferences.SetInt(BitsKey + GameConstants.GetSelectedPlayer(), Number);

    public static int IsUnlimitedHealth() => Preferences.GetInt(UnlimitedKey);

    public static void IncreaseHealthCount() => setHealthCount(GetHealthCount() + 1);

    public static void UpdateHealthCount() => IncreaseHealthCount();

    public static void DecreaseHealthCount() => setHealthCount(GetHealthCount() - 1);

    public static void IncreaseHealthBits() => SetHealthBits(GetHealthBits() + 1);

    public static void DecreaseHealthBits()
    {
        if (IsUnlimitedHealth() == 0)
            SetHealthBits(GetHealthBits() - 1);
    }

    public void SetHealthBits() => SetHealthBits(MaxHealthBitsAllowedPerCount);

    /// <summary>Spends a bit, and says whether any stamina is left.</summary>
    public bool SubtractBit() => UpdateAfter(DecreaseHealthBits);

    public void AddBit() => UpdateAfter(IncreaseHealthBits);

    public void AddCount() => UpdateAfter(IncreaseHealthCount);

    public void SubtractCount() => UpdateAfter(DecreaseHealthCount);

    /// <summary>Carries between bits and units, shows the result, and says whether any stamina is left. If none is, the pop-up opens.</summary>
    public bool UpDateHealth()
    {
        if (Normalise())
            return true;
        if (
            GameController.instance is not null
            && MenuHandler.Instance is { } menus
            && Find.Named(menus.OutofStaminaPopUp + "(Clone)") is null
        )
            menus.GenrateMenu(menus.OutofStaminaPopUp);
        return false;
    }

    public void UnlimitedHealthPurchased() => SetUnlimited(true);

    public void StopUnlimitedHealthPurchased() => SetUnlimited(false);

    public void SetUnlimitdHealth()
    {
        if (IsUnlimitedHealth() == 1)
            SetUnlimited(true);
    }

    public void ShowAdToIncreaseHealthBit() => AdRequests.Reward(PluginCallBackManager.RewardTypes.Stamina);

    protected override void OnEnabled()
    {
        if (GameConstants.getItem(GameConstants.InfiniteStamina) == 1)
            UnlimitedHealthPurchased();
        else if (IsUnlimitedHealth() == 1)
            StopUnlimitedHealthPurchased();
        ShowButtons();
        WriteFirstRunValues();
        Instance = this;
        UpDateHealth();
    }

    private bool UpdateAfter(Action change)
    {
        change();
        return UpDateHealth();
    }

    private bool Normalise()
    {
        // Only a damaged save holds a negative count. Read as none, it is repaired; left as it is, a negative count of
        // bits beside whole units would let every paid action through for ever.
        var (units, bits) = (Math.Max(0, GetHealthCount()), Math.Max(0, GetHealthBits()));
        if (bits == 0 && units > 0)
            (units, bits) = (units - 1, MaxHealthBitsAllowedPerCount);
        else if (bits > MaxHealthBitsAllowedPerCount)
            (units, bits) = (units + 1, 1);
        setHealthCount(units);
        SetHealthBits(bits);
        Show(units, bits);
        return bits > 0;
    }

    private void SetUnlimited(bool unlimited)
    {
        Preferences.SetInt(UnlimitedKey, unlimited ? 1 : 0);
        SetHealthBits();
        ShowUnlimited(unlimited);
    }

    private void WriteFirstRunValues()
    {
        if (Preferences.GetInt(FirstRunKey) != 0)
            return;
        for (var character = 0; character < GameConstants.CharacterCount; character++)
        {
            Preferences.SetInt(UnitsKey + character, 9 + 2 * character);
            Preferences.SetInt(BitsKey + character, MaxHealthBitsAllowedPerCount);
        }
        Preferences.SetInt(FirstRunKey, 1);
    }
}

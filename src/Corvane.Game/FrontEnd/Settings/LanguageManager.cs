using Corvane.Game.Core.Saves;
using Corvane.Platform;

namespace Corvane.Game.FrontEnd.Settings;

/// <summary>Applies the saved language, which on the first start is the device's. Languages count from 1 here, as in the save.</summary>
public sealed class LanguageManager : Component
{
    /// <summary>In the order of <see cref="Languages"/>.</summary>
    private static readonly string[] DeviceCodes = ["zh", "en", "ar", "ja", "ko", "es", "pt", "fr", "nl", "id"];

    public static event Action? Changed;

    public static LanguageManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>The saved language; the device's while the save names none that the game has.</summary>
    public static int Chosen =>
        GameConstants.getLanguageIndex() is > 0 and var saved && saved <= DeviceCodes.Length
            ? saved
            : (int)OfDevice + 1;

    /// <summary>In the order of <see cref="Languages"/>.</summary>
    public required IReadOnlyList<LanguageChoice> Lanaguages { get; init; }

    private static Languages OfDevice =>
        Array.IndexOf(DeviceCodes, Outside.Device.Language) is >= 0 and var index
            ? (Languages)index
            : Languages.English;

    /// <summary>Saves a language and applies it at once.</summary>
    public static void Choose(int language)
    {
        GameConstants.SetLanguageIndex(language);
        Instance?.setLanguage();
        Changed?.Invoke();
    }

    public void setLanguage()
    {
        var chosen = Chosen;
        GameConstants.SetLanguageIndex(chosen);
        GameConstants.SelectedLanguge = (Languages)(chosen - 1);
        Lanaguages[chosen - 1].Apply();
    }

    protected override void OnCreated()
    {
        Instance = this;
        setLanguage();
    }
}

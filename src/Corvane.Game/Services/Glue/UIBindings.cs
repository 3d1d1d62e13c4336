/*
 * Ties a name field, a volume slider, level buttons and a purchase button to the cloud store. The
 * saveViaJson flag chooses the form for both directions: one JSON text under ICLOUD_KEY, or a
 * separate key for each value. Neither form reads what the other wrote, so the flag must be the
 * same at load as it was at save. Both loads end in Show, which puts the values back into the
 * controls.
 */
using System.Text.Json;
using Corvane.Engine.Ui;

namespace Corvane.Game.Services.Glue;

/// <summary>A demonstration of the cloud store: a few controls whose values are saved and loaded.</summary>
public sealed class UIBindings : Component
{
    public const string ICLOUD_KEY = "myAppKey";

    private const string NameKey = "USER_NAME";
    private const string LevelKey = "LEVEL_PLAYED";
    private const string VolumeKey = "VOLUME";

    /// <summary>Saves one JSON text instead of a key for each value.</summary>
    public bool saveViaJson { get; set; }

    public required Button iCloudLoadButton { get; init; }
    public required Button iCloudSaveButton { get; init; }
    public required Button buy500CoinsButton { get; init; }
    public required Button lvl1Button { get; init; }
    public required Button lvl2Button { get; init; }
    public required Button lvl3Button { get; init; }
    public required TextField nameField { get; init; }
    public required Slider volumeSlider { get; init; }
    public bool isPurchased500Coins { get; private set; }
    /// <summary>
    /// Starts at 1 without a press, so a save made before a level is chosen stores 1.
    /// </summary>
    public int levelPressed { get; private set; } = 1;

    public void level1Pressed() => PressLevel(1);

    public void level2Pressed() => PressLevel(2);

    public void level3Pressed() => PressLevel(3);

    public void Buy500Coins() => (isPurchased500Coins, buy500CoinsButton.Interactable) = (true, false);

    public void iCloudSave()
    {
        if (saveViaJson)
            SaveJson();
        else
            SavePrefs();
    }

    public void iCloudLoad()
    {
        // The pattern turns away null as well as empty text, so neither reaches the JSON parser.
        if (!saveViaJson)
            LoadPrefs();
        else if (ICloudPrefs.GetString(ICLOUD_KEY) is { Length: > 0 } savedValue)
            LoadJsonData(savedValue);
        else
            Log.Info("Nothing Saved with this Key");
    }

    /// <summary>
    /// Parse reads with the same GameJson entry that writes here, so a change to UserData affects
    /// texts already saved too.
    /// </summary>
    public void SaveJson() =>
        ICloudPrefs.SetString(
            ICLOUD_KEY,
            JsonSerializer.Serialize(
                new UserData(nameField.Text, isPurchased500Coins, levelPressed, volumeSlider.Value),
                GameJson.Default.UserData
            )
        );

    public void SavePrefs()
    {
        ICloudPrefs.SetString(NameKey, nameField.Text);
        ICloudPrefs.SetInt(LevelKey, levelPressed);
        ICloudPrefs.SetFloat(VolumeKey, volumeSlider.Value);
    }

    public void LoadPrefs() =>
        Show(ICloudPrefs.GetString(NameKey), ICloudPrefs.GetInt(LevelKey), ICloudPrefs.GetFloat(VolumeKey));

    public void LoadJsonData(string savedValue)
    {
        if (Parse(savedValue) is not { } data)
        {
            Log.Info("Data Failed to Load");
            return;
        }
        Log.Info("Data Loaded");
        buy500CoinsButton.Interactable = false;
        // The record allows a null name, which reaches the text field as an empty text.
        Show(data.name ?? "", data.LevelPlayed, data.volume);
    }

    protected override void OnFirstRun()
    {
        buy500CoinsButton.OnClick.Listen(Buy500Coins);
        lvl1Button.OnClick.Listen(level1Pressed);
        lvl2Button.OnClick.Listen(level2Pressed);
        lvl3Button.OnClick.Listen(level3Pressed);
        iCloudLoadButton.OnClick.Listen(iCloudLoad);
        iCloudSaveButton.OnClick.Listen(iCloudSave);
    }

    /// <summary>
    /// Gives null for malformed JSON and also for the JSON literal null, so LoadJsonData has one
    /// failure case to handle.
    /// </summary>
    private static UserData? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, GameJson.Default.UserData);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Show(string name, int level, float volume)
    {
        (nameField.Text, volumeSlider.Value) = (name, volume);
        // A level outside 1 to 3, such as 0, leaves levelPressed and the buttons as they were,
        // though the name and volume are already replaced.
        if (level is >= 1 and <= 3)
            PressLevel(level);
    }

    /// <summary>
    /// Disables the chosen level's button and enables the other two: after PressLevel(2), only 1
    /// and 3 can be pressed.
    /// </summary>
    private void PressLevel(int level)
    {
        levelPressed = level;
        (lvl1Button.Interactable, lvl2Button.Interactable, lvl3Button.Interactable) = (
            level != 1,
            level != 2,
            level != 3
        );
    }

    /// <summary>The values in their JSON form.</summary>
    public sealed record UserData(string? name, bool isPurchased_500Coins, int LevelPlayed, float volume);
}

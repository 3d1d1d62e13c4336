using Corvane.Engine.Storage;

namespace Corvane.Game.Services.Glue;

/// <summary>The cloud's key-value store. The game has no cloud, so it is the local one.</summary>
public static class ICloudPrefs
{
    public static string GetString(string key) => Preferences.GetString(key);

    public static int GetInt(string key) => Preferences.GetInt(key);

    public static float GetFloat(string key) => Preferences.GetFloat(key);

    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetFloat(string key, float value, bool showAlertOnFailure = false) =>
        Preferences.SetFloat(key, value);
}

/*
 * Adds one to a launch count kept in the preferences when the component first runs, so the count
 * carries over from one run of the game to the next.
 */
using Corvane.Engine.Storage;

namespace Corvane.Game.Services.Analytics.PlayTime;

/// <summary>Counts the game's launches.</summary>
public sealed class SessionRecorder : Component
{
    private const string Key = "Session";

    public static int GetSession() => Preferences.GetInt(Key);

    public static void SetSession(int value, bool Override)
    {
        Preferences.SetInt(Key, Override ? value : GetSession() + value);
        Log.Info($"Session: {GetSession()}");
    }

    protected override void OnFirstRun() => SetSession(1, Override: false);
}

using System.Globalization;
using Corvane.Engine.Storage;

namespace Corvane.Game.Core.Saves;

/// <summary>A local date and time in the save.</summary>
public static class SavedTime
{
    /// <summary>Writes it in the round-trip format, and returns the text.</summary>
    public static string Write(string key, DateTime local)
    {
        var zone = TimeSpan.FromMinutes(Math.Round((Clock.Now - Clock.UtcNow).TotalMinutes));
        var text = new DateTimeOffset(local.Ticks, zone).ToString("O", CultureInfo.InvariantCulture);
        Preferences.SetString(key, text);
        return text;
    }

    /// <summary>What the clock on the wall showed; none if the key is absent or unreadable.</summary>
    public static DateTime? Read(string key) =>
        DateTimeOffset.TryParse(
            Preferences.GetString(key),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out var time
        )
            ? time.DateTime
            : null;
}

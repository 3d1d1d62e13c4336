using System.Text.Json;
using System.Text.Json.Serialization;
using Corvane.Platform.Machine;

namespace Corvane.Platform.Configuration;

/// <summary>The settings as JSON in the data folder. It is written once, as a list of what can be set, and never again.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    private const int MaxBytes = 64 * 1024;

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
        TypeInfoResolver = PlatformJson.Default,
    };

    /// <summary>What <see cref="Read"/> found, with its reason in the log if it is nothing.</summary>
    public static Settings? Understood(Reading reading)
    {
        if (reading.Problem is { } problem)
            Log.Warning($"{FileName} was not understood: {problem}");
        return reading.Settings;
    }

    /// <summary>The folder's settings, or why there are none. It logs nothing, so it can run before any world.</summary>
    public static Reading Read(IDataFolder folder)
    {
        if (folder.SizeOf(FileName) == 0)
            folder.Write(FileName, JsonSerializer.Serialize(new Settings(), Format) + "\n");
        try
        {
            var json =
                folder.SizeOf(FileName) <= MaxBytes
                    ? folder.Read(FileName)
                    : throw new JsonException("It is too large.");
            return new(
                JsonSerializer.Deserialize<Settings>(json ?? "", Format)
                    ?? throw new JsonException("It holds no object.")
            );
        }
        catch (JsonException exception)
        {
            return new(null, exception.Message);
        }
    }

    /// <summary>Settings, or the reason why a file gave none.</summary>
    public readonly record struct Reading(Settings? Settings, string? Problem = null);
}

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
    };

    /// <summary>The folder's settings; none, and the reason in the log, if its file cannot be understood.</summary>
    public static Settings? Load(IDataFolder folder)
    {
        if (folder.SizeOf(FileName) == 0)
            folder.Write(FileName, JsonSerializer.Serialize(new Settings(), Format) + "\n");
        try
        {
            var json =
                folder.SizeOf(FileName) <= MaxBytes
                    ? folder.Read(FileName)
                    : throw new JsonException("It is too large.");
            return JsonSerializer.Deserialize<Settings>(json ?? "", Format)
                ?? throw new JsonException("It holds no object.");
        }
        catch (JsonException exception)
        {
            Log.Warning($"{FileName} was not understood: {exception.Message}");
            return null;
        }
    }
}

using System.Text.Json;

namespace Corvane.Content.Languages;

/// <summary>The translations in this folder: one JSON object of terms for each language, in a file of its English name.</summary>
public static class LanguageFiles
{
    private const string Prefix = "Corvane.Content.Languages.";

    /// <summary>A file is read when its language is first chosen.</summary>
    public static void AddTo(Catalogue catalogue)
    {
        foreach (var resource in typeof(LanguageFiles).Assembly.GetManifestResourceNames())
            if (resource.StartsWith(Prefix, StringComparison.Ordinal))
                catalogue.Languages[Path.GetFileNameWithoutExtension(resource[Prefix.Length..])] = new(() =>
                    Read(resource)
                );
    }

    private static Dictionary<string, string> Read(string resource)
    {
        using var file = typeof(LanguageFiles).Assembly.GetManifestResourceStream(resource)!;
        return JsonSerializer.Deserialize(file, ContentJson.Default.DictionaryStringString) ?? [];
    }
}

using Corvane.Engine.Text;
using Corvane.Game.FrontEnd.Settings;

namespace Corvane.Content.Languages;

/// <summary>The languages on offer, in the order of the save's numbers.</summary>
internal static class Tongues
{
    public static IReadOnlyList<LanguageChoice> All { get; } =
    [
        new("Chinese", "中文"),
        new(Localisation.English, "English"),
        new("Arabic", "العربية"),
        new("Japanese", "日本語"),
        new("Korean", "한국어"),
        new("Spanish", "Español"),
        new("Portuguese", "Português"),
        new("French", "Français"),
        new("Dutch", "Nederlands"),
        new("Indonesian", "Bahasa Indonesia"),
    ];

    /// <summary>The object that applies the saved language when its scene opens.</summary>
    public static SceneObject Manager() => new("Language", new LanguageManager { Lanaguages = All });
}

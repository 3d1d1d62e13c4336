using System.CommandLine;
using Corvane.Content;
using Corvane.Content.Languages;
using Corvane.Engine.Text;
using Corvane.Game.Core.Saves;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Pictures;

/// <summary>The option by which a tool is told which language to show.</summary>
internal static class ShownLanguage
{
    public static Option<string> Option() =>
        new Option<string>("--language") { Description = "Its English name, such as Arabic" }.AcceptOnlyFromAmong([
            .. GameContent.Catalogue().Languages.Keys.Union([Localisation.English]),
        ]);

    /// <summary>
    /// Chooses it as a player would, so that the settings show it as chosen, and sets it after every frame as well: a
    /// sheet without the menus applies no saved language, and a cleared save makes the game pick one of its own.
    /// </summary>
    public static void Keep(Host host, string? language)
    {
        if (language is null)
            return;
        GameConstants.SetLanguageIndex(Tongues.All.ToList().FindIndex(choice => choice.Name == language) + 1);
        host.Stepped += () => Localisation.Language = language;
    }
}

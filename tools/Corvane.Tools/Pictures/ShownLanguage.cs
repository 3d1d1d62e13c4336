using System.CommandLine;
using Corvane.Content;
using Corvane.Engine.Text;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Pictures;

/// <summary>The option by which a tool is told which language to show.</summary>
internal static class ShownLanguage
{
    public static Option<string> Option() =>
        new Option<string>("--language") { Description = "Its English name, such as Arabic" }.AcceptOnlyFromAmong([
            .. GameContent.Catalogue().Languages.Keys.Union([Localisation.English]),
        ]);

    /// <summary>Sets it after every frame, because the game picks a language of its own as it starts.</summary>
    public static void Keep(Host host, string? language)
    {
        if (language is not null)
            host.Stepped += () => Localisation.Language = language;
    }
}

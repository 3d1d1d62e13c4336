/*
 * Stages one of the shots with the game kept in French and reads the texts on the screen, to see
 * that the settings name French as the chosen language.
 */
using Corvane.Content;
using Corvane.Tools.Hosting;
using Corvane.Tools.Pictures;
using Corvane.Tools.Shots;

namespace Corvane.Tests.Tools;

public sealed class ShownLanguageTests() : HostedTest(GameContent.Catalogue())
{
    [Fact]
    public void The_settings_in_the_pictures_of_a_language_show_it_as_chosen()
    {
        ShownLanguage.Keep(Host, "French");
        Host.Step();

        // Single throws if the shot is renamed or its name is used twice.
        ShotsCommand.AllShots().Single(shot => shot.Name == "road-settings").Stage(Host);

        var texts = Host.VisibleTexts();
        Assert.Contains("Réglages", texts);
        Assert.Contains("Français", texts);
        Assert.DoesNotContain("English", texts);
    }
}

/*
 * Switches through the catalogue's languages and looks for one in which the caps for Space and
 * Shift mix Latin letters with another script.
 */
using Corvane.Content;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;

namespace Corvane.Tests.Content.Menus;

public sealed class KeyCapTests() : HostedTest(GameContent.Catalogue())
{
    /// <summary>The last of the letters that the Latin alphabets use.</summary>
    private const char LastLatin = '\u024F';

    [Fact]
    public void The_keys_that_are_words_are_written_in_one_script_in_every_language()
    {
        var caps = new[] { "Space", "Shift" }.Select(key => Hints.KeyCap(key).GetInTree<Label>()!).ToList();
        new SceneObject("Keys", new UiCanvas(), caps[0].Object.Parent!, caps[1].Object.Parent!).Spawn();
        var mixed = Host
            .World.Options.Catalogue.Languages.Keys.Where(language =>
            {
                Localisation.Language = language;
                // Each cap yields whether it is wholly Latin, and two different answers mean a
                // mix. Two Latin words pass, and so do two Cyrillic ones, but one of each gives a
                // count of 2.
                return caps.Select(cap => cap.Text.All(letter => letter <= LastLatin)).Distinct().Count() > 1;
            })
            .ToList();
        Assert.Empty(mixed);
    }
}

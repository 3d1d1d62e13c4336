/*
 * Checks that character names are stored in English whatever the language, and translated only for
 * display. Both tests set the language first, then let the HUD or the header bar run, and compare
 * the saved name with the label.
 */
using Corvane.Engine.Text;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;

namespace Corvane.Tests.Game.Core.Saves;

public sealed class CastNameTests : GameplayTest
{
    private const string HeroKey = GameConstants.PLAYER1 + GameConstants.NAME;

    /// <summary>
    /// Stored names in either language lead to the same display, and a name without a translation,
    /// such as Mei, passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData("Chinese", "CHIO", "琪欧")]
    [InlineData("English", "琪欧", "CHIO")]
    [InlineData("Chinese", "Mei", "Mei")]
    public void The_save_holds_the_names_in_English_and_the_screens_show_them_translated(
        string language,
        string stored,
        string shown
    )
    {
        Localisation.Language = language;
        GameConstants.saveItem(HeroKey, stored);

        HudHandler.Instance!.changeHudMode(HudHandler.HudMode.FREE);

        Assert.Equal(shown, HudHandler.Instance.PlayerName.Text);
        // The enemies' names must be English in the save even when the screens are in Chinese.
        Assert.Equal(
            ("LIAM", "RANDA"),
            (
                GameConstants.getStingItem(GameConstants.ENEMY1 + GameConstants.NAME),
                GameConstants.getStingItem(GameConstants.ENEMY2 + GameConstants.NAME)
            )
        );
    }

    [Fact]
    public void The_header_bar_stores_the_hero_in_English_and_shows_her_translated()
    {
        Localisation.Language = "Chinese";

        MenuHandler.Current.GenrateMenu(MenuHandler.Current.Header_Preb);
        Host.Step();

        Assert.Equal(("CHIO", "琪欧"), (GameConstants.getStingItem(HeroKey), HeaderMenu.Instance!.playerName.Text));
    }
}

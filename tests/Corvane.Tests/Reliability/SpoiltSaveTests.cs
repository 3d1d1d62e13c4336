/*
 * Damages a save held in memory and checks that the game still starts on it and plays a level
 * without getting stuck. The constructor first makes a sound save with coins, progress and a
 * bought hair style; xUnit runs it anew for each case, so no damage carries over from one to the
 * next.
 */
using Corvane.Content;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Tools.Driving;
using Corvane.Tools.Hosting;
using Corvane.Tools.Monkeying;
using Corvane.Tools.Piloting;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Tests.Reliability;

public sealed class SpoiltSaveTests
{
    private const int Coins = 4321;

    private readonly MemorySave save = new();

    public SpoiltSaveTests()
    {
        // Closed at the end of the constructor; the tests start a new host on the same save.
        using var host = new Host(GameContent.Catalogue(), saveFile: save);
        GameConstants.FTF_Completed();
        new LevelNumber(0, 2).Reach();
        host.OpenMenuScene();
        Wallet.Add(Coins);
        PlayerCustomizationMenuManager.PurchaseItem(Atributes.Hair, 3);
        PlayerCustomizationMenuManager.Wear(Atributes.Hair, 3);
    }

    [Theory]
    [InlineData("CurrentEpisode", 99)]
    [InlineData("CurrentEpisode", int.MaxValue)]
    [InlineData("EP_CurrentLevel0", -1)]
    [InlineData("EP_CurrentLevel0", int.MaxValue)]
    [InlineData("SelectedDress", 500)]
    [InlineData("LAST_SELECETED_ATribute", 77)]
    [InlineData("SystemLanguage", 99)]
    [InlineData("EpisodeSequence", """{"EpisodeSequence":[9,9]}""")]
    [InlineData("COIN", "plenty")]
    [InlineData("COIN", float.NaN)]
    public void One_absurd_value_leaves_a_game_that_plays_and_all_that_was_sound(string key, object value)
    {
        // Goes straight into the stored values, past the game's own setters.
        save.Values[key] = value;

        using var host = StartAndPlayALevel();

        // Spoilt coins may be lost, so that row allows 0; the others must keep at least 4321. The
        // upper bound, 8642, leaves room for what the level pays.
        Assert.InRange(Wallet.Balance, key == GameConstants.COIN ? 0 : Coins, 2 * Coins);
        Assert.True(EpisodeMenuManager.IsLevelWon(0, 1));
        Assert.Equal(3, PlayerCustomizationMenuManager.GetSelectedItem(Atributes.Hair));
    }

    [Fact]
    public void A_save_in_which_nothing_is_sound_still_plays()
    {
        // Each round plays before it spoils, so later rounds meet damage on top of whatever the
        // game saved after the last.
        for (var seed = 0; seed < 6; seed++)
        {
            StartAndPlayALevel().Dispose();
            Vandal.Spoil(save, new(seed), share: 1);
        }
    }

    private Host StartAndPlayALevel()
    {
        var host = new Host(GameContent.Catalogue(), saveFile: save);
        Scenes.Load(0);
        var attempt = Attempt.Make(new(host) { SkipsScenes = true });
        // Losing the level is allowed; only getting stuck fails. The caller disposes the host.
        Assert.True(attempt.Ending != Ending.Stuck, $"{attempt}\n{Touches.DescribeScreen()}");
        return host;
    }
}

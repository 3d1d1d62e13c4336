/*
 * Checks the settings screen and what clearing the save does to a game that is still running. Each
 * test puts its state into the save or the device, opens the menu, works the switches by tapping
 * and reads the result from the save, the screen and the live managers. The tests that clear the
 * save look at different sides of the same reset: coins, sound, rewards, episodes, clothes and
 * consent. Consent is asked for again after a reset, so an overlay has to be answered before the
 * menu can be used.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Text;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Player;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Game.FrontEnd.Selection;
using Corvane.Game.FrontEnd.Settings;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Analytics.PlayTime;
using Corvane.Platform;
using Corvane.Platform.Analytics;
using Corvane.Platform.Overlays;
using Corvane.Tests.Game.Services;
using Corvane.Tools.Hosting;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Tests.Game.FrontEnd.Road;

public sealed class SettingsTests : RoadTest
{
    /// <summary>
    /// A saved index counts only within the range of languages. With 0, 11 or -3 the device
    /// decides: "pt" gives 7, "zh" gives 1, and "de", which has no entry of its own here, falls to
    /// English at 2. A saved 4 wins over the device. The index that was settled on is written back
    /// to the save.
    /// </summary>
    [Theory]
    [InlineData("pt", 0, 7, "Portuguese")]
    [InlineData("de", 0, 2, "English")]
    [InlineData("pt", 4, 4, "Japanese")]
    [InlineData("zh", 11, 1, "Chinese")]
    [InlineData("de", -3, 2, "English")]
    public void The_device_picks_the_language_unless_the_save_names_one(
        string device,
        int saved,
        int stored,
        string language
    )
    {
        Outside.Device = Outside.Device with { Language = device };
        GameConstants.SetLanguageIndex(saved);
        OpenMenu();
        Assert.Equal((stored, language), (GameConstants.getLanguageIndex(), Localisation.Language));
    }

    /// <summary>
    /// Index 10 is the last language, so the next one wraps to 1, Chinese. Two steps back then go
    /// through 10 to 9, Dutch. The texts on show are checked as well, because they must change
    /// without the screen being opened again.
    /// </summary>
    [Fact]
    public void The_arrows_start_from_the_saved_language_and_wrap_and_every_pick_applies_at_once()
    {
        GameConstants.SetLanguageIndex(10);
        OpenMenu();
        Tap("Settings");
        Tap("Next language");
        Assert.Equal(("Chinese", true), (Localisation.Language, Host.Shows("中文")));
        Tap("Previous language");
        Tap("Previous language");
        Assert.Equal("Dutch", Localisation.Language);

        Tap("Language");
        Tap("Korean");
        Tap("Close");
        Host.Wait(1);
        Assert.Equal(
            (5, true, false),
            (GameConstants.getLanguageIndex(), Host.Shows("한국어"), Host.Shows("Nederlands"))
        );
    }

    [Fact]
    public void Low_quality_switches_the_sound_off_and_only_its_own_switch_brings_it_back()
    {
        OpenMenu();
        Tap("Settings");
        Tap("Low");
        Tap("High");
        var screen = Find.OfType<SettingMenu>()!;
        // Going back to High restores the quality but not the sound, and the switch must show the
        // off picture to match.
        Assert.Equal(
            (QualityLevel.High, false, screen.soudOff),
            (Quality.Level, AudioHandler.SoundIsOn, screen.soundImage.Sprite)
        );
        Tap("Sound");
        // The sound switch brings back sound alone; the music that went off with it stays off.
        Assert.Equal((true, AudioHandler.MusicState.OFF), (AudioHandler.SoundIsOn, AudioHandler.Instance!.MUSIC));
    }

    [Fact]
    public void The_tutorial_switch_marks_the_sports_as_seen_and_as_unseen_again()
    {
        OpenMenu();
        Tap("Settings");
        // The first tap stores 3, which counts as seen, and the second stores 0 again. The picture
        // on the switch is active only while the tutorials are unseen. Swimming is read as the
        // example for the sports.
        foreach (var mark in (float[])[3, 0])
        {
            Tap("Tutorials");
            Assert.Equal(mark, GameConstants.getItem(GameConstants.SWIMMING + GameConstants.TITORIAL));
            Assert.Equal(mark == 0, Find.OfType<SettingMenu>()!.TutorialImage.Object.Active);
        }
    }

    [Theory]
    [InlineData("Keep", 300)]
    [InlineData("Clear", 0)]
    public void Clearing_the_save_asks_first_and_leads_back_to_the_first_visit(string answer, int coins)
    {
        Wallet.Add(300);
        OpenMenu();
        Tap("Settings");
        Tap("Clear data");
        Tap(answer);
        Host.Wait(1);
        // A cleared save asks for consent again first, with Settings already gone, and answering leads to the menu.
        if (coins == 0)
        {
            Assert.Null(Find.OfType<SettingMenu>());
            Tap("Allow");
        }
        else
            Tap("Close");
        Host.Wait(2);
        // After clearing, Play is out of reach and only the wardrobe is open, just as for a new
        // player. After Keep, the coins and both buttons are still there.
        Assert.Equal((coins, coins > 0, true), (Wallet.Balance, Host.CanTap("Play"), Host.CanTap("Dress up")));
    }

    [Fact]
    public void A_cleared_save_leaves_the_running_game_as_a_fresh_start_would()
    {
        Host.StartServices();
        // The reward calendar is reached through the services, so they must be started first.
        var calendar = PluginCallBackManager.instance!.DailyrewardScript!;
        // A reward taken today is put on record and read in, so that the calendar holds state
        // which the reset has to undo.
        SavedTime.Write("LastRewardTime", Clock.Now.Date);
        calendar.CheckRewards();
        EpisodeMenuManager.LockEpisode(3);
        OpenMenu();
        OpenList(MenuHandler.MenuState.SETTING);
        Tap("Low");
        Tap("Clear data");
        Tap("Clear");
        Host.Wait(1);

        Assert.Equal(
            (true, AudioHandler.MusicState.ON, 1),
            (AudioHandler.SoundIsOn, AudioHandler.Instance!.MUSIC, calendar.availableReward)
        );
        OpenList(MenuHandler.MenuState.EPISODES);
        var open = World.Running<EpisodeObjects>().ToList().Where(card => card.IsUnlokced).Select(card => card.ID);
        // Episode 3, locked above, is open again and 6 is not, which is how a fresh save has them.
        // Distinct is needed because more than one card can carry the same ID.
        Assert.Equal([0, 1, 2, 3, 4, 5], open.Distinct().Order());
    }

    [Fact]
    public void A_cleared_save_shows_her_at_once_as_it_has_her()
    {
        // Bought and put on before the menu opens, so that the figure on the forecourt is dressed
        // from the save.
        PurchaseItem(Atributes.Dress, 3);
        Wear(Atributes.Dress, 3);
        OpenMenu();
        Assert.Equal(3, WornDress());
        Tap("Settings");
        Tap("Clear data");
        Tap("Clear");
        // A single step is all the figure gets to change back to dress 0.
        Host.Step();
        Assert.Equal(0, WornDress());
    }

    [Theory]
    [InlineData("Allow", true)]
    [InlineData("No thanks", false)]
    public void A_cleared_save_sends_nothing_that_needs_consent_until_she_is_asked_again(string answer, bool isSent)
    {
        Host.StartServices(consent: true);
        OpenMenu();
        OpenList(MenuHandler.MenuState.SETTING);
        Tap("Clear data");
        Tap("Clear");
        Host.Wait(1);
        // Counted after the clearing and over both journals, so events sent earlier with consent
        // do not matter. The call that follows must leave the sum as it is while the consent sheet
        // is open.
        var sent = Journals.Events("").Count + Journals.Events("", Journal.AttributionFile).Count;
        Find.OfType<TovuSessionAnalyticsManager>()!.SendAnalytics("Session_1_Minutes");
        Assert.Equal(
            (sent, false, true),
            (
                Journals.Events("").Count + Journals.Events("", Journal.AttributionFile).Count,
                Outside.Mediation.Consent,
                Overlay.Current is Sheet { Kind: SheetKind.Consent }
            )
        );

        Host.Tap(answer);
        Host.Step();
        Find.OfType<TovuSessionAnalyticsManager>()!.SendAnalytics("Session_1_Minutes");
        // A consent that is not set counts as refused here. The same event as before now goes out
        // only after "Allow".
        Assert.Equal(
            (isSent, isSent),
            (Journals.Events("Session_1_Minutes").Count > 0, Outside.Mediation.Consent ?? false)
        );
    }

    /// <summary>The dress that the player on the forecourt has on.</summary>
    private static int WornDress()
    {
        var player = World
            .Running<CharacterCustomizationHandler>()
            .ToList()
            .Single(handler => handler.Object.Name == CharacetManager.PlayerName);
        // The index of the first active dress, or -1 if none is worn. Empty places in the list are
        // passed over.
        return player.Clothes.ToList().FindIndex(dress => dress?.Active == true);
    }
}

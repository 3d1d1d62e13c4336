/*
 * Runs the whole start of the game, from the first scene through consent and services to the menu,
 * and checks what the services were told on the way. Start is the shared path: it records each
 * scene loaded, answers the consent sheet if one appears, waits for the menu and watches any
 * advertisement lying over it. Tests set conditions, remembered consent and remote files before
 * calling it, because the start reads them.
 */
using Corvane.Content;
using Corvane.Content.Scenes;
using Corvane.Content.Story;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Analytics;
using Corvane.Platform;
using Corvane.Platform.Ads;
using Corvane.Platform.Analytics;
using Corvane.Platform.Configuration;
using Corvane.Platform.Overlays;
using Corvane.Platform.Prompts;
using Corvane.Platform.StandIns;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.Services;

public sealed class StartUpTests() : HostedTest(GameContent.Catalogue())
{
    private const string Allow = "Allow";
    private const string Refuse = "No thanks";

    /// <summary>
    /// Names in the order of loading, filled by the handler that Start registers.
    /// </summary>
    private readonly List<string> scenes = [];

    /// <summary>
    /// Five services, three kinds of trouble and three answers make 45 starts.
    /// </summary>
    public static MatrixTheoryData<Service, Condition, string> Troubles { get; } =
        new(
            [Service.Consent, Service.MobileAds, Service.Mediation, Service.Analytics, Service.RemoteConfig],
            [Condition.Slow, Condition.Failing, Condition.Absent],
            [Allow, Refuse, "allowed before"]
        );

    [Theory]
    [MemberData(nameof(Troubles))]
    public void The_menu_is_reached_once_whatever_the_services_do(Service service, Condition condition, string answer)
    {
        Outside.Conditions[service] = condition;
        // The third answer names no button. It stands for a player whose consent was stored before
        // this start.
        if (answer is not (Allow or Refuse))
            StandInConsent.Remember(true);

        Start(answer);
        // Leaves time for slow answers to arrive after the menu has opened, when they could
        // wrongly load it again.
        Host.Wait(2 * Conditions.SlowSeconds);

        Assert.Equal([ConsentScene.Name, ServicesScene.Name, MenuScene.Name], scenes.Take(3));
        // Equal to its own distinct names, so no scene was loaded twice.
        Assert.Equal(scenes.Distinct(), scenes);
        Assert.True(AdRequests.CanAsk && TovuAnalysisManager.Instance.Exists());
    }

    /// <summary>
    /// In the last row the player would allow, but the consent service fails, and that has to count
    /// as a refusal.
    /// </summary>
    [Theory]
    [InlineData(Allow, Condition.Working, true)]
    [InlineData(Refuse, Condition.Working, false)]
    [InlineData(Allow, Condition.Failing, false)]
    public void The_services_are_told_the_real_answer_and_videos_pay_either_way(
        string answer,
        Condition consent,
        bool isGiven
    )
    {
        Outside.Conditions[Service.Consent] = consent;
        Start(answer);
        var paid = false;
        AdRequests.Video(() => paid = true);
        Host.WatchAd();

        Assert.True(paid);
        Assert.Equal(isGiven, Outside.Mediation.Consent);
        // The flag is the reverse of consent: "false" once it is given.
        Assert.Equal(isGiven ? "false" : "true", Outside.Mediation.Metadata["do_not_sell"]);
        Assert.Equal([isGiven, isGiven, isGiven, isGiven], ((StandInAnalytics)Outside.Analytics).Consents.Values);
        Assert.Equal(isGiven, Journals.Events("").Count > 0);
        Assert.Equal(isGiven, Journals.Events("", Journal.AttributionFile).Count > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_who_has_answered_sees_the_splash_for_a_second_and_a_half_at_most_and_then_an_app_open_advertisement(
        bool answer
    )
    {
        StandInConsent.Remember(answer);
        double? splashEnd = null;
        var isAdShown = false;
        Host.Stepped += () =>
        {
            // Checked on each step, so a consent sheet or another kind of advertisement would fail
            // the test even if shown only briefly.
            Assert.True(Overlay.Current is null or AdShowing { Format: AdFormat.AppOpen });
            isAdShown |= Overlay.Current is not null;
            if (isAdShown || scenes.Contains(MenuScene.Name))
                splashEnd ??= Clock.RealTime;
        };
        Start("");
        Assert.InRange(splashEnd ?? double.MaxValue, 0, 1.5);
        Assert.True(isAdShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_remote_file_changes_the_episode_order_on_a_first_start_only(bool hasPlayed)
    {
        const string order = """{"EpisodeSequence":[1,0,2,3,4,6,5]}""";
        Outside.Folder.Write(JsonRemoteConfig.FileName, $$"""{"SequenceJson":{{order}}}""");
        // Marks the player as no newcomer. The remote order is still stored in EpisodeSequence,
        // but the sequence in use stays empty and the menu keeps 0, 1, 2.
        if (hasPlayed)
            GameConstants.FTF_Completed();

        Start(Refuse);

        Assert.Equal(order, GameConstants.EpisodeSequence);
        Assert.Equal(hasPlayed ? "" : order, GameConstants.Getsequence());
        Assert.True(Host.WaitUntil(() => MenuHandler.Instance is not null)); // The intro comes first.
        MenuHandler.Current.changeState(MenuHandler.MenuState.EPISODES);
        Host.Wait(2);
        var titles = Storybook.Chapters.Take(3).Select(chapter => chapter.Title).ToList();
        Assert.Equal(
            hasPlayed ? [0, 1, 2] : [1, 0, 2],
            Host.VisibleTexts().Select(text => titles.IndexOf(text)).Where(index => index >= 0).Take(3)
        );
    }

    private void Start(string answer)
    {
        // Registered before the first load, or the consent scene would be missing from the list.
        Scenes.Loaded += () => scenes.Add(Scenes.ActiveName);
        Scenes.Load(0);
        Assert.True(Host.WaitUntil(() => Overlay.Current is not null || scenes.Contains(MenuScene.Name)));
        if (Overlay.Current is Sheet { Kind: SheetKind.Consent })
        {
            Host.Wait(1);
            Host.Tap(answer);
        }
        Assert.True(Host.WaitUntil(() => scenes.Contains(MenuScene.Name)));
        if (Overlay.Current is AdShowing)
            Host.WatchAd();
    }
}

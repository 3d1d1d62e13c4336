/*
 * Builds the daily reward menu and passes its parts to a DailyRewardsInterface, which runs it. The
 * row of days starts empty, and the manager gets Card as the template for a day. Claiming, closing
 * and the developer tools are wired by handing the buttons over, while the video button gets its
 * handler here. The prize reveal lies over the rest, starts inactive and switches itself off after
 * a while.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Generic;
using Corvane.Game.FrontEnd.Rewards.Lumbrook;

namespace Corvane.Content.Menus.Rewards;

/// <summary>The week of daily rewards, as a row of calendar leaves.</summary>
internal static class DailyRewardScreen
{
    /// <summary>
    /// Measured in unscaled time, so the reveal also ends while game time is stopped.
    /// </summary>
    private const float RevealSeconds = 2.4f;
    /// <summary>
    /// Shared by the countdown and the three buttons to keep them level. The panel's lower edge is
    /// at 40 - 198 = -158 and the claim button's top at -226 + 44 = -182, which leaves 24 between
    /// them.
    /// </summary>
    private const float ButtonRow = -226;

    public static SceneObject Build()
    {
        // Seven cards of 151 with six gaps of 12 take 1129 of the scroll view's 1170. Wider cards
        // or gaps would need the scroll bar that is hidden below.
        var days = Lists.Row(12);
        var claim = Buttons
            .IconText(Icons.Gift, "Claim", width: 300, height: 88)
            .At(0, ButtonRow)
            .WithKey(Key.Space)
            .Pulsing();
        // Lies on the same spot as the claim button, so the two are meant to be shown one at a
        // time.
        var video = Buttons.Video("Tomorrow's gift now", 390).At(0, ButtonRow).PopsIn();
        var onwards = Buttons.IconText(Glyphs.Next, "Continue", width: 250).Named("Close").At(410, ButtonRow).PopsIn();
        var reveal = Prizes.Reveal(
            Buttons.Text("Lovely!").Named("Close").Grab(out Button lovely),
            out var image,
            out var words
        );
        // At the buttons' lower right corners, beside their labels, as the other first-visit hands.
        var (claimHand, closeHand) = (claim.Add(Hints.Tap().At(150, -32)), onwards.Add(Hints.Tap().At(130, -38)));
        var panel = Panels.Titled(
            "Daily Rewards",
            new(1200, 396),
            Panels.Well(1158, 314).At(0, -16),
            Lists.Scrolling(1170, 330, days).At(0, -16).Grab(out ScrollView scroll),
            Buttons.Close().Grab(out Button close)
        );
        // The whole week fits.
        scroll.Bar?.Object.SetActive(false);
        // The buttons come back in the order of these names, and the manager takes them by index
        // below. Reorder one and the other must follow.
        var tools = DeveloperButtons.Row(out var toolButtons, "+24 h", "+1 h", "Reset", "Reload");
        var screen = Screens.Menu(
            "Daily reward",
            Screens.Backdrop(Palette.Sky),
            panel.At(0, 40),
            Countdown(out var timeDue).At(-470, ButtonRow),
            claim,
            video,
            onwards,
            tools,
            reveal.With(
                new DisableAfterTime
                {
                    timeToDisable = RevealSeconds,
                    timeScale = DisableAfterTime.TimeScale.UnscaledTime,
                }
            ),
            Prizes.Flight(claim, out var coins)
        );
        // Three buttons close something, and two of those objects are named "Close". buttonClose
        // is Continue, buttonCloseReward dismisses the reveal, and buttonCloseWindow is the
        // panel's own close button.
        var manager = new DailyRewardsInterface
        {
            canvas = panel,
            dailyRewardPrefab = new("Day", Card),
            dailyRewardsGroup = days,
            scrollRect = scroll,
            textTimeDue = timeDue,
            buttonClaim = claim.Require<Button>(),
            buttonClose = onwards.Require<Button>(),
            buttonCloseReward = lovely,
            buttonCloseWindow = close,
            VideoAdButton = video,
            RewardPanel = reveal,
            textReward = words,
            imageReward = image,
            CCFX = coins,
            TutorialHand = closeHand,
            TutorialHand_Claim = claimHand,
            isDebug = DeveloperButtons.AreShown,
            panelDebug = tools,
            buttonAdvanceDay = toolButtons[0],
            buttonAdvanceHour = toolButtons[1],
            buttonReset = toolButtons[2],
            buttonReloadScene = toolButtons[3],
        };
        video.OnTap(manager.VideoAdButtonClicked);
        return screen.With(manager);
    }

    /// <summary>
    /// The label for the time starts without text and goes out to the manager; the caption sits
    /// above the pill.
    /// </summary>
    private static SceneObject Countdown(out Label timeDue) =>
        Meters.Pill(
            Icons.Stopwatch,
            230,
            Labels.Body(size: 28).Fill().Grab(out timeDue),
            Labels.Outlined("Next gift in", 22, Palette.Sky).Sized(230, 32).At(-16, 46)
        );

    /// <summary>
    /// Builds one day without any content. The DailyRewardUI at the end holds the day, amount and
    /// picture to fill in, and the marker and tick to switch. Both of those are built active, so
    /// the card shows them until the component sets its state.
    /// </summary>
    private static SceneObject Card()
    {
        var today = Panels.Group(
            "Today",
            Panels.Card(Palette.Sunflower.Lighter(0.3f), 0, 0).Fill(),
            Panels.Sunburst(330, 12),
            Panels.Highlight(Palette.Tangerine),
            Panels.Badge("Today", Palette.Cherry, 96, 30).Straddle(Anchor.Bottom, 0, 2).Pulsing()
        );
        // Has no size of its own: Fill stretches it over the card, and the extra Lip at the bottom
        // keeps the veil off the card's lower rim.
        var tick = Panels
            .Surface(Skins.Rounded, 0, 0, Panels.Icon(Icons.Tick, 70).At(34, -26).Tilted(8).PopsIn())
            .Tinted(Palette.Cream.WithAlpha(0.55f))
            .Fill(new(2, 2, 2, 2 + Skins.Lip));
        var tab = Panels.Surface(
            Skins.Jelly(Palette.Lilac),
            130,
            42,
            Labels.Outlined(size: 24, on: Palette.Lilac).Fill(4).Grab(out Label day)
        );
        return Panels.Card(
            Palette.Paper,
            151,
            284,
            today,
            tab.Pin(Anchor.Top, 0, -11),
            Panels.Icon(null, 126).At(0, 12).Grab(out Picture image),
            Labels.Body(size: 22).Sized(134, 62).Pin(Anchor.Bottom, 0, 22).Grab(out Label amount),
            tick,
            new DailyRewardUI
            {
                textDay = day,
                textReward = amount,
                imageReward = image,
                Marker = today,
                Tick = tick,
                showRewardName = true,
            }
        );
    }
}

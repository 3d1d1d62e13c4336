/*
 * Builds the pop-up that sets a number of steps against a number of coins, with a button to claim
 * and one to close. Build makes the controls first, lays them out in a panel and a screen, then
 * hands them to a StepsToCoinConvertionManager, which answers both taps and is attached to the
 * screen it serves.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.FrontEnd.Rewards;
using Corvane.Game.Services.Ads;

namespace Corvane.Content.Menus.Rewards;

/// <summary>The pop-up that turns footsteps into coins.</summary>
internal static class StepsPopUp
{
    /// <summary>
    /// Only the left-hand badge uses this number. The coins on the right come from
    /// PluginCallBackManager.VideoCoins, so changing one side leaves the other as it was.
    /// </summary>
    private const int Steps = 50;

    public static SceneObject Build()
    {
        var claim = Buttons.Text("Claim", width: 270, height: 80).Straddle(Anchor.Bottom, 0, 74);
        // The icon hangs on the button's first child, so this line needs Buttons.Text to have put
        // a child there.
        var video = claim.Children[0].Add(Panels.Icon(Icons.Video, 58).Straddle(Anchor.TopLeft, 14, -14).Tilted(10));
        var close = Buttons.Close();
        var panel = Panels.Titled(
            "Step by Step",
            new(640, 440),
            Amount(Panels.Icon(Icons.Footsteps, 120).Wiggling(), Steps, Palette.Sky).At(-170, 62),
            Panels.Icon(Glyphs.Next, 64).Tinted(Palette.Lilac).At(0, 62).Pulsing(),
            Amount(Prizes.Shining(Icons.Coins, 124), PluginCallBackManager.VideoCoins, Palette.Tangerine).At(170, 62),
            Labels.Body("All that walking pays off!", 26).Sized(560, 44).At(0, -68),
            claim,
            close
        );
        // The panel's drop takes its length from the manager's ClosingSeconds, which keeps the two
        // on one number.
        var screen = Screens.Screen(
            "Steps",
            SortOrder.Offer,
            Screens.Cover(),
            panel.At(0, -16).Dropping(StepsToCoinConvertionManager.ClosingSeconds),
            Prizes.Confetti(out var celebrate),
            Prizes.Flight(claim, out var coins)
        );
        // Must follow the screen, since the animator is looked up on it and both celebrate and
        // coins are filled in by its arguments.
        var manager = new StepsToCoinConvertionManager
        {
            claimButton = claim.Require<Button>(),
            CloseButton = close,
            AdLogo = video,
            animator = screen.Require<AnimationMachine>(),
            CCFx = coins,
            OnPaid = { celebrate },
        };
        claim.OnTap(() => Feedback.Tap()).OnTap(manager.ClaimButtonClicker);
        close.OnTap(() => Feedback.Tap()).OnTap(manager.CloseButtonClicked);
        return screen.With(manager);
    }

    private static SceneObject Amount(SceneObject picture, int amount, Colour colour) =>
        Panels.Well(
            200,
            170,
            picture.At(0, 8),
            Panels.Badge("", colour, 110, 42).Showing($"{amount}").Straddle(Anchor.Bottom)
        );
}

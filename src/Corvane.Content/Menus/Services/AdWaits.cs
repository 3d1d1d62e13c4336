/*
 * Builds the screens that cover the game until an advertisement starts, and the dialog that counts
 * down to a video for double coins. The plain waits share one look, made by Waiting, and differ in
 * their line, their icon and the component that is attached to the screen. The countdown is a
 * dialog instead, because the player can decline it.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Generic;
using Corvane.Game.Services.Ads.Screens;

namespace Corvane.Content.Menus.Services;

/// <summary>What the player sees while an advertisement is on its way.</summary>
internal static class AdWaits
{
    private const string ShortBreak = "A short break is coming up...";

    /// <summary>As long as the checkpoints wait before they go on.</summary>
    private const float BreakSeconds = 3;

    public static SceneObject ForVideo() =>
        Waiting("Fetching your video...", Icons.Video, new RewardLoadingMenuListiner(), new RewardLoadingMenuManager());

    public static SceneObject ForInterstitial() => Waiting(ShortBreak, Icons.Bell, new StaticLoadingListener());

    /// <summary>
    /// Looks the same as the wait for an interstitial, but is given a fixed time of 3 seconds.
    /// </summary>
    public static SceneObject BetweenCheckpoints() =>
        Waiting(ShortBreak, Icons.Bell, new Destory_after_time { Wait = BreakSeconds });

    public static SceneObject DoubleCoinsCountdown()
    {
        var dialog = Screens.Dialog(
            "Countdown",
            "Double your coins!",
            new(580, 420),
            Panels.Rays(190).At(0, 66),
            Panels.Icon(Icons.Coins, 136).At(0, 70).Pulsing(),
            Panels.Badge("", width: 76, height: 46).Showing("x2").At(84, 112).Tilted(-12),
            Labels.Body("Your video starts in", 26).Sized(480, 40).At(0, -34),
            Labels.Heading(size: 40).Tinted(Palette.Coral).At(0, -80).Grab(out Label seconds),
            Buttons
                .Text("No thanks", Palette.Lilac, height: 62)
                .WithKey(Key.Escape)
                .Pin(Anchor.Bottom, 0, 28)
                .Grab(out Button decline)
        );
        // The listener goes on last, because it needs the finished dialog to live on and the label
        // that was grabbed while building it. Its method is what the decline button, and so
        // Escape, calls.
        decline.OnClick.Add(dialog.Add(new InterstitialRewardListiner { countertext = seconds }).noThankClick);
        return dialog;
    }

    /// <summary>
    /// The behaviour is attached to the screen as a whole, not to the panel in the middle.
    /// </summary>
    private static SceneObject Waiting(string line, Sprite icon, params IEnumerable<IPart> behaviour) =>
        Screens
            .Screen(
                "Waiting",
                SortOrder.Loading,
                Screens.Cover(),
                Panels.Panel(
                    520,
                    280,
                    Panels.Rays(190).At(0, 40),
                    Panels.Icon(icon, 120).At(0, 40).Wiggling(),
                    Labels.Body(line).At(0, -76)
                )
            )
            .With(behaviour);
}

/*
 * Checks the overlays that cover the game: advertisements, purchase sheets and the prompts for
 * reviews and permissions. Each test opens one through the game's or platform's own calls, then
 * moves the host's clock and input and looks at Overlay.Current and at the answers received. Busy
 * is a component that counts its activity, which shows whether the game beneath was really held.
 */
using Corvane.Content;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Input;
using Corvane.Game.Services.Ads;
using Corvane.Platform;
using Corvane.Platform.Overlays;
using Corvane.Platform.Prompts;
using Corvane.Platform.StandIns;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Platform;

public sealed class OverlayTests() : HostedTest(GameContent.Catalogue())
{
    [Fact]
    public void An_advertisement_holds_the_game_and_its_input_and_leaves_the_time_scale_alone()
    {
        Host.StartServices();
        var game = new Busy();
        // Wires the count to a tap and a key as well as to frames, the routine and the timed call
        // below. No step may run before the advertisement opens, or the expected 0 would already
        // be passed.
        Screens.Canvas("Game", SortOrder.PopUp, game, Buttons.Text("Jump").WithKey(Key.Space).OnTap(game.Act)).Spawn();
        game.CallAfterRealTime(0.5f, game.Act);
        AdRequests.Video(watched: () => { });
        var before = Clock.Time;

        Host.Press(Display.Size / 2);
        Host.Press(Key.Space);
        Host.Wait(4.5f);
        // Game time stands still although the scale is still 1, so the hold does not work through
        // the scale. The call due after half a second of real time has not run either.
        Assert.Equal((0, before, 1), (game.Acts, Clock.Time, Clock.Scale));

        Host.WatchAd();
        Host.Step();
        Assert.True(game.Acts > 0 && Clock.Time > before);
    }

    [Theory]
    [InlineData(Condition.Working, "Buy", PurchaseResult.Bought)]
    [InlineData(Condition.Slow, "Cancel", PurchaseResult.Cancelled)]
    [InlineData(Condition.Failing, "OK", PurchaseResult.Failed)]
    public void A_purchase_is_answered_once_however_often_its_button_is_clicked(
        Condition shop,
        string tap,
        PurchaseResult expected
    )
    {
        Outside.Conditions[Service.Purchases] = shop;
        List<PurchaseResult> results = [];
        Outside.Purchases.Buy("Hat", "0.99", results.Add);
        // The second click is turned down at once as cancelled and must not disturb the first,
        // whose single answer goes into results.
        Outside.Purchases.Buy("Hat", "0.99", result => Assert.Equal(PurchaseResult.Cancelled, result));
        Host.Wait(Conditions.SlowSeconds + 1);

        Host.Tap(tap);
        Host.Wait(1);
        Assert.Equal([expected], results);
        Assert.Null(Overlay.Current);
    }

    [Fact]
    public void Review_and_permission_take_turns_and_neither_asks_twice()
    {
        Host.StartServices();
        List<SheetKind> shown = [];
        // Both are asked for in each round, yet only two sheets appear in four rounds. The
        // permission comes first although the review is asked for before it.
        for (var round = 0; round < 4; round++)
        {
            AdController.instance!.PromptRateMenu();
            Outside.Notifications.RequestPermission("bell");
            Host.Wait(1);
            if (Overlay.Current is Sheet sheet)
                shown.Add(sheet.Kind);
            Host.Press(Key.Escape);
        }
        Assert.Equal([SheetKind.Notifications, SheetKind.Review], shown);
        // Escape closes the sheet without granting anything.
        Assert.False(Outside.Notifications.HasPermission("bell"));
    }

    private sealed class Busy : Component
    {
        public int Acts { get; private set; }

        public void Act() => Acts++;

        protected override void OnCreated() => StartRoutine(KeepActing());

        protected override void OnFrame() => Act();

        private IEnumerator<Wait> KeepActing()
        {
            while (true)
            {
                // Waits before acting, so that starting the routine does not count as an act in
                // itself.
                yield return Wait.NextFrame;
                Act();
            }
        }
    }
}

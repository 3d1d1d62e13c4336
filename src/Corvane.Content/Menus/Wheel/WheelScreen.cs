/*
 * Builds the screen round a PrizeWheel and hands its parts to a SpinningWheelController, which
 * receives the taps. The same screen serves as a menu and, when SpinAutomatically is set, as an
 * overlay in front of the level; only the backdrop and the colour of the rays differ here. The
 * parts come first, then the screen, then the controller, since each step needs the one before.
 * SpinsFlight and Pack supply the flying tickets and the offer of extra spins.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Menus.Rewards;
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Input;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Hud;
using Corvane.Game.FrontEnd.SpinWheel;
using Corvane.Game.FrontEnd.Store;

namespace Corvane.Content.Menus.Wheel;

/// <summary>The screen of the prize wheel.</summary>
internal static class WheelScreen
{
    /// <summary>
    /// Both shown on the button and passed to the checkout, so the two prices cannot drift apart.
    /// </summary>
    private const string PackPrice = "$0.99";

    public static SceneObject Build()
    {
        var isInWorld = SpinningWheelManager.SpinAutomatically;
        // One player shared by the pointer, which ticks with it, and the controller, which gets it
        // as its audio source. It is also added to the screen below.
        var ticks = new SoundPlayer();
        var wheel = new PrizeWheel(ticks);
        var spin = Buttons.Text("Spin", Palette.Mint, 300, 104).At(0, 4).WithKey(Key.Space);
        // Hung on the button's first child and not on the button itself, so it depends on how
        // Buttons.Text nests its parts.
        var padlock = spin.Children[0].Add(Panels.Icon(Icons.Lock, 56).Pin(Anchor.Left, 26, 4));
        var video = Buttons.Video("Free spin", 300, 68).At(0, 104).Pulsing();
        // Lies at nearly the same place as the video button, so the two would overlap if both were
        // shown. The controller gets both.
        var inHand = Meters.Counter(Icons.Ticket, out var count, 170).At(6, 104);
        var pack = Pack().At(0, -112);
        var (back, collect) = (Buttons.Back(), Buttons.Text("Lovely!").Named("Close").WithKey(Key.Space));
        // The order of the arguments matters: Reveal yields the image that Flight then takes. The
        // reveal, confetti and flight also come after the panel so as to lie over it.
        var screen = Screens.Menu(
            "Spin wheel",
            // The slot machine's wheel hangs in front of the level.
            SpinningWheelManager.SpinAutomatically
                ? Screens.Cover()
                : Screens.Backdrop(Palette.Sunflower),
            Panels.Rays(1100, isInWorld ? Palette.Sunflower : Colour.White).At(-200, -8),
            wheel
                .Object.At(-200, -8)
                .Enters(Entry.None)
                .With(new SlowExit(new(-1000, 0), 230, SpinningWheelController.ClosingSeconds)),
            Panels.Titled("Lucky Wheel", new(420, 400), inHand, video, spin, pack).At(330, -20),
            back,
            Prizes.Reveal(collect, out var image, out var words).As(out var reveal),
            Prizes.Confetti(out var celebrate),
            Prizes.Flight(image.Object, out var coins),
            ticks
        );
        // The lists are matched by position only. PrizePictures runs coins, spin, stamina, while
        // Captions runs stamina, then spin, so reordering either in PrizeWheel changes what the
        // controller shows.
        var controller = new SpinningWheelController
        {
            spinningWheel = wheel.Face,
            spinBtn = spin.Require<Button>(),
            NoSpinMark = padlock,
            backBtn = back.Require<Button>(),
            watchAdbtn = video,
            RemaininSpins = count,
            RemainingSpins = inHand,
            dialogueBox = reveal,
            rewardImage = image,
            rewardText = words,
            rewardImages = PrizeWheel.PrizePictures,
            RewardText = wheel.Captions,
            Spin_Animator = screen.Require<AnimationMachine>(),
            CCFX = coins,
            SpinsFlight = SpinsFlight(image, to: inHand, over: coins),
            audioSource = ticks,
        };
        foreach (var button in (SceneObject[])[spin, video, pack, back, collect])
            button.OnTap(() => Feedback.Tap());
        spin.OnTap(controller.Spin);
        video.OnTap(controller.WatchVideoAdsClicked);
        // The two callbacks are joined into one delegate: IAPSuccess runs first and then the
        // confetti, which is skipped if IAPSuccess throws.
        pack.OnTap(() => Checkout.Buy("Three Spins", PackPrice, SpinningWheelController.IAPSuccess + celebrate));
        back.OnTap(() => controller.BackBtn(back));
        collect.OnTap(controller.CloseDialogueBox);
        return screen.With(controller);
    }

    /// <summary>Copies of the reward's picture, which fly to the spins in hand over everything else.</summary>
    private static CoinsCollectFx SpinsFlight(Picture reward, SceneObject to, CoinsCollectFx over)
    {
        // The flying pieces are ticket icons made by the lambda, whatever picture the reward
        // shows. Their parent is the coin flight's object, the layer that lies above the panel and
        // the reveal.
        var flight = new CoinsCollectFx
        {
            coin = new("Ticket", () => Panels.Icon(Icons.Ticket, 56)),
            destination = to.Transform,
            parent = over.Object,
            rate = 0.07f,
            time = 0.6f,
            Easetype = Ease.InBack,
        };
        // A component has to sit on an object of the screen, and the reward's picture is the one
        // this flight belongs to.
        reward.Object.With(flight);
        return flight;
    }

    /// <summary>
    /// Build attaches the tap to the whole well returned here. The count follows SpinsInPack, but
    /// the name "Three Spins" is written out here and at the checkout, so a new count means
    /// changing both by hand.
    /// </summary>
    private static SceneObject Pack() =>
        Panels.Well(
            340,
            88,
            Panels.Icon(Icons.Ticket, 72).Pin(Anchor.Left, 16),
            Labels.Body(size: 34).Showing($"×{SpinningWheelController.SpinsInPack}").Sized(70, 50).Pin(Anchor.Left, 90),
            Buttons.Text("", Palette.Tangerine, 140, 62).Showing(PackPrice).Named("Three Spins").Pin(Anchor.Right, -14)
        );
}

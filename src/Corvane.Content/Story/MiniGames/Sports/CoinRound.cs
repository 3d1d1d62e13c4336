/*
 * Runs a timed bonus lap in which the player dribbles a ball through coins strung round a court.
 * Stage builds everything in advance, with the round switched off, and subscribes Begin to the
 * player handler's event; when that fires, Begin names the dribbler, clears the tally and switches
 * the round on. From then on OnFrame runs the clock down, while each coin that goes off reports to
 * Collect through its own cue. Both use the coins list: Collect shortens it, and OnFrame ends the
 * round when it is empty or time is up.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Physics;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Motion;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Core.Player;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Bonus;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>A lap of the court against the clock, dribbling through coins. It cannot be lost.</summary>
internal sealed class CoinRound : Component
{
    public const string StartButton = "Let's go!";

    private const float Seconds = 16;
    private const int Coins = 26;
    private const int BigEvery = 7;

    private static readonly Vector3 LapRadii = new(5.5f, 0, 3);

    private readonly List<SceneObject> coins = [];
    private readonly Dribble dribble = new(() => (float)(Clock.Time / Dribble.Seconds));
    private readonly WinLoseDecider decider;
    private readonly Label total;
    private readonly Picture clock;
    /// <summary>
    /// Filled once, when the round is built, and never topped up, so each CoinRound is good for one
    /// run.
    /// </summary>
    private float secondsLeft = Seconds;

    private CoinRound(GameBuilder game)
    {
        decider = game.Decider();
        var counter = Meters.Counter(Icons.Coin, out total, 190).Pin(Anchor.Bottom, -130, 30);
        var time = Meters
            .Bar(Palette.Mint, out clock, 240)
            .With(Panels.Icon(Icons.Stopwatch, 60).Straddle(Anchor.Left, -8));
        // Only a ball with this tag takes the big coins.
        var ball = SportsGear
            .Basketball.Build()
            .Tagged(SportTags.Baseball)
            .With(Collider.Sphere(Dribble.BallRadius).AsTrigger(), dribble);
        // Numbered from 1, as place 0 on the lap is where the player starts. The list stays in lap
        // order, which Begin and Collect rely on to point at the next coin.
        coins.AddRange(Enumerable.Range(1, Coins).Select(Coin));
        game.Add(
            new SceneObject(
                "Coin round",
                [this, ball, SceneWidgets.Screen("Takings", counter, time.Pin(Anchor.Bottom, 130, 46)), .. coins]
            ).Inactive()
        );
    }

    private static Spot Start => new(OnLap(0), 90);

    /// <summary>The hero should be off stage: the player takes her place.</summary>
    public static void Stage(GameBuilder game)
    {
        var round = new CoinRound(game);
        var start = game.Add(new SceneObject("Start"), Start);
        game.Camera(Gym.AtHoop);
        // The court is right here, so the loading screen that the menu leaves behind would only flicker.
        game.Add(Menu()).Add(new Cue(whenOff: () => MenuHandler.Instance?.DestoryLoadingMenu()));
        // The event is static, so the second action has to take the handler off again; a Begin
        // left behind would still be called for a later player.
        game.Add(new Cue(Prepare, () => PlayerHandler.OnAllComponentsAttachedToPlayer -= round.Begin));

        void Prepare()
        {
            (GameController.Current.targetMode, GameController.Current.freeinitailposition) = (
                GameController.GameMode.FREE,
                start.Transform
            );
            PlayerHandler.OnAllComponentsAttachedToPlayer += round.Begin;
        }
    }

    protected override void OnFrame()
    {
        // Zero marks a round that is over, so the whistle and the win come once, even if the
        // object stays active.
        if (secondsLeft <= 0)
            return;
        secondsLeft -= Clock.FrameTime;
        clock.Fill = secondsLeft / Seconds;
        if (secondsLeft > 0 && coins.Count > 0)
            return;
        // Emptying the court ends the round early, so any time left over is dropped to trip the
        // guard above.
        secondsLeft = 0;
        Mixer.PlayOnce(Sounds.Whistle);
        decider.Win();
    }

    protected override void OnDisabled() => GameConstants.ISBONUS = false;

    /// <summary>
    /// Coins 1 to 26 fall at 1/30 to 26/30 of the way round, which leaves a stretch without coins
    /// before the start. The radii stretch the curve to 5.5 by 3 and, with 0 for Y, keep it flat.
    /// </summary>
    private static Vector3 OnLap(int coin) =>
        Gym.CentreCircle.Beside(1.6f).Position + Curves.Around(coin / (Coins + 4f)) * LapRadii;

    private static SceneObject Menu()
    {
        var menu = Screens
            .Dialog(
                "Bonus",
                "Coin round!",
                new(600, 420),
                Panels.Rays(220).At(0, 70),
                Panels.Icon(Icons.Coins, 130).At(0, 70),
                Labels.Body("Dribble through every coin before the whistle!").Sized(500, 76).At(0, -52),
                Buttons
                    .Text(StartButton, Palette.Mint, 260)
                    .WithKey(Key.Space)
                    .Grab(out Button start)
                    .Straddle(Anchor.Bottom, 0, 70)
            )
            .Grab(out AnimationMachine animator);
        start.Object.Does(menu.Add(new BonusMenuManager { animator = animator }).PlayBonusLevel);
        return menu;
    }

    private SceneObject Coin(int number)
    {
        var model = SportProps.BonusCoin.Build().Turned(number * 25).With(new Spinner { y = 160 });
        var coin = new SceneObject("Coin", Collider.Sphere(0.7f).AsTrigger(), model).At(
            OnLap(number) + Vector3.Up * 0.65f
        );
        // 7 / 2 + 1 is 4 in whole numbers, so coins 4, 11, 18 and 25 are big and the other 22 are
        // worth 1.
        if (number % BigEvery != BigEvery / 2 + 1)
            return coin.With(new CoinCollessionManager(), new Cue(whenOff: () => Collect(coin, 1)));
        var worth = new WorldText
        {
            FacesCamera = true,
            Style = new(0.45f, Palette.Paper) { OutlineColour = Palette.Ink, Outline = 0.12f },
        };
        var prize = new BasketBallBonusCoinManager { text = worth };
        // Only the model doubles; the trigger belongs to its parent and keeps its radius of 0.7.
        model.Scaled(2);
        // Prize is read as the coin goes off, not here, so the player is paid what it holds at
        // that moment.
        return coin.With(
            prize,
            new SceneObject("Worth", worth).At(0, 0.75f, 0),
            new Cue(whenOff: () => Collect(coin, prize.Prize))
        );
    }

    private void Begin()
    {
        dribble.Dribbler = GameController.Current.playerHandler.currentPlayer;
        GameConstants.BonusCollectedPerLevel = 0;
        total.Text = "0";
        Object.SetActive(true);
        PointAt(coins[0]);
    }

    private void Collect(SceneObject coin, int worth)
    {
        // The end of the round puts out the other coins too, but leaves their own switches on.
        if (coin.Active)
            return;
        var place = coins.IndexOf(coin);
        coins.RemoveAt(place);
        Wallet.Add(worth);
        total.Text = $"{GameConstants.BonusCollectedPerLevel += worth}";
        total.Transform.Punch(0.4f);
        Mixer.PlayOnce(worth > 1 ? Sounds.LastCoin : Sounds.Coin);
        Effects.Sparkles.PlayAt(coin.Transform.Position, worth > 1 ? 1 : 0.4f);
        // RemoveAt has moved the next coin into this place. Taking the last of 26 leaves place 25
        // with 25 coins, and 25 % 25 wraps round to the first one left; with none left, null
        // clears both markers.
        PointAt(coins.Count > 0 ? coins[place % coins.Count] : null);
    }

    private static void PointAt(Transform? coin)
    {
        GameController.Current.missionWaypoint.target = coin;
        GameController.Current.playerHandler.navmeshPathDraw?.destination = coin;
    }
}

/*
 * Opens with Liam's trick shot, then runs the free-throw game, a prize scene with spilled coins, a
 * coin-collecting round and a short farewell. The hero is two actors here: chio in her own clothes
 * and athlete in sports kit, with QuickChange swapping back to chio before the coin round. The
 * ball and the fourteen coins are made at the start and kept off stage until a scene needs them.
 * Spill throws the coins, and Bricked is the scene for a lost game.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Sports;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.CutScenes;

namespace Corvane.Content.Story.Episode4;

/// <summary>Sports Week opens at the free-throw line, and Coach's prize money ends up all over the court.</summary>
internal sealed class Hoops() : Level("Hoops", objective: "Sink three baskets")
{
    /// <summary>
    /// The waiting line, 1.6 behind the free-throw line. Gemma, Liam, Randa and the coach use
    /// places 0 to 3.
    /// </summary>
    private static Sideline Row => new(Gym.FreeThrow.Ahead(-1.6f), 3.2f);
    /// <summary>
    /// Looks across the court from the side, with both ends measured from the free-throw line, so
    /// Liam's shot, the missed shot and the coin spill share one view.
    /// </summary>
    private static CameraShot UnderTheHoop =>
        new(Gym.FreeThrow.ToWorld(new(5.4f, 1.7f, 0.4f)), Gym.FreeThrow.ToWorld(new(0, 1.7f, 1.8f)), 48);

    protected override Cover Cover =>
        new(
            Palette.Tangerine,
            new(Characters.Chio.In(SportsKits.Home), Clips.FistPump, Face.Laughing),
            new(Characters.Brandt, Clips.Point, Face.Glad),
            () => SportsGear.Basketball.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(Gym.BeforeStage.Moved(-3, 0, 0.6f).Turned(150));
        var gemma = level.Cast(Characters.Gemma, chio.Spot.Beside(-1.1f).Turned(30));
        var coach = level.Cast(Characters.Brandt, Row[3], Clips.HandsOnHips);
        var liam = level.Cast(Characters.Liam.In(SportsKits.Away), Gym.FreeThrow);
        var randa = level.Cast(Characters.Randa.In(SportsKits.Away), Row[2], Clips.CrossArms);
        var ball = level.Prop(SportsGear.Basketball.Build(), Gym.FreeThrow).OffStage();
        var pupils = Row.Fill(level);
        // ToList matters: without it the query would run again at each use and add fourteen more
        // coins to the level, and Spill and the later clean-up would handle different sets.
        var prize = Enumerable
            .Range(0, 14)
            .Select(_ => level.Prop(SportProps.BonusCoin.Build(), coach.Spot).OffStage())
            .ToList();

        level.Scene(scene =>
        {
            scene.Object.Add(new BasketBallCutscene());
            // The jump shot plays alongside the wait for BasketballMoves.Release, so the ball
            // leaves as his hands let go. After the hoop only its height changes, to the ball's
            // radius, so it bounces straight down and rests on the floor instead of sinking into
            // it.
            scene
                .Hold(liam, ball, inBothHands: true)
                .Dolly(Gym.FromStage, Gym.AtHoop)
                .Sound(Sounds.Whistle)
                .Wait(2)
                .Medium(coach)
                .Say(coach, "Sports Week! Four days! Points for the Cup! No sitting!", Face.Glad, Clips.TalkExcited)
                .Shot(UnderTheHoop)
                .Meanwhile.Act(liam, BasketballMoves.JumpShot)
                .Wait(BasketballMoves.Release)
                .Sound(Sounds.Throw)
                .Move(ball, Gym.Hoop, 1, arc: 1.3f)
                .Sound(Sounds.Swish)
                .Move(ball, Gym.Hoop with { Y = Dribble.BallRadius }, 0.6f, ease: Ease.OutBounce)
                .Turn(liam, chio)
                .Medium(liam)
                .Say(liam, "Pranks were just my hobby. THIS is my home ground.", Face.Smug)
                .Frame(chio, gemma)
                .Say(gemma, "He has practised that one shot since he was four.")
                .Say(chio, "Then I'd better start now.", Face.Determined, Clips.FistPump);
        });

        // Liam gives up the free-throw line, which the hero is about to walk to.
        liam.MoveTo(Row[1]).Posed(Clips.CrossArms);
        // Left under the hoop by the opening scene, so it is cleared before the game; Bricked
        // brings it back by putting it in the athlete's hands.
        ball.OffStage();
        level.Together(gemma, Row[0], () => level.WalkTo(Gym.FreeThrow, "Go to the free-throw line"));
        // Kept apart from chio because the prize scene needs both actors to change from one to the
        // other. Until that swap, use athlete.
        var athlete = KitChange.Stage(level, chio);

        level.Play(
            "Hoops",
            game =>
                new Basketball(
                    game,
                    new(
                        athlete,
                        new([gemma, coach, .. pupils], [liam, randa]),
                        game.Lost(Bricked),
                        LiamsTotal: 5,
                        RandasTotal: 4
                    )
                ).Stage()
        );

        // Spill's throws overlap the athlete's shocked reaction. The slowest coin takes 0.8 + 13 *
        // 0.05 = 1.45 and the reaction lasts 1.6, so the coins have landed before the camera cuts
        // to Gemma.
        level.Scene(scene =>
            scene
                .Frame(liam, randa)
                .Say(liam, "The wind helped her!", Face.Cross, Clips.Fume)
                .Say(randa, "We are indoors, Liam.")
                .Medium(coach)
                .Say(coach, "Three baskets! A prize! Catch!", Face.Laughing, Clips.Throw)
                .Shot(UnderTheHoop)
                .Sound(Sounds.LastCoin)
                .Then(Spill)
                .Act(athlete, Clips.Shock, Face.Shocked, seconds: 1.6f)
                .Medium(gemma)
                .Say(gemma, "He forgot to close the bag. Run.")
                .Medium(athlete)
                .QuickChange(athlete, chio)
                .Act(chio, Clips.FistPump, Face.Determined)
        );

        // The coin round is given nothing but its game, so the scene's own hero and coins are put
        // away first or they would still be standing on the court.
        chio.OffStage();
        prize.ForEach(coin => coin.OffStage());
        level.Play("Coin round", CoinRound.Stage);
        // Brings her back beside Gemma before the last scene, which frames the two of them and
        // drops confetti at her position.
        chio.MoveTo(Row[0].Moved(0.6f, 0, 1.1f).Turned(-40));

        level.Scene(scene =>
            scene
                .Frame(chio, gemma)
                .Effect(Effects.ConfettiRain, chio.Position)
                .Meanwhile.Act(pupils, Clips.Clap, Face.Glad, seconds: 3)
                .Say(chio, "I jingle when I walk!", Face.Laughing, Clips.Cheer)
                .Medium(liam)
                .Say(liam, "Enjoy it. Tomorrow is penalties, and I am a WALL.", Face.Cross)
        );

        void Spill(SceneBuilder scene)
        {
            foreach (var (i, coin) in prize.Index())
            {
                // Turning by GoldenTurn for each coin while the radius grows spreads them in a
                // spiral without clumps or straight lines. Coin 0 lands 0.9 from the centre and
                // coin 13 lands 0.9 + 13 * 0.12 = 2.46 away.
                var landing =
                    Gym.FreeThrow.Raised(0.2f).Position + Curves.Around(i * Curves.GoldenTurn) * (0.9f + i * 0.12f);
                // Each coin starts 1.4 above the coach's spot and flies alongside the others.
                // Later coins take longer, and the arc cycles through 1.4, 1.8 and 2.2, so the
                // throw looks like a messy handful.
                scene
                    .Place(coin, coach.Spot.Raised(1.4f))
                    .Meanwhile.Move(
                        coin,
                        landing,
                        0.8f + i * 0.05f,
                        arc: 1.4f + i % 3 * 0.4f,
                        turn: new(0, i * 50, 170)
                    );
            }
        }

        // Holding the ball first brings it back from off stage, and the wait for Release matches
        // the throw to the jump. It ends 1.1 above the hoop and slightly to one side, so it comes
        // to rest on top instead of dropping through.
        void Bricked(SceneBuilder scene) =>
            scene
                .Shot(UnderTheHoop)
                .Hold(athlete, ball, inBothHands: true)
                .Meanwhile.Act(athlete, BasketballMoves.JumpShot)
                .Wait(BasketballMoves.Release)
                .Move(ball, Gym.Hoop + new Vector3(0.2f, 1.1f, 0), 0.9f, arc: 1)
                .Sound(Sounds.Squeak)
                .Wait(1)
                .Medium(coach)
                .Say(coach, "Stuck on top! That takes talent! The wrong talent!", Face.Shocked)
                .Medium(gemma)
                .Say(gemma, "I'll fetch the broom. You go again.");
    }
}

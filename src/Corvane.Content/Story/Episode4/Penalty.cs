/*
 * Leads from a scene in the goalmouth to a walk up to the spot, a change of kit, the penalty game
 * and a closing scene with Liam dazed. Liam is both an actor in the scenes and the keeper passed
 * to the game, so his pose is set again afterwards. The ball is a prop for the scenes only: it is
 * hidden while the game runs, then laid in the net for a win or put in Liam's arms by Saved.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Sports;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.CutScenes;

namespace Corvane.Content.Story.Episode4;

/// <summary>Liam is in goal, and Randa has worked out which way he should dive.</summary>
internal sealed class Penalty() : Level("Penalty", objective: "Score three penalties past Liam")
{
    /// <summary>
    /// The waiting line near the penalty spot. Gemma, Randa and the coach use places 1, 2 and 3.
    /// </summary>
    private static Sideline Row => new(Field.PenaltySpot.Ahead(-0.4f), 3.7f);
    private static Spot InGoal => Field.Goal.Ahead(0.45f);
    /// <summary>
    /// Raised by the radius that PenaltyKicks uses, so the ball rests on the grass instead of being
    /// half buried.
    /// </summary>
    private static Spot OnTheSpot => Field.PenaltySpot.Raised(PenaltyKicks.BallRadius);
    /// <summary>
    /// Measured from the keeper's place, so the shot follows him if the goal moves; both the loss
    /// scene and the ending open on it.
    /// </summary>
    private static CameraShot Goalmouth => new(InGoal.ToWorld(new(1.2f, 1.2f, 5)), InGoal.Raised(0.8f), 36);

    protected override Cover Cover =>
        new(
            Palette.Mint,
            new(Characters.Chio.In(SportsKits.Home), SoccerMoves.Kick, Face.Determined, 0.4f),
            new(Characters.Liam.In(SportsKits.Keeper), SoccerMoves.Guard, Face.Shocked),
            () => SportsGear.Football.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(Field.Centre.Moved(5, 0, -4).Turned(-70));
        var gemma = level.Cast(Characters.Gemma, chio.Spot.Beside(1.1f).Turned(-30));
        var liam = level.Cast(Characters.Liam.In(SportsKits.Keeper), InGoal, SoccerMoves.Guard);
        // Stands beside the goal so that the opening can frame her with Liam, then joins the row
        // before the kicks.
        var randa = level.Cast(Characters.Randa.In(SportsKits.Away), InGoal.Moved(1.3f, 0, 0.3f).Turned(-35));
        var coach = level.Cast(Characters.Brandt, Row[3], Clips.HandsOnHips);
        var ball = level.Prop(SportsGear.Football.Build(), OnTheSpot);
        var pupils = Row.Fill(level);
        Row.Flag(level);

        level.Scene(scene =>
        {
            // The component takes a Transform for the ball's position, not a Spot, so an empty
            // object is added at the penalty spot to supply one. It is added to the scene's own
            // object, beside the component that refers to it.
            scene.Object.Add(
                new SoccerCutScene
                {
                    BAll = ball.Object,
                    BAll_position = scene.Object.Add(new SceneObject("Spot").At(OnTheSpot)).Transform,
                }
            );
            scene
                .Dolly(Field.TowardsSchool, Field.AtGoal)
                .Sound(Sounds.Whistle)
                .Wait(2.4f)
                .Frame(liam, randa)
                .Say(liam, "Nothing gets past me. Not even a hint!", Face.Smug)
                .Say(randa, "True. I have charted her kicks: dive when I cough.")
                .Frame(chio, gemma)
                .Say(chio, "They have a system. Do we have a system?", Face.Worried)
                .Say(gemma, "I gave Randa a very dry biscuit.", Face.Smug);
        });

        randa.MoveTo(Row[2]).Posed(Clips.CrossArms);
        level.Together(gemma, Row[1], () => level.WalkTo(PenaltyKicks.RunUp, "Step up to the penalty spot"));
        // From here chio means the actor in sports kit, which the game and the closing scene both
        // read.
        chio = KitChange.Stage(level, chio);

        // Otherwise the scene's ball would still be lying on the penalty spot during the game.
        ball.OffStage();
        // Liam is passed on his own as the keeper, so Randa is the only one listed against the
        // hero, although the fixture carries totals for both.
        level.Play(
            "Penalties",
            game =>
                new PenaltyKicks(
                    game,
                    new(chio, new([gemma, coach, .. pupils], [randa]), game.Lost(Saved), LiamsTotal: 4, RandasTotal: 5),
                    liam
                ).Stage()
        );

        // Replaces whatever pose the game or the Saved scene left him in, so the ending opens with
        // him already dazed.
        liam.Posed(Clips.Dazed);
        // The keeper stands 0.45 in front of the goal, so going back 0.9 puts the ball 0.45 behind
        // the goal's own position, at rest in the net.
        ball.MoveTo(InGoal.Moved(0.7f, PenaltyKicks.BallRadius, -0.9f));
        level.Scene(scene =>
            scene
                .Shot(Goalmouth)
                .Emote(liam, Emotes.Dizzy)
                .Say(liam, "You coughed left! And right! At the same time!", Face.Dizzy)
                .Medium(randa)
                .Say(randa, "Crumbs. Literally.", Face.Sad, Clips.Facepalm)
                .Medium(coach)
                .Say(coach, "A hat-trick! And she has no hat! Marvellous!", Face.Laughing, Clips.Clap)
                .Turn(chio, gemma)
                .Frame(chio, gemma)
                .Effect(Effects.ConfettiRain, chio.Position)
                .Sound(Sounds.Cheer)
                .Meanwhile.Act(pupils, Clips.Cheer, Face.Laughing, seconds: 3)
                .Say(chio, "Someone get Randa a glass of water. On me!", Face.Laughing, Clips.FistPump)
        );

        // The carrying pose comes before the hold, so his arms are ready when the ball appears in
        // them. Hold also brings the ball back from off stage, where it was sent before the game.
        void Saved(SceneBuilder scene) =>
            scene
                .Pose(liam, Clips.Carry)
                .Hold(liam, ball, inBothHands: true)
                .Shot(Goalmouth)
                .Say(liam, "I shall call this ball Gerald. He lives with me now.", Face.Smug)
                .Medium(coach)
                .Sound(Sounds.Whistle)
                .Say(coach, "Give Gerald back! We go again!", Face.Cross, Clips.Point);
    }
}

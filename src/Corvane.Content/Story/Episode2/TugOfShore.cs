/*
 * Scripts one level from arrival to ending: a quarrel at the kiosk, a walk to the tide pool, a
 * rope-pulling game, and the scene for the side that wins. Stage runs top to bottom in story
 * order, setting out the cast first and then alternating scenes with moves that prepare the next
 * one. The two team arrays are shared by the game and by both outcomes, and so is the splash,
 * which takes its victim as a parameter. Positions at the pool are offsets from one point, so
 * cameras, teams and splash stay together.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.RopePull;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode2;

/// <summary>Two teams, one rope, and between them a tide pool with a crab in it. The winners get the last ice creams.</summary>
internal sealed class TugOfShore() : Level("Tug of Shore", objective: "Pull Liam's team into the tide pool")
{
    private static Vector3 Pool => Beach.TidePool;
    private static CameraShot Wide => new(Pool + new Vector3(1.5f, 2.4f, -8), Pool + Vector3.Up * 0.7f, 42);
    private static CameraShot AtPool => new(Pool + new Vector3(0.4f, 1.5f, -4.2f), Pool + Vector3.Up * 0.45f, 38);

    /// <summary>
    /// The crab is handed over as a function, so the cover gets one of its own, apart from the crab
    /// that Stage puts in the pool.
    /// </summary>
    protected override Cover Cover =>
        new(
            Palette.Mint,
            new(Characters.Chio, Hauling.Rightwards.Strain, Face.Determined),
            new(Characters.Liam, Hauling.Leftwards.Strain, Face.Cross),
            () => Seaside.Crab.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        level.Visit(Beach.Build(Beach.Noon));
        level.Music = Tunes.Beach;
        var chio = level.Hero(Beach.Kiosk.Moved(-0.5f, 0, -0.6f).Turned(160));
        var gemma = level.Cast(Characters.Gemma, Beach.Kiosk.Moved(-1.6f, 0, -0.4f).Turned(130));
        var liam = level.Cast(Characters.Liam, Beach.Kiosk.Moved(0.8f, 0, -0.6f).Turned(-130));
        var randa = level.Cast(Characters.Randa, Beach.Kiosk.Moved(1.8f, 0, -0.6f).Turned(-135));
        var coach = level.Cast(Characters.Brandt, new Spot(Pool + new Vector3(2, 0, 2.6f), 190), Clips.HandsOnHips);
        // The order matters: index 0 stands on side 1 with Chio and index 1 on side -1 with Liam,
        // and the team arrays below pick them by that index. Both take rank 2, behind the named
        // pullers at ranks 0 and 1.
        var anchors = level.Extras([Place(1, 2), Place(-1, 2)], Clips.Stretch, Clips.IdleRocking);
        level.Guests([Beach.At(-13, 7.4f, 165), Beach.At(-10.6f, 7.8f, 180)], Clips.Clap, Clips.Cheer);
        var rope = level.Prop(TugRope.Coil.Build(), new Spot(Pool + new Vector3(2.2f, 0, -1), 0));
        var crab = level.Prop(Seaside.Crab.Build(), new Spot(Pool + Vector3.Up * 0.04f, 180));
        // Kept off stage until the winning scene puts it into Chio's hands.
        var iceCream = level
            .Prop(new("Ice cream", Seafront.IceCream.Build().Scaled(1.4f).At(0, -0.12f, 0.03f)), Beach.Kiosk)
            .OffStage();

        level.Scene(scene =>
            scene
                .Dolly(
                    new(Beach.At(-10, -6, 0).Raised(3.4f), Beach.Kiosk.Raised(2.6f)),
                    new(Beach.At(-5, -7, 0).Raised(1.8f), Beach.Kiosk.Raised(1.4f), 40)
                )
                .Sound(Sounds.Seagull)
                .Wait(2.2f)
                .Frame(chio, liam)
                .Say(chio, "One triple mango, please. The last one? Lucky me!", Face.Glad)
                .Say(liam, "I saw it first. I saw it from the BUS.", Face.Cross)
                .Medium(randa)
                .Say(randa, "Rule nine. Ice-cream disputes are settled by rope.", Face.Smug)
                .CloseUp(gemma)
                .Say(gemma, "I was hoping to lie very still today.")
        );

        // The kiosk scene is over, so everyone is regrouped for the pool. Chio starts from the
        // steps and walks to side 1, rank 0, the one place in the two teams that no MoveTo fills.
        chio.MoveTo(Beach.Steps.Turned(-42));
        gemma.MoveTo(Place(1, 1).Turned(20));
        liam.MoveTo(Place(-1, 0).Turned(-40));
        randa.MoveTo(Place(-1, 1).Turned(-30));
        level.WalkTo(Place(1, 0).Turned(30), "Meet the others at the tide pool");

        // The crab's Move ends at its own position, so only the arc shows and it hops on the spot.
        // The coiled rope is hidden as the last step, once the talking is done, so that it does
        // not lie about during the pull.
        level.Scene(scene =>
            scene
                .Shot(Wide)
                .Wait(1)
                .Medium(coach)
                .Say(coach, "Two teams! One pool! The crab is neutral!", Face.Determined, Clips.TalkExcited)
                .CloseUp(crab, 1.3f)
                .Sound(Sounds.Clink)
                .Move(crab, crab.Position, 0.4f, arc: 0.15f)
                .Wait(0.6f)
                .Medium(liam)
                .Say(liam, "Hope you packed a towel. Pull!", Face.Smug)
                .Sound(Sounds.Whistle)
                .Hide(rope)
        );

        // Listed by rank, 0 to 2, matching where each one was placed above. Keep that order in
        // step with the Place calls if anyone changes position.
        Actor[] ours = [chio, gemma, anchors[0]];
        Actor[] theirs = [liam, randa, anchors[1]];
        level.Play("Tug-of-war", game => new TugOfWar(Pool, ours, theirs).Stage(game, game.Lost(Dunked)));

        // The winning ending. The coach steps aside before Chio turns with the ice cream, and her
        // turn is worked out from her current spot, so it follows if her place in the team
        // changes.
        level.Scene(scene =>
            scene
                .Then(Splash(liam))
                .Meanwhile.Act(ours, Clips.Cheer, Face.Laughing)
                .Say(liam, "I meant to do that. I was feeling warm.", Face.Cross)
                .Medium(randa)
                .Say(randa, "Noted. Also noted: your hat is waving.", gesture: Clips.Facepalm)
                .Place(coach, coach.Spot.Beside(2))
                .Hold(chio, iceCream, inBothHands: true)
                .Pose(chio, Clips.Carry)
                .Turn(chio, chio.Spot.Moved(-0.3f, 0, 1))
                .Frame(chio, gemma)
                .Say(chio, "Three scoops. Plenty for everyone, even the crab!", Face.Glad)
                .Say(gemma, "I did exercise. Tell no one.", Face.Smug)
        );

        // The scene for a lost game, passed to game.Lost above. It mirrors the ending: Chio gets
        // the splash and the other team laughs.
        void Dunked(SceneBuilder scene) =>
            scene
                .Then(Splash(chio))
                .Meanwhile.Act(theirs, Clips.Laugh, Face.Laughing)
                .Say(chio, "The water's lovely, actually. Best of three?", Face.Wink)
                .Medium(gemma)
                .Say(gemma, "New plan: the same, but faster.");

        // Returns a scene step instead of playing it, so either outcome can slot it in with Then.
        // The victim must land before the crab jumps: the crab finishes 1 above the pool, over the
        // dazed victim, which is what Randa's line about the waving hat relies on.
        Action<SceneBuilder> Splash(Actor victim) =>
            scene =>
                scene
                    .Shot(AtPool)
                    .Sound(Sounds.Slip)
                    .Meanwhile.Act(victim, Clips.FallOver, Face.Shocked)
                    .Move(victim, Pool, 0.6f, arc: 0.8f, turn: new(0, 180, 0))
                    .Pose(victim, Clips.Dazed)
                    .Sound(Sounds.Splash)
                    .Shake(2)
                    .Effect(Effects.Splash, Pool, scale: 1.5f)
                    .Move(crab, Pool + new Vector3(0, 1, 0.2f), 0.9f, arc: 1.4f)
                    .Sound(Sounds.Boing)
                    .Wait(0.7f);
    }

    /// <summary>
    /// Side is 1 for Chio's team and -1 for Liam's. Going through the mini-game's own layout means
    /// the scenes use the same spots as its formula gives.
    /// </summary>
    private static Spot Place(int side, int rank) => TugOfWar.Place(Pool, side, rank);
}

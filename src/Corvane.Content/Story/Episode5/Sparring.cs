/*
 * Builds the boxing level as one sequence in Stage: cast and scenery, an opening scene, a walk to
 * Ringside, the glove change, the bout and the winning scene. Both corners and the camera shot are
 * measured from Ring, so moving it takes the fight along, while Ringside and the hero's start are
 * fixed coordinates. The hero exists twice, as chio before the change and as boxer after it, and
 * each step must use the one on stage at that moment. Cushioned is handed to the bout as its
 * losing scene.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Sparring;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.MiniGames.KickBoxing;

namespace Corvane.Content.Story.Episode5;

/// <summary>The final against Liam, in gloves so large that nobody could possibly get hurt.</summary>
internal sealed class Sparring() : Level("Sparring", objective: "Win the final against Liam")
{
    /// <summary>
    /// The y of 0.035 is the height at which the boxers stand; Stage takes it off again for the
    /// ring model. Randa, the coach and Gemma's later place are offsets from here too.
    /// </summary>
    private static Spot Ring => new(new(-24, 0.035f, -5), 0);
    private static Spot OwnCorner => Ring.Beside(0.72f).Turned(-75);
    /// <summary>
    /// Mirrors OwnCorner: the same 0.72 to the other side with the opposite turn, which leaves 1.44
    /// between the boxers.
    /// </summary>
    private static Spot RivalsCorner => Ring.Beside(-0.72f).Turned(75);
    /// <summary>
    /// Three numbers give x, z and turn, whereas Ring spells out its height in a vector.
    /// </summary>
    private static Spot Ringside => new(-21.6f, -1.2f, 0);
    private static CameraShot InTheRing => new(Ring.ToWorld(new(0, 1.6f, 3.9f)), Ring.Raised(0.85f), 36);

    protected override Cover Cover =>
        new(
            Palette.Coral,
            new(Characters.Chio, BoxingMoves.Guard, Face.Determined),
            new(Characters.Liam, BoxingMoves.Reel, Face.Shocked, 0.2f),
            () => new("Glove", BoxingGear.Glove.Build().Turned(180, 90, 0))
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(new(-18.6f, 6, 205));
        // A second hero in sports kit, kept off stage until QuickChange puts its gloved version in
        // chio's place.
        var inKit = level.Cast(Hero.InKit(SportsKits.Home), Ringside).OffStage();
        var boxer = level.FittedOut(inKit, BoxingGear.Gloves(1));
        var liam = level.FittedOut(
            level.Cast(Characters.Liam.In(SportsKits.Away), Ring).OffStage(),
            BoxingGear.Gloves(0)
        );
        var randa = level.Cast(Characters.Randa, Ring.Moved(-2.1f, 0, -3.3f).Turned(20), Clips.CrossArms);
        var gemma = level.Cast(Characters.Gemma, Ringside.Beside(1.2f).Turned(-30));
        var coach = level.Cast(Characters.Brandt, Ring.Moved(-2, 0, -1.7f).Turned(30), Clips.HandsOnHips);
        // Each pair is a tier and a place, and no pair repeats, so no two fans share a seat.
        var fans = level.Extras(
            [
                OnTheBenches(0, 3),
                OnTheBenches(1, 5),
                OnTheBenches(0, 6),
                OnTheBenches(1, 7),
                OnTheBenches(0, 8),
                OnTheBenches(1, 10),
                OnTheBenches(1, 1),
            ],
            Clips.IdleRocking,
            Clips.Clap,
            Clips.Idle
        );
        // Lowers the model by the ring's own 0.035, which puts it at y = 0 while the boxers stay
        // at 0.035.
        level.Dress(BoxingGear.Ring.Build(solid: true), Ring.Raised(-Ring.Position.Y));
        level.Root.Add(new Level9());
        // Liam was cast off stage and speaks in the first scene, so his place and guard are set
        // before it.
        liam.MoveTo(Ring).Posed(BoxingMoves.Guard);

        level.Scene(scene =>
            scene
                .Dolly(Gym.FromStage, InTheRing)
                .Sound(Sounds.RingBell)
                .Wait(2.2f)
                .Medium(coach)
                .Say(coach, "The final! The proctor demanded safer gloves! Twice!", Face.Glad)
                .Shot(InTheRing)
                .Say(liam, "Float like a butterfly, sting like a... big soft sofa!", Face.Smug)
                .Say(liam, "Randa. My nose itches. Randa, I can't reach it.", Face.Worried)
                .CloseUp(randa)
                .Say(randa, "Champions don't itch.")
                .CloseUp(chio)
                .Say(chio, "One more event. How heavy can a glove be?", Face.Determined)
        );

        level.WalkTo(Ringside, "Get your gloves from Gemma");

        // QuickChange has to come before the first call that uses boxer. Both boxers are then put
        // in their corners before the InTheRing shot, so the scene ends in the line-up for the
        // bout.
        level.Scene(scene =>
            scene
                .Frame(chio, gemma)
                .Say(gemma, "Hands out. They used to be the library's bean bags.")
                .QuickChange(chio, boxer)
                .Sound(Sounds.Boing)
                .Act(boxer, BoxingMoves.Reel, Face.Shocked)
                .Pose(boxer, BoxingMoves.Guard)
                .Say(boxer, "There's still a bookmark in this one.", Face.Thinking)
                .Place(boxer, OwnCorner)
                .Place(liam, RivalsCorner)
                .Shot(InTheRing)
                .Say(liam, "Ready to be gently cushioned, new girl?", Face.Smug)
        );
        // Mirrors Randa's place behind the ring, 2.1 to the other side with the opposite turn.
        gemma.MoveTo(Ring.Moved(2.1f, 0, -3.3f).Turned(-20));

        level.Music = Tunes.Dance;
        // The onlookers come as two lists, the hero's friends first and Randa alone on the rival's
        // side. The coach is in neither.
        level.Play(
            "Bout",
            game => game.Add(new Bout(game, Ring, boxer, liam, new([gemma, .. fans], [randa]), game.Lost(Cushioned)))
        );
        // The winning scene places nobody, so it relies on these two calls to have Liam dazed in
        // one corner and the hero in the other.
        liam.MoveTo(RivalsCorner.Turned(-45)).Posed(Clips.Dazed);
        boxer.MoveTo(OwnCorner.Turned(45)).Posed(null);

        // The later shot keeps the camera where InTheRing has it and lowers only its aim, from
        // 0.85 to 0.6 above the ring.
        level.Scene(scene =>
            scene
                .Shot(InTheRing)
                .Sound(Sounds.Cheer)
                .Effect(Effects.ConfettiRain, Ring)
                .Act([boxer, gemma, .. fans], Clips.Cheer, Face.Laughing, seconds: 1.8f)
                .Medium(coach)
                .Say(coach, "Eight! Nine! Ten! He's far too comfortable to go on!", Face.Laughing)
                .Shot(InTheRing with { At = Ring.Raised(0.6f) })
                .Say(liam, "That was like being run over by a pillow.", Face.Dizzy)
                .Say(boxer, "Good match. Here, I'll help you up.", Face.Glad, Clips.Give)
                .Sound(Sounds.Squeak)
                .Emote(liam, Emotes.Exclamation)
                .Say(liam, "You got my nose! Oh, that's the spot. I mean: I demand a recount!", Face.Glad)
                .CloseUp(randa)
                .Say(randa, "Funny you should say that. See you at the podium.", Face.Smug)
        );

        // A local function, so it can use Stage's performers. It places both boxers itself,
        // because the moves written after the bout belong to the win, and here it is the hero who
        // is dazed.
        void Cushioned(SceneBuilder scene) =>
            scene
                .Place(boxer, OwnCorner.Turned(45))
                .Pose(boxer, Clips.Dazed)
                .Place(liam, RivalsCorner.Turned(-45))
                .Shot(InTheRing with { At = Ring.Raised(0.6f) })
                .Emote(boxer, Emotes.Snores)
                .Say(boxer, "So soft. Five more minutes, Mum.", Face.Dizzy)
                .Say(liam, "I won! Somebody clap for me, I physically can't.", Face.Laughing, Clips.Cheer)
                .Medium(coach)
                .Say(coach, "That was the warm-up! Wakey wakey! Again!", Face.Glad);
    }

    /// <summary>Standing on a bench, too excited to sit.</summary>
    private static Spot OnTheBenches(int tier, int place) => Gym.Seat(tier, place).Raised(Furniture.SeatHeight);
}

/*
 * Scripts a level about a booby-trapped locker, where the player finds it and then chooses who
 * opens it. Stage casts the actors, hangs a separate door on the locker, plays the set-up, sends
 * the player to the waiting spot and runs the scene with the choice. Both outcomes share one burst
 * sequence, built by Bang for whichever actor is the victim. A wrong choice plays ChioGetsIt,
 * while a right one carries on down the main scene to the end cutscene.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.HandMade;

namespace Corvane.Content.Story.Episode0;

/// <summary>Liam has rigged the new pupil's locker with confetti. She can open it, or let him have the honour.</summary>
internal sealed class LockerSurprise() : Level("Locker Surprise", objective: "Find your new locker")
{
    /// <summary>
    /// Sets the locker's place, its hinge and the number on the door, but the dialogue and the
    /// walking prompt spell out twelve themselves and must be changed with it. Lockers 3 and 19 are
    /// taken by extras.
    /// </summary>
    private const int Number = 12;

    private static Spot AtLocker => Corridor.Locker(Number);
    /// <summary>
    /// Chio's waiting spot and Liam's watching spot lie 1.1 units to either side of the locker,
    /// which leaves the place in front of it free for the victim to walk into.
    /// </summary>
    private static Spot Waiting => AtLocker.Moved(-1.1f, 0, -0.1f).Turned(125);
    private static Spot Watching => AtLocker.Moved(1.1f, 0, -0.1f).Turned(-135);
    /// <summary>
    /// Measured in the locker's own frame, so the view follows if the number changes. The rattling
    /// door and the burst both use it.
    /// </summary>
    private static CameraShot FromTheSide =>
        new(AtLocker.ToWorld(new(-1.4f, 1.7f, -3.7f)), AtLocker.ToWorld(new(0.3f, 0.95f, 0.3f)), 40);

    protected override Cover Cover =>
        new(
            Palette.Sky,
            new(Characters.Chio, Clips.Giggle, Face.Laughing),
            new(Characters.Liam, Clips.Shock, Face.Shocked, 0.3f),
            () => Cabinets.SchoolLocker.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(Corridor.WestEnd.Turned(180));
        var liam = level.Cast(Characters.Liam, AtLocker);
        var randa = level.Cast(Characters.Randa, AtLocker.Moved(2.1f, 0, -0.4f).Turned(-125), Clips.CrossArms);
        // The door is a prop of its own because the scenes swing it, while the inside is mere
        // dressing, set 0.02 off the same hinge so the two do not coincide.
        var door = level.Prop(Cabinets.LockerDoor.Build(Number), Corridor.LockerHinge(Number));
        level.Dress(Cabinets.LockerInside.Build(), Corridor.LockerHinge(Number).Ahead(-0.02f));
        level.Extras([Corridor.Locker(3), Corridor.Locker(19), Corridor.NoticeBoard], Clips.IdleRocking, Clips.Think);

        // Liam begins at the locker and walks to his watching spot here, so the locker is clear by
        // the time the player arrives.
        level.Scene(scene =>
            scene
                .Dolly(Corridor.Wide, Corridor.Lockers)
                .Act(liam, Clips.OpenDoor)
                .Sound(Sounds.Locker)
                .Walk(liam, Watching)
                .Frame(liam, randa)
                .Say(liam, "Three kilos of confetti. My finest work!", Face.Smug)
                .Say(randa, "Forty-one pranks to nil. Here comes forty-two.")
                .CloseUp(chio)
                .Say(chio, "Locker twelve. My very own! What could go wrong?", Face.Glad)
        );

        level.WalkTo(Waiting, "Find locker 12", new Level1Manager(), new Level1CollissionManager());

        // Two quick swings of 0.15 seconds in opposite directions make the door rattle before the
        // choice. The steps written after Decide belong to the passing answer, with Chio's dare
        // tempting Liam as the second hint suggests. Randa's score follows from the first scene:
        // forty-one to nil becomes forty-one to one.
        level.Scene(scene =>
            scene
                .Frame(chio, liam)
                .Say(liam, "Number twelve! Lovely locker. Very... roomy.", Face.Smug)
                .Shot(FromTheSide)
                .Sound(Sounds.Knocking)
                .Swing(door, 5, 0.15f)
                .Swing(door, -5, 0.15f)
                .Emote(chio, Emotes.Question)
                .Act(chio, Clips.Think, Face.Thinking, seconds: 1.2f)
                .CloseUp(chio)
                .Say(chio, "Do lockers usually hiccup?", Face.Thinking)
                .Frame(chio, liam)
                .Decide(
                    "Who opens the locker?",
                    pass: "After you, Liam",
                    fail: "Open it myself",
                    ChioGetsIt,
                    hints: ("Why is he standing so far back?", "Liam cannot resist a dare.")
                )
                .Say(chio, "It looks stuck. I bet even you can't open it.", Face.Smug)
                .CloseUp(liam)
                .Say(liam, "Can't? CAN'T? Stand aside!", Face.Cross)
                .Say(randa, "Liam. Liam, think.", Face.Worried)
                .Then(Bang(liam))
                .Frame(liam, randa)
                .Meanwhile.Act(chio, Clips.Laugh, Face.Laughing)
                .Say(randa, "Forty-one to one.", gesture: Clips.Facepalm)
                .CloseUp(chio)
                .Say(chio, "You were right. Very roomy!", Face.Laughing, Clips.FistPump)
        );
        // The cutscene is created through a function because it needs the level's main object,
        // which is passed in as main.
        level.EndWith(main => new Level1EndCutscene { Main_Level = main });

        // The failing branch puts Chio through the same burst as Liam and ends on her offer to try
        // again, so its last line should keep leading back to the choice.
        void ChioGetsIt(SceneBuilder scene) =>
            scene
                .Then(Bang(chio))
                .Frame(chio, liam)
                .Say(liam, "Welcome to Velmora!", Face.Laughing, Clips.Laugh)
                .CloseUp(chio)
                .Say(chio, "I have confetti in my socks. Let's try that again.", Face.Sad);

        // Returns a scene fragment instead of playing it, so that Then can insert it into either
        // branch with a different victim. The door flies open in 0.12 seconds alongside the sound,
        // shake and confetti, while the victim is thrown back in a low arc. The turn is the
        // locker's heading plus 190 degrees, ten past a half turn: a heading of 90 gives 280. The
        // dazed pose comes after the fall so that the victim stays down for the close shot.
        Action<SceneBuilder> Bang(Actor victim) =>
            scene =>
                scene
                    .Shot(FromTheSide)
                    .Walk(victim, AtLocker)
                    .Act(victim, Clips.OpenDoor, seconds: 0.6f)
                    .Meanwhile.Swing(door, 130, 0.12f)
                    .Sound(Sounds.Confetti)
                    .Shake(2.5f)
                    .Effect(Effects.Confetti, AtLocker.ToWorld(new(0, 1, 0.5f)))
                    .Effect(Effects.ConfettiRain, AtLocker, scale: 0.7f)
                    .Meanwhile.Move(
                        victim,
                        AtLocker.Ahead(-0.6f),
                        0.4f,
                        arc: 0.35f,
                        turn: new(0, AtLocker.Yaw + 190, 0)
                    )
                    .Act(victim, Clips.FallOver, Face.Shocked)
                    .Pose(victim, Clips.Dazed)
                    .Medium(victim)
                    .Feel(victim, Face.Dizzy)
                    .Emote(victim, Emotes.Dizzy)
                    .Wait(1.3f);
    }
}

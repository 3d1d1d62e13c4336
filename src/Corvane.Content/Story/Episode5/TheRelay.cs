/*
 * Builds the swimming level: an entrance that ends in a walk to the huts, a scene in which the
 * hero changes, the race against Randa, and the closing scene. The hero is chio up to QuickChange
 * and swimmer from then on. Afloat puts both swimmers at their finishing spots, and the winning
 * scene and Outswum both begin with it, so neither depends on where the race left them.
 * ChangeForSwimming is the fitting that turns the hero's model into the swimmer.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Clothes;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames;
using Corvane.Content.Story.MiniGames.Swimming;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;
using Corvane.Game.FrontEnd.Customization;

namespace Corvane.Content.Story.Episode5;

/// <summary>A relay for which nobody else has turned up: two lengths against Randa, who has calculated the result.</summary>
internal sealed class TheRelay() : Level("The Relay", objective: "Beat Randa over two lengths")
{
    /// <summary>
    /// Turns the huts' spot right round; Randa, Gemma and the end of the first walk are all
    /// measured from the result.
    /// </summary>
    private static Spot AtTheHuts => Pool.ChangingHuts.Turned(180);
    /// <summary>
    /// Shifted 0.35 from the lane's finish, as RivalsFinish is the other way with the opposite
    /// turn, so the two make a pair for one camera.
    /// </summary>
    private static Spot OwnFinish => Swimmer.Finish(SwimRace.OwnLane).Beside(-0.35f).Turned(-25);
    private static Spot RivalsFinish => Swimmer.Finish(SwimRace.RivalsLane).Beside(0.35f).Turned(25);
    private static CameraShot InTheWater => new(new(25, 1.3f, -9.6f), new(25, 0.3f, -6.2f), 36);
    /// <summary>
    /// Created on the first read and then kept, so the cover and the stage share one and the same
    /// character.
    /// </summary>
    private static Character RandaInAWetsuit => field ??= Characters.Randa.In(Dresses.Wetsuit);

    protected override Cover Cover =>
        new(
            Palette.Water,
            new(Characters.Chio.In(Dresses.Wetsuit), Clips.FistPump, Face.Determined),
            new(RandaInAWetsuit, Clips.CrossArms, Face.Smug),
            () => Poolside.RubberDuck.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(new(19.4f, 3, 90));
        // Takes the method itself, not its result, so FittedOut can apply it to the swimmer. The
        // hero stays in her own clothes as chio until the change.
        var swimmer = level.FittedOut(chio, ChangeForSwimming);
        var randa = level.Cast(RandaInAWetsuit, AtTheHuts.Moved(-1.9f, 0, 0.3f).Turned(35), Clips.CrossArms);
        var gemma = level.Cast(Characters.Gemma, AtTheHuts.Moved(1.3f, 0, 0.2f).Turned(-35));
        var liam = level.Cast(Characters.Liam, new(29.8f, -3.2f, 270));
        var coach = level.Cast(Characters.Brandt, new(29.6f, -8.4f, 300), Clips.HandsOnHips);
        // Seven fans in a row at x = 29.9, differing only in z and all turned to 270.
        var fans = level.Extras(
            ((float[])[-6.3f, -4.4f, -1.6f, 1.5f, 2.6f, 4.6f, 6.6f]).Select(z => new Spot(29.9f, z, 270)),
            Clips.IdleRocking,
            Clips.Clap,
            Clips.Idle
        );
        // Kept off stage until Wear puts it on Randa after a win.
        var duck = level.Prop(Poolside.RubberDuck.Build().Scaled(1.3f), AtTheHuts).OffStage();

        // No losing scene is passed here, unlike for the race: this step only brings the two in
        // and then has the player walk to the huts.
        level.PlayAndWalkTo(
            "Entrance",
            game => PoolIntro.Stage(game, chio, randa),
            AtTheHuts,
            "Go to the changing huts"
        );

        // The change comes late in the scene, so lines before it belong to chio and the pose after
        // it to swimmer.
        level.Scene(scene =>
            scene
                .Frame(gemma, chio, randa)
                .Say(chio, "It's a relay. Where's the rest of my team?", Face.Thinking)
                .CloseUp(gemma)
                .Say(gemma, "I'm the rest. I'm not getting wet. You hand over to yourself.")
                .CloseUp(randa)
                .Say(randa, "I have done the sums. I win by one point four seconds.", Face.Smug)
                .Medium(chio)
                .Say(chio, "Did you remember to carry the wetsuit?", Face.Smug)
                .QuickChange(chio, swimmer)
                .Sound(Sounds.Dress)
                .Act(swimmer, Clips.StrikePose, Face.Wink)
                .Medium(coach)
                .Say(coach, "Two lengths! No running! No diving! Except the diving!", Face.Glad)
        );
        // Puts Gemma at z = -10.4, behind the InTheWater camera at -9.6, which looks the other
        // way; she is therefore out of its picture after the race.
        gemma.MoveTo(new(25, -10.4f, 0));

        level.Music = Tunes.Dance;
        // Gemma and the fans side with the hero and Liam with Randa; Outswum is the scene for a
        // defeat.
        level.Play(
            "Race",
            game => game.Add(new SwimRace(game, swimmer, randa, new([gemma, .. fans], [liam]), game.Lost(Outswum)))
        );

        // Afloat has to run first, because the confetti and the splash are aimed at the finishing
        // spots. Randa wears the duck before the squeak and the splash that go with it.
        level.Scene(scene =>
            scene
                .Then(Afloat)
                .Sound(Sounds.Cheer)
                .Effect(Effects.Confetti, OwnFinish.Raised(1.2f))
                .Act([swimmer, .. fans], Clips.Cheer, Face.Laughing, seconds: 1.6f)
                .Say(randa, "Impossible. I allowed for drag, tide and lunch.", Face.Shocked)
                .Wear(randa, duck)
                .Sound(Sounds.Squeak)
                .Effect(Effects.Splash, RivalsFinish.Raised(Swimmer.Draught), 0.7f)
                .Wait(0.7f)
                .Say(swimmer, "Did you allow for the duck?", Face.Laughing, Clips.Giggle)
                .Say(randa, "...I did not allow for the duck. Well swum, Captain.", Face.Glad)
                .Medium(liam)
                .Say(liam, "Don't be NICE to her! Fine. I'll settle this in the ring!", Face.Cross)
        );

        // Gives Randa the idle clip in place of the crossed arms she was cast with, and ends on
        // the shot in which the dialogue then plays.
        void Afloat(SceneBuilder scene) =>
            scene.Place(swimmer, OwnFinish).Place(randa, RivalsFinish).Pose(randa, Clips.Idle).Shot(InTheWater);

        // Starts from the same line-up as the win, but leaves out the duck and the confetti.
        void Outswum(SceneBuilder scene) =>
            scene
                .Then(Afloat)
                .Say(randa, "As calculated. I had time to check my working.", Face.Smug)
                .Say(swimmer, "I was drinking the pool. To make it shorter.", Face.Dizzy)
                .Medium(coach)
                .Say(coach, "Forgot to start the watch! Again! Faster arms!", Face.Shocked);
    }

    /// <summary>The model dresses itself whenever it is switched on, so the change has to follow each time.</summary>
    private static void ChangeForSwimming(Person person)
    {
        // The person must have this handler somewhere in its tree. The exclamation mark only
        // quiets the compiler, so without a handler the next line fails on null.
        var model = person.Object.GetInTree<CharacterCustomizationHandler>()!;
        // The Cue sits on the model's own object, so it is switched on together with it. It is
        // given the method to run later; a direct call here would change the clothes just once.
        model.Object.Add(new Cue(model.ChangeToSwimmingClothes));
    }
}

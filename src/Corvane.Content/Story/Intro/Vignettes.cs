/*
 * Composes the intro's five shots: a flight over the campus, three comic portraits and the title.
 * Each method picks a spot, poses its figures around it and returns a Vignette, with the portraits
 * sharing the camera move in Facing. Timed surprises hang on After or a Cue inside the content,
 * and Bang supplies the burst for Champion and Title.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Cameras;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Story.Intro.Vignette;

namespace Corvane.Content.Story.Intro;

/// <summary>The campus from the air, the cast at their worst, and the title.</summary>
internal static class Vignettes
{
    /// <summary>
    /// The camera climbs from 3 to 19 metres in as many seconds as it has, 3, while its aim sinks
    /// from 3.5 to 2.
    /// </summary>
    public static Vignette Flight() =>
        new(
            3,
            new(new(4, 3, -39), new(0, 3.5f, -22), 50),
            new(new(-17, 19, -42), new(0, 2, -6), 50),
            new("Flight", After(0.3f, () => AudioHandler.PlaySound(Sounds.Bell, 0.6f)))
        );

    public static Vignette Champion()
    {
        var spot = Corridor.Locker(12).Turned(180);
        var liam = Someone(Characters.Liam, spot, Clips.TalkSmug, Face.Smug);
        var randa = Someone(Characters.Randa, spot.Beside(-1.1f).Turned(25), Clips.CrossArms, Face.Smug);
        // The shot centres on -0.5, about midway between Liam at 0 and Randa at -1.1.
        return Facing(
            spot.Beside(-0.5f),
            2.8f,
            liam,
            randa,
            Caption(Characters.Liam, "Prank champion. Mostly."),
            After(0.9f, Backfire)
        );

        // Goes off 0.9 seconds into a shot of 2.8, leaving 1.9 for the fall. It gives the figures
        // already in the picture a new act and face.
        void Backfire()
        {
            Bang(spot.Moved(0, 0.9f, -0.3f));
            Acting(liam, Clips.FallOver, Face.Shocked);
            Acting(randa, Clips.Facepalm, Face.Worried);
        }
    }

    public static Vignette Coach()
    {
        var spot = Gym.Centre.Turned(180);
        var coach = Someone(Characters.Brandt, spot, Clips.DanceDisco, Face.Laughing);
        var left = Someone(Characters.Pupil(2), spot.Moved(1.3f, 0, -0.7f), Clips.Dazed, Face.Dizzy);
        var right = Someone(Characters.Pupil(9), spot.Moved(-1.3f, 0, -0.9f), Clips.Dazed, Face.Dizzy);
        // A bare Cue has no delay, so the whistle blows as the shot comes on.
        var whistle = new Cue(() => AudioHandler.PlaySound(Sounds.Whistle));
        return Facing(spot, 2.2f, coach, left, right, whistle, Caption(Characters.Brandt, "Calls this the warm-up."));
    }

    public static Vignette Proctor()
    {
        var spot = Yard.Fountain.Moved(0, 0, -0.3f).Turned(180);
        var grimsby = Someone(Characters.Grimsby, spot, Clips.LookAround, Face.Cross);
        var gemma = Someone(Characters.Gemma, spot.Moved(-1.1f, 0, -0.7f), Clips.DanceTwist, Face.Neutral);
        return Facing(spot.Beside(-0.4f), 2.4f, grimsby, gemma, Caption(Characters.Grimsby, "Nothing gets past him."));
    }

    public static Vignette Title()
    {
        var spot = Gate.Outside.Moved(-0.5f, 0, -0.6f);
        // A scale of 0 hides the logo until its entrance.
        var logo = Panels
            .Box("Title", 0, 0, Panels.Rays(760, Colour.White.WithAlpha(0.6f)), Panels.GameLogo(620))
            .At(0, 165)
            .Scaled(0);
        // The logo appears at 0.3 seconds at three times its size, shrinks to normal in another
        // 0.3 and so lands at 0.6. Meanwhile the camera, low and looking up, backs away from 4.1
        // to 4.8 metres.
        return new(
            3,
            new(spot.ToWorld(new(0, 0.8f, 4.1f)), spot.Raised(1.55f), 44),
            new(spot.ToWorld(new(0, 0.8f, 4.8f)), spot.Raised(1.7f), 44),
            new(
                "Title",
                Acting(Hero.Build().At(spot), Clips.Cheer, Face.Laughing),
                Someone(Characters.Gemma, spot.Moved(1.1f, 0, -0.3f), Clips.Wave, Face.Wink),
                Someone(Characters.Okafor, spot.Moved(2.1f, 0, -0.5f).Turned(-15), Clips.Clap, Face.Glad),
                Someone(Characters.Liam, spot.Moved(-1.1f, 0, -0.3f), Clips.HandsOnHips, Face.Smug),
                Someone(Characters.Randa, spot.Moved(-2, 0, -0.4f).Turned(15), Clips.CrossArms, Face.Smug),
                Effects.ConfettiRain.Build().At(spot),
                SceneWidgets.Screen("Title card", logo),
                After(0.3f, () => logo.Scaled(3).Transform.TweenScale(Vector3.One, 0.3f).Eased(Ease.InQuad).Then(Land))
            )
        );

        // The punch pulls the logo wide and flat, as if squashed by the landing, while the
        // confetti bursts behind the hero.
        void Land()
        {
            logo.Transform.Punch(new Vector3(0.25f, -0.25f, 0), 0.6f);
            Bang(spot.Moved(0, 1.6f, -0.5f));
        }
    }

    /// <summary>
    /// The camera drifts from 0.7 on one side to 0.2 on the other and closes in from 4.2 to 3.7
    /// metres. Its aim stays fixed 0.8 above the spot, so callers move the spot to frame a group.
    /// </summary>
    private static Vignette Facing(Spot spot, float seconds, params IEnumerable<IPart> parts) =>
        new(
            seconds,
            new(spot.ToWorld(new(0.7f, 1.3f, 4.2f)), spot.Raised(0.8f), 38),
            new(spot.ToWorld(new(-0.2f, 1.2f, 3.7f)), spot.Raised(0.8f), 38),
            new SceneObject("Vignette").With(parts)
        );

    /// <summary>
    /// Without a CameraBrain in the scene the shake is left out, and sound and confetti still play.
    /// </summary>
    private static void Bang(Vector3 at)
    {
        AudioHandler.PlaySound(Sounds.Confetti);
        Effects.Confetti.PlayAt(at);
        Find.OfType<CameraBrain>()?.Shake(2.5f);
    }
}

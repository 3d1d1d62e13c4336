/*
 * Turns the state of a red light race into colour, sound and motion. After each frame's update it
 * derives one of three signals from the light controller and reacts only when that differs from
 * the signal last shown, so tweens and sounds start once per change. It also keeps the time of the
 * last frame in which the racer tapped, to recognise a near miss when red falls. The verdict
 * arrives separately, through a static event that is listened to only while the component is
 * enabled.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Graphics;
using Corvane.Engine.Timelines;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Audio;
using Corvane.Game.Levels.MiniGames.RedLightRace;

namespace Corvane.Content.Story.MiniGames.RedLightRace;

/// <summary>The lamps of a red light race, the amber warning, the watcher's turns and the crowd's verdict.</summary>
internal sealed class RaceShow(
    Race race,
    Opponent_Controller light,
    Actor watcher,
    Player_Controller racer,
    RaceControls controls,
    Onlookers onlookers
) : Component
{
    /// <summary>Freezing within this many seconds of the red light is a near miss.</summary>
    private const float CloseCall = 0.25f;

    private const float TurnSeconds = 0.2f;

    /// <summary>Degrees by which the watcher has begun to turn while the light is amber.</summary>
    private const float Peek = 40;

    private readonly Material glow = new() { Shading = Shading.Unlit, CastsShadow = false };
    /// <summary>
    /// Null until the first late frame, so the first signal counts as a change whatever it is and
    /// the lamps get their colour.
    /// </summary>
    private Signal? shown;
    private double lastStep;

    private enum Signal
    {
        Green,
        Amber,
        Red,
    }

    protected override void OnCreated()
    {
        var post = RaceProps.LampPost(race.Width);
        // The second lamp is the first with its x negated. Both use the one glow material, so a
        // single change of tint recolours the pair.
        foreach (var top in (Vector3[])[post, post with { X = -post.X }])
            Object.Add(new SceneObject("Lamp", new MeshView(RaceProps.Lamp, glow)).At(race.Finish(0).ToWorld(top)));
    }

    protected override void OnEnabled() => Player_Controller.On_Finished_Game += Judge;

    protected override void OnDisabled() => Player_Controller.On_Finished_Game -= Judge;

    protected override void OnLateFrame()
    {
        // Noted before the signal is worked out, so a tap in the very frame that turns red gives a
        // gap of 0 and counts as a near miss.
        if (racer.Tapping)
            lastStep = Clock.Time;
        // Red is tested first, so the green seconds left matter only while nobody is watching.
        var signal =
            light.Watching ? Signal.Red
            : light.GreenSecondsLeft < race.Warning ? Signal.Amber
            : Signal.Green;
        if (signal != shown)
            Show(signal);
        shown = signal;
    }

    private void Show(Signal signal)
    {
        var (colour, turn) = signal switch
        {
            Signal.Green => (Palette.Leaf, 0),
            Signal.Amber => (Palette.Gold, Peek),
            _ => (Palette.Cherry, 180),
        };
        glow.Tint = controls.Lamp.Colour = colour;
        controls.Lamp.Transform.Punch(0.5f);
        watcher.Object.Transform.TweenRotation(new(0, turn, 0), TurnSeconds).Eased(Ease.OutBack);
        if (signal == Signal.Amber)
        {
            AudioHandler.PlaySound(Sounds.Countdown);
            Emotes.Exclamation.PlayAt(watcher.Person.Overhead.Position, 2);
        }
        else if (signal == Signal.Red && !racer.Finish && Clock.Time - lastStep < CloseCall)
        {
            AudioHandler.PlaySound(Sounds.Gasp);
            Emotes.Sweat.PlayAt(racer.Object.Require<Person>().Overhead.Position);
        }
    }

    private void Judge()
    {
        // The outcome is read from the racer's animator, so its win flag has to be set by the time
        // the event is raised.
        var hasWon = racer.A_Object_animator.GetBool(racer.Win);
        onlookers.React(hasWon);
        AudioHandler.PlaySound(hasWon ? Sounds.Cheer : Sounds.Groan);
        watcher.Animation.Play(hasWon ? Clips.Clap : Clips.Point);
        watcher.Object.Transform.TweenRotation(new(0, 180, 0), TurnSeconds);
        if (hasWon)
            Effects.Confetti.PlayAt(racer.Transform.Position);
    }
}

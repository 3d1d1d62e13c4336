using Corvane.Content.Art.Particles;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Game.Core;
using Corvane.Game.Core.Faces;
using Corvane.Game.FrontEnd.Settings;

namespace Corvane.Content.Scenes;

/// <summary>What the menus stand in front of: a morning in the school yard, with the player waving and the camera adrift.</summary>
internal sealed class Forecourt : Component
{
    private const float DriftSeconds = 18;
    private const float DriftMetres = 0.22f;

    private static readonly CameraShot Shot = new(new(-1.2f, 0.95f, -27.4f), new(0.55f, 2.65f, -12), 42);
    private static readonly Spot Front = new Spot(-0.83f, -23.35f, 0).Facing(Shot.From);

    private readonly SceneObject camera = new(
        "Menu camera",
        new Camera { FieldOfView = Shot.FieldOfView, Layers = LayerSet.All.Without(Layers.Stage) }
    );

    private SceneObject? hero;

    /// <summary>The camera and the people; the campus is not part of it.</summary>
    public static SceneObject Build()
    {
        var forecourt = new Forecourt();
        // The spots face the camera, so their right is the picture's left.
        var (liam, randa) = (Front.Moved(-1.25f, 0, -2.4f), Front.Moved(-2.05f, 0, -2.6f));
        var (talker, listener) = (Front.Moved(3.9f, 0, -6.2f), Front.Moved(4.75f, 0, -5.9f));
        return new(
            "Forecourt",
            forecourt,
            forecourt.camera.At(Shot.From),
            Extra(Characters.Gemma, Front.Moved(1.12f, 0, -0.9f).Turned(-14), Clips.Wave, Face.Glad),
            Extra(Characters.Liam, liam.Turned(16), Clips.CrossArms, Face.Smug),
            Extra(Characters.Randa, randa.Turned(40), Clips.Giggle, Face.Smug),
            Extra(Characters.Grimsby, Front.Moved(-1.6f, 0, -9), Clips.LookAround, Face.Cross),
            Extra(Characters.Pupil(4), talker.Facing(listener).Turned(-25), Clips.TalkExcited, Face.Glad),
            Extra(Characters.Pupil(7), listener.Facing(talker).Turned(25), Clips.Laugh, Face.Laughing),
            Effects.Petals.Build().At(Front.Ahead(-1))
        );
    }

    protected override void OnEnabled()
    {
        Greet();
        SettingMenu.Cleared += Greet;
    }

    protected override void OnDisabled() => SettingMenu.Cleared -= Greet;

    protected override void OnFrame()
    {
        var sway = float.SinPi((float)(Clock.RealTime % DriftSeconds) * 2 / DriftSeconds);
        camera.Transform.Position = Shot.From + Vector3.Right * sway * DriftMetres;
        camera.Transform.LookAt(Shot.At);
    }

    private static SceneObject Extra(Character who, Spot spot, Clip doing, Face face)
    {
        var person = who.Build().At(spot).Require<Person>();
        person.Face.Expression = face;
        person.Animation.Graph = new(
            new GraphState("Act", doing).Then("Rest", fade: 0.4f, after: 0.9f),
            new GraphState("Rest", Clips.IdleRocking).Then("Act", fade: 0.4f, after: 1)
        );
        return person.Object;
    }

    /// <summary>
    /// Brings the player on afresh: since the last time she may have changed her clothes, or into somebody else, or
    /// the save that dressed her may have been cleared.
    /// </summary>
    private void Greet()
    {
        hero?.Remove();
        hero = Hero.Build().At(Front);
        var person = hero.Require<Person>();
        person.Animation.Graph = PersonGraphs.Menu;
        person.Gaze.LookAt = camera;
        Object.Add(hero);
    }

    /// <summary>Goes on a screen that the player is to wave from.</summary>
    internal sealed class Cue : Component
    {
        protected override void OnEnabled() => Find.OfType<Forecourt>()?.Greet();
    }
}

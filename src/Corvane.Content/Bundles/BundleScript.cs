/*
 * Builds the level that tells one bundle's story. Hero, Guide and Fetch put their parts on the
 * shared LevelBuilder and keep what the scenes will need. Finish then adds the greeting, a walk
 * and a scene for each errand, and the thanks, and returns the result. Hero and Guide must both be
 * called before Finish, which reads the fields they set; errands play in the order of the Fetch
 * calls.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Scene;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Bundles;

/// <summary>The story that every bundle tells: a guide asks for some things, and the player fetches them one by one.</summary>
internal sealed class BundleScript(string title)
{
    private readonly List<(Thing Thing, string Task, string Line)> errands = [];
    private Actor hero = null!;
    private (Actor Actor, string Greeting, string Thanks) guide;

    public LevelBuilder Level { get; } = new(title);

    public void Hero(Spot at) => hero = Level.Hero(at);

    public void Guide(Character who, Spot at, string greeting, string thanks) =>
        guide = (Level.Cast(who, at), greeting, thanks);

    /// <summary>
    /// The model hangs under a bare prop at the spot, so Run needs only the Thing to aim the
    /// camera, place the effect and hide what was found.
    /// </summary>
    public void Fetch(SceneObject model, Spot at, string task, string line)
    {
        var thing = Level.Prop(new("Find"), at);
        thing.Object.Turned(at.Yaw);
        model.SetParent(thing.Object);
        errands.Add((thing, task, line));
    }

    public SceneObject Finish()
    {
        var home = guide.Actor.Spot;
        // Both points are in the guide's own space, so the shot turns with the guide. The opening
        // starts further out, at (8, 4, 7), and moves in to this shot while looking at the same
        // point.
        var wide = new CameraShot(home.ToWorld(new(4.5f, 2.2f, 5.5f)), home.ToWorld(new(0, 1.1f, 0)));
        Level.Scene(scene =>
            scene
                .Dolly(wide with { From = home.ToWorld(new(8, 4, 7)) }, wide)
                .Act(guide.Actor, Clips.Wave, Face.Glad, seconds: 2.5f)
                .Medium(guide.Actor)
                .Say(guide.Actor, guide.Greeting)
        );
        errands.ForEach(errand => Run(errand.Thing, errand.Task, errand.Line));
        Level.Scene(scene =>
            scene
                .Place(hero, home.Opposite())
                .Frame(hero, guide.Actor)
                .Say(guide.Actor, guide.Thanks, Face.Glad)
                .Shot(wide)
                .Sound(Sounds.Cheer)
                .Effect(Effects.ConfettiRain, home)
                .Act([hero, guide.Actor], Clips.Cheer, Face.Laughing, seconds: 2.5f)
        );
        return Level.Finish();
    }

    /// <summary>
    /// The thing is hidden only after the sparkle and the puff have been started, so that they
    /// cover its vanishing.
    /// </summary>
    private void Run(Thing thing, string task, string line)
    {
        var place = thing.Spot;
        Level.WalkTo(place.Opposite(1.1f), task);
        Level.Scene(scene =>
            scene
                .Shot(new(place.ToWorld(new(3.4f, 1.5f, -1.2f)), place.ToWorld(new(0, 0.6f, 0.5f))))
                .Say(hero, line, Face.Smug)
                .Act(hero, Clips.PickUp, seconds: 0.7f)
                .Sound(Sounds.Sparkle)
                .Effect(Effects.Poof, place, scale: 0.6f)
                .Hide(thing)
                .Wait(0.8f)
        );
    }
}

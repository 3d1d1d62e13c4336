using Corvane.Content.Places;
using Corvane.Engine.Cameras;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Outcomes;

namespace Corvane.Content.Story.Verbs;

/// <summary>What every mini-game of a level needs: a place, players, a camera, a screen, and its two ways out.</summary>
internal sealed class GameBuilder(LevelBuilder level, Step step)
{
    private const float BadgeSeconds = 2;

    public LevelBuilder Level => level;

    /// <summary>On for as long as the game lasts; it stands at the world's origin.</summary>
    public SceneObject Object => step.Object;

    /// <summary>Switching it on ends the game and goes on with the script.</summary>
    public SceneObject Won => step.Done;

    /// <summary>Whether the header bar shows, as it should where something costs coins or stamina.</summary>
    public bool ShowsHeader { get; private set; }

    /// <summary>The switch that a mini-game's component wants for one of its outcomes.</summary>
    public static Object_Enabler_Disabler Switching(SceneObject outcome) => new() { Objects_to_Enable = [outcome] };

    public T Add<T>(T part)
        where T : IPart => Object.Add(part);

    public SceneObject Add(SceneObject model, Spot at) => Add(model.At(at.Position).Turned(at.Yaw));

    /// <summary>A bare point, for components that want somewhere to go.</summary>
    public Transform Point(Vector3 at) => Add(new SceneObject("Point").At(at)).Transform;

    /// <summary>See <see cref="LevelBuilder.Losing"/>.</summary>
    public SceneObject Lost(Action<SceneBuilder> script) => level.Losing(script);

    /// <summary>
    /// A second figure of an actor that takes her place for this game only, and so may be given any components, graph
    /// and parent. Afterwards the actor is where the script left her.
    /// </summary>
    public Actor Double(Actor actor, Spot? at = null)
    {
        var stuntDouble = actor.Copy(at ?? actor.Spot);
        Add(new Cue(() => actor.Object.SetActive(false)));
        Add(stuntDouble.Object, stuntDouble.Spot);
        return stuntDouble;
    }

    /// <summary>A shot; of several that are on, the one added or switched on last is live.</summary>
    public VirtualCamera Camera(CameraShot shot) => Framings.AddCamera(Object, shot);

    /// <summary>A screen for the game's controls, under the pause button and all menus.</summary>
    public SceneObject Screen(params IEnumerable<IPart?> parts) => Add(SceneWidgets.Screen("Controls", parts));

    public void ShowHeader()
    {
        ShowsHeader = true;
        Add(new HeaderEnabler());
    }

    /// <summary>For a game without an ending of its own: shows the badge, then goes the one way or the other.</summary>
    public WinLoseDecider Decider(SceneObject? lost = null) =>
        Add(
            new WinLoseDecider
            {
                TimeToWait = BadgeSeconds,
                OnWin = { step.Finish },
                OnLose = { () => lost?.SetActive(true) },
            }
        );

    /// <summary>Marks the step as a mini-game, for whoever watches a level from outside.</summary>
    internal sealed class Underway : Component;
}

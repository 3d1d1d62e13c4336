using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Engine.Animation;
using Corvane.Engine.Timelines;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Verbs;

// What people and props do.
internal sealed partial class SceneBuilder
{
    private const float WalkingPace = 1.25f;
    private const float RunningPace = 2.9f;
    private const float TurnSeconds = 0.3f;

    /// <summary>Walks in straight lines, and ends facing the way of the spot.</summary>
    public SceneBuilder Walk(Actor actor, Spot to, params IEnumerable<Vector3> via) =>
        Go(actor, to, Clips.Walk, WalkingPace, via);

    public SceneBuilder Run(Actor actor, Spot to, params IEnumerable<Vector3> via) =>
        Go(actor, to, Clips.Run, RunningPace, via);

    /// <summary>Goes in any gait, at some metres a second.</summary>
    public SceneBuilder Go(Actor actor, Spot to, Clip gait, float pace, params IEnumerable<Vector3> via)
    {
        Vector3[] points = [.. via, to.Position];
        var seconds = MathF.Max(TurnSeconds, new Route([actor.Position, .. points]).Length / pace);
        if (actor.Mark.Pose is not null)
            Pose(actor, Clips.Idle);
        tracks[actor].Moves.Walk(Now, seconds, points).Turn(Now + seconds, TurnSeconds, Rotations.Yaw(to.Yaw));
        tracks[actor].Clips.Play(gait, Now, seconds, pace: pace);
        actor.Mark = actor.Mark.At(to) with { Pose = null };
        return Taking(seconds + TurnSeconds);
    }

    /// <summary>Turns on the spot to someone or something. It takes no time of the script.</summary>
    public SceneBuilder Turn(Actor actor, Performer to) => Turn(actor, to.Position);

    public SceneBuilder Turn(Actor actor, Vector3 to)
    {
        actor.Mark = actor.Mark.At(actor.Spot.Facing(to));
        tracks[actor].Moves.Turn(Now, TurnSeconds, actor.Mark.Facing);
        return this;
    }

    /// <summary>Plays a clip once, or for as long as is said.</summary>
    public SceneBuilder Act(Actor actor, Clip clip, Face? face = null, float? seconds = null) =>
        Act([actor], clip, face, seconds);

    /// <summary>Several do the same, each a moment after the other.</summary>
    public SceneBuilder Act(IReadOnlyList<Actor> actors, Clip clip, Face? face = null, float? seconds = null)
    {
        const float Stagger = 0.07f;
        foreach (var (i, actor) in actors.Index())
        {
            tracks[actor].Clips.Play(clip, Now + i % 5 * Stagger, seconds);
            if (face is { } feeling)
                Feel(actor, feeling);
        }
        return Taking(seconds ?? clip.Seconds);
    }

    /// <summary>What the actor does from now on between other things: sitting, lying, holding a tray.</summary>
    public SceneBuilder Pose(Actor actor, Clip clip)
    {
        tracks[actor].Clips.Keep(clip, Now);
        actor.Posed(clip == Clips.Idle ? null : clip);
        return this;
    }

    /// <summary>An expression, until the next one or the end of the scene.</summary>
    public SceneBuilder Feel(Actor actor, Face face)
    {
        tracks[actor].Faces.Set(Now, face);
        return this;
    }

    /// <summary>A comic's sign of a feeling over someone's head, such as <c>Emotes.Idea</c>.</summary>
    public SceneBuilder Emote(Actor actor, Effect emote) => Do(() => emote.PlayAt(actor.Person.Overhead.Position));

    /// <summary>Puts someone or something at a spot at once, in sight. Best hidden by a cut.</summary>
    public SceneBuilder Place(Performer performer, Spot at)
    {
        LetGo(performer);
        tracks[performer].Moves.Place(Now, at.Position, Rotations.Yaw(at.Yaw));
        performer.Mark = performer.Mark.At(at);
        return Show(performer);
    }

    public SceneBuilder Show(Performer performer) => SetOnStage(performer, true);

    public SceneBuilder Hide(Performer performer) => SetOnStage(performer, false);

    /// <summary>Swaps an actor for the same person in other clothes, in a puff of smoke.</summary>
    public SceneBuilder QuickChange(Actor from, Actor to) =>
        Sound(Sounds.Poof)
            .Effect(Effects.Poof, from.Spot.Raised(0.6f), 1.3f)
            .Wait(0.25f)
            .Hide(from)
            .Place(to, from.Spot);

    /// <summary>Slides to a point, or with an arc of some height flies there, perhaps turning to new Euler angles.</summary>
    public SceneBuilder Move(
        Performer performer,
        Vector3 to,
        float seconds,
        float arc = 0,
        Vector3? turn = null,
        Ease? ease = null
    )
    {
        LetGo(performer);
        var facing = turn is { } angles ? Rotations.Euler(angles) : performer.Mark.Facing;
        tracks[performer].Moves.Glide(Now, seconds, to, facing, ease ?? (arc == 0 ? Ease.InOutSine : Ease.Linear), arc);
        performer.Mark = performer.Mark with { Position = to, Facing = facing };
        return Taking(seconds);
    }

    /// <summary>Turns about its own upright axis, as a door does.</summary>
    public SceneBuilder Swing(Performer performer, float degrees, float seconds) =>
        Move(performer, performer.Position, seconds, turn: new(0, performer.Spot.Yaw + degrees, 0));

    /// <summary>Puts a prop into the right hand, or between both, until it is placed or moved again.</summary>
    public SceneBuilder Hold(Actor actor, Thing thing, bool inBothHands = false)
    {
        thing.Mark = thing.Mark with { Holder = inBothHands ? actor.Hands : actor.RightHand, Position = actor.InFront };
        tracks[thing].Holder.Set(Now, thing.Mark.Holder);
        return Show(thing);
    }

    /// <summary>Stands a prop on someone's head for the rest of the scene.</summary>
    public SceneBuilder Wear(Actor actor, Thing thing)
    {
        tracks[thing].Holder.Set(Now, actor.Head.Object.Add(new SceneObject("Crown").At(0, Actor.Crown, 0)).Transform);
        tracks[thing].Presence.Set(Now, true);
        return this;
    }

    private SceneBuilder SetOnStage(Performer performer, bool isOnStage)
    {
        tracks[performer].Presence.Set(Now, isOnStage);
        performer.Mark = performer.Mark with { IsOnStage = isOnStage };
        return this;
    }

    private void LetGo(Performer performer)
    {
        if (performer.Mark.Holder is not { } holder)
            return;
        var carrier = level.Performers.OfType<Actor>().First(actor => holder.Object.IsWithin(actor.Object));
        tracks[performer].Holder.Set(Now, null);
        tracks[performer].Moves.Place(Now, carrier.InFront, carrier.Mark.Facing);
        performer.Mark = performer.Mark with { Holder = null };
    }
}

using Corvane.Content.Places;
using Corvane.Engine.Cameras;
using Corvane.Engine.Timelines;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Verbs;

// Shots. None takes any time: each lasts until the next.
internal sealed partial class SceneBuilder
{
    /// <summary>The share of the way to its subject that a camera creeps in a second, so that no picture stands still.</summary>
    private const float Creep = 0.012f;

    private const float MostCreep = 0.1f;

    private readonly ShotTrack shots;
    private (CameraShot Shot, VirtualCamera Camera, float Start, CameraShot? Goal)? live;

    public SceneBuilder Shot(CameraShot shot) => Cut(shot, goal: null);

    /// <summary>A shot that travels to another for as long as it lasts.</summary>
    public SceneBuilder Dolly(CameraShot from, CameraShot to) => Cut(from, to);

    public SceneBuilder CloseUp(Actor actor, Face? face = null) =>
        (face is { } feeling ? Feel(actor, feeling) : this).Shot(Framings.CloseUp(actor, level.Performers));

    public SceneBuilder CloseUp(Thing thing, float distance = 1.6f) =>
        Shot(Framings.Detail(thing, distance, level.Performers));

    /// <summary>From the knees up.</summary>
    public SceneBuilder Medium(Actor actor) => Shot(Framings.Medium(actor, level.Performers));

    /// <summary>Two or more in one picture; name the two outermost first and last.</summary>
    public SceneBuilder Frame(params IReadOnlyList<Performer> subjects) =>
        Shot(Framings.Group(subjects, level.Performers));

    /// <summary>A camera that stands at a point and turns after someone or something.</summary>
    public SceneBuilder Pan(Vector3 from, Performer after, float fieldOfView = 40)
    {
        Shot(new(from, after.Focus, fieldOfView));
        (live!.Value.Camera.LookAt, live.Value.Camera.LookOffset) = (
            after.Object,
            (after.Focus - after.Position) * 0.8f
        );
        return this;
    }

    public SceneBuilder Shake(float degrees = 1.5f) => Do(() => Find.OfType<CameraBrain>()?.Shake(degrees));

    private SceneBuilder Cut(CameraShot shot, CameraShot? goal)
    {
        EndShot(Now);
        var camera = Framings.AddCamera(Object, shot);
        shots.Cut(Now, camera);
        live = (shot, camera, Now, goal);
        return this;
    }

    private void EndShot(float time)
    {
        if (live is not var (shot, camera, start, goal) || time <= start || camera.LookAt is not null)
            return;
        var last =
            goal ?? shot with { From = Vector3.Lerp(shot.From, shot.At, MathF.Min(MostCreep, Creep * (time - start))) };
        Timeline
            .Add(new MovementTrack("Camera", camera.Object))
            .Place(0, shot.From, Rotations.Looking(shot.At - shot.From))
            .Glide(
                start,
                time - start,
                last.From,
                Rotations.Looking(last.At - last.From),
                goal is null ? Ease.Linear : Ease.InOutSine
            );
    }

    /// <summary>Cuts to a speaker whose face the running shot does not show.</summary>
    private void KeepInView(Actor speaker)
    {
        if (
            live is var (shot, camera, _, goal)
            && (
                camera.LookAt == speaker.Object.Transform || Framings.ShowsFace(goal ?? shot, speaker, level.Performers)
            )
        )
            return;
        Medium(speaker);
    }
}

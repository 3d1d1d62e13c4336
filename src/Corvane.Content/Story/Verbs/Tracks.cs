/*
 * Gives a performer its own set of timeline tracks, made on demand. Each property keeps its track
 * in its backing field and adds it to the timeline on the first read, so merely reading one puts a
 * track there. The start mark supplies the opening position, facing, presence and holder.
 */
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Timelines;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Verbs;

/// <summary>The tracks of one performer in one scene, each made when it is first written on.</summary>
internal sealed class Tracks(Timeline timeline, Performer performer, Mark start)
{
    public MovementTrack Moves =>
        field ??= timeline.Add(
            new MovementTrack(Name("moves"), performer.Object).Place(0, start.Position, start.Facing)
        );

    public ValueTrack<bool> Presence =>
        field ??= timeline.Add(new ValueTrack<bool>(Name("presence"), start.IsOnStage, performer.Object.SetActive));

    public ClipTrack Clips => field ??= timeline.Add(new ClipTrack(Name("clips"), performer.Object));

    /// <summary>For the upper body of someone who stays seated.</summary>
    public ClipTrack Gestures =>
        field ??= timeline.Add(new ClipTrack(Name("gestures"), performer.Object) { Mask = Masks.UpperBody });

    public ValueTrack<Face> Faces =>
        field ??= timeline.Add(new ValueTrack<Face>(Name("face"), Face.Neutral, face => Actor.Face.Expression = face));

    public ValueTrack<bool> Talk =>
        field ??= timeline.Add(new ValueTrack<bool>(Name("talk"), false, talking => Actor.Face.Talking = talking));

    public ValueTrack<Transform?> Gaze =>
        field ??= timeline.Add(new ValueTrack<Transform?>(Name("gaze"), null, Actor.LookAt));

    /// <summary>
    /// Only a Thing can be held: for another performer the cast throws on the first read.
    /// </summary>
    public ValueTrack<Transform?> Holder =>
        field ??= timeline.Add(new ValueTrack<Transform?>(Name("holder"), start.Holder, ((Thing)performer).Follow));

    /// <summary>
    /// Gaze meets this cast on its first read, Faces and Talk only when a value is applied.
    /// </summary>
    private Actor Actor => (Actor)performer;

    private string Name(string strand) => $"{performer.Object.Name} {strand}";
}

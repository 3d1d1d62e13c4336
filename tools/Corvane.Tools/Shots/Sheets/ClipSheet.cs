/*
 * Lays clips out as a grid, with one strip for each clip and time running from left to right.
 * Stage fills the strips with figures held still at set points of a clip, while StageSprints
 * simulates each figure up to its moment and then freezes it. Both build on Strip for the floor
 * and caption, on PlaceOf for the columns and on Film for the camera. The constants tie these
 * together: a change to the strips, moments or cell size moves figures, floor and camera alike.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>Every clip of the cast as a strip of moments, several strips to a picture.</summary>
internal sealed class ClipSheet : IShotSheet
{
    private const int Strips = 4;
    private const int Moments = 11;
    private const float FieldOfView = 8;

    private static readonly Vector2 Cell = new(1.25f, 2);

    /// <summary>
    /// Properties that don't hold a Clip drop out in OfType, and the rest go four to a page. The
    /// pages follow the order in which reflection returns the properties, so a new clip can shift
    /// others to another page.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        typeof(Clips)
            .GetProperties()
            .Select(property => property.GetValue(null))
            .OfType<Clip>()
            .Chunk(Strips)
            .Select((clips, page) => new Shot($"clips-{page + 1:00}", host => Stage(host, clips)))
            .Append(new("clips-springs", StageSprints));

    private static void Stage(Host host, Clip[] clips)
    {
        foreach (var (row, clip) in clips.Index())
        {
            var strip = Strip(row, clip.Name);
            for (var moment = 0; moment < Moments; moment++)
                Pose(strip, ActorOf(moment), clip, moment);
        }
        Film(host);
    }

    /// <summary>Hair and skirts move only in real motion, so these people sprint and stop, and are frozen in turn.</summary>
    private static void StageSprints(Host host)
    {
        // Moment 5 is stopped after 60 frames and its neighbours 5 frames earlier or later, so the
        // strip covers frames 35 to 85.
        const int SprintFrames = 60;
        const int FramesApart = 5;
        foreach (
            var (row, actor) in new[] { Characters.Chio, Characters.Mika, Characters.Tess, Characters.Okafor }.Index()
        )
        {
            var strip = Strip(row, $"{actor.Name} sprints and stops");
            for (var moment = 0; moment < Moments; moment++)
            {
                // Each moment is a new figure that runs from the beginning, which makes 660 steps
                // for each strip. It starts at the strip's origin and is moved to its column
                // later, because root motion carries it off meanwhile.
                var machine = actor.Build().Turned(-90).Spawn(strip).Require<AnimationMachine>();
                (machine.Graph, machine.RootMotion) = (PersonGraphs.Free, true);
                for (var frame = 0; frame < SprintFrames + (moment - 5) * FramesApart; frame++)
                {
                    // The speed is set again before each step, from the sprint's own pace and from
                    // where the frame lies relative to 60 and 70.
                    machine.SetFloat(
                        "Speed",
                        Clips.Sprint.Pace * Scalar.Fraction(SprintFrames + 10, SprintFrames, frame)
                    );
                    host.Step();
                }
                // Without this, the figure would go on moving during the steps that the later
                // moments and strips still need.
                machine.Enabled = false;
                machine.Object.At(PlaceOf(moment));
            }
        }
        Film(host);
    }

    /// <summary>
    /// Rows go downwards from y = 0, one cell height each. The strip is the parent of its figures,
    /// so PlaceOf needs to give just the column.
    /// </summary>
    private static SceneObject Strip(int row, string caption) =>
        new SceneObject(caption, new MeshView(MeshBuilder.Lazy(Floor)), Caption(caption))
            .At(0, -row * Cell.Y, 0)
            .Spawn();

    /// <summary>
    /// The integer division makes 5 the middle column: moment 0 stands at x = 6.25 and moment 10 at
    /// -6.25. The camera looks back along z, which puts the earliest moment on the left.
    /// </summary>
    private static Vector3 PlaceOf(int moment) => new((Moments / 2 - moment) * Cell.X, 0, 0);

    private static void Film(Host host)
    {
        // The four strips are 8 units high, so half of that over tan(4°) gives about 57 units.
        // From so far away the outer figures are seen at nearly the same angle as the middle ones.
        var distance = Strips * Cell.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        // The view is centred on y = -2.16 and reaches from 1.84 to -6.16, which takes in the
        // heads of the top strip and the floor of the lowest, at -6.
        new SceneObject(
            "Camera",
            new Camera
            {
                FieldOfView = FieldOfView,
                Near = distance / 2,
                Background = Palette.Dado,
            }
        ).At(0, (0.92f - Strips / 2f) * Cell.Y, distance).Turned(180).Spawn();
        host.Wait(0.5f);
    }

    /// <summary>
    /// Holds a figure at one point of the clip: the speed is 0 and glances are off, so the wait in
    /// Film doesn't change the pose.
    /// </summary>
    private static void Pose(SceneObject strip, Character actor, Clip clip, int moment)
    {
        var isBestSeenFromTheSide =
            clip.Pace > 0 || clip == Clips.PushUp || clip == Clips.FallOver || clip == Clips.GetUp;
        var figure = actor.Build().At(PlaceOf(moment)).Turned(isBestSeenFromTheSide ? -80 : -28);
        if (clip.Name.StartsWith("Sit", StringComparison.Ordinal))
            figure.Add(Furniture.Chair.Build());
        var person = figure.Spawn(strip).Require<Person>();
        (person.Animation.Speed, person.Gaze.Glances) = (0, false);
        // Takes the middle of eleven equal slices, from 0.045 to 0.955. Sampling from 0 to 1 would
        // show the same pose twice when a clip loops.
        person.Animation.Play(clip, fade: 0, (moment + 0.5f) / Moments);
    }

    /// <summary>Every clip is seen in a skirt, in trousers and on an adult.</summary>
    private static Character ActorOf(int moment) =>
        moment switch
        {
            4 => Characters.Liam,
            8 => Characters.Okafor,
            _ => Characters.Chio,
        };

    /// <summary>
    /// The block is 0.14 thick and centred 0.07 below zero, so its top lies at y = 0 under the
    /// feet.
    /// </summary>
    private static void Floor(MeshBuilder mesh) =>
        mesh.Block(new(0, -0.07f, 0), new(Moments * Cell.X + 1, 0.14f, 1), Palette.FloorLight);

    /// <summary>
    /// Stands at z = 1, in front of the floor's edge at 0.5, so the block doesn't hide it.
    /// </summary>
    private static SceneObject Caption(string text) =>
        new SceneObject(
            "Caption",
            new WorldText
            {
                Text = text,
                Style = new(0.13f, Palette.Ink),
                FacesCamera = true,
            }
        ).At(0, -0.07f, 1);
}

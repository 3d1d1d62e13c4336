/*
 * Models the scenery of the race in code. The rostrum, banana, lamp and line are the same for
 * every race and are set up once; Course models a new mesh from the race's length, lanes and
 * colours, with the gate at its far end. Flat pieces lie at slightly different heights, from 0.04
 * for the lanes to 0.06 for the finish line, so that they do not flicker where they overlap.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.MiniGames.RedLightRace;

/// <summary>The course of a red light race, the watcher's rostrum, the lamps and the banana.</summary>
internal static class RaceProps
{
    /// <summary>
    /// Race.Watcher stands him this high, so the model must end here too: a cone of 0.52 and a lid
    /// of 0.08.
    /// </summary>
    public const float RostrumHeight = 0.6f;

    private const float GateHeight = 3.5f;

    public static Prop Rostrum { get; } =
        new(mesh =>
        {
            mesh.Cone(default, 0.85f, RostrumHeight - 0.08f, Blazer, 0.7f);
            mesh.Cylinder(new(0, RostrumHeight - 0.08f, 0), 0.78f, 0.08f, Sunflower);
            mesh.Extrude(new(0, 0.27f, 0.79f), Outlines.Star(0.2f), 0.06f, Butter);
        });

    /// <summary>A peel, splayed out as it lies on the ground.</summary>
    public static Prop Banana { get; } =
        new(mesh =>
        {
            // Four strips a quarter turn apart, at 20, 110, 200 and 290 degrees.
            for (var i = 0; i < 4; i++)
                using (mesh.At(default(Vector3), 90 * i + 20))
                    mesh.Tube(
                        new(0, 0.17f, 0),
                        new(0, 0, 0.05f),
                        new(0, 0.03f, 0.25f),
                        [0.03f, 0.06f, 0.055f, 0],
                        Sunflower,
                        0.4f
                    );
            mesh.Rod(new(0, 0.15f, 0), new(0.015f, 0.24f, 0), 0.018f, Bark);
        });

    /// <summary>A globe, to be tinted by its material.</summary>
    public static Lazy<Mesh> Lamp { get; } = MeshBuilder.Lazy(mesh => mesh.Ball(default, 0.36f, Colour.White, 14));

    /// <summary>A band one metre wide on the ground, to be stretched across the course.</summary>
    public static Lazy<Mesh> Line { get; } =
        MeshBuilder.Lazy(mesh => mesh.Patch(new(0, 0.06f, 0), 1, 0.6f, Colour.White));

    /// <summary>From the middle of the finish line to the top of the gate's right post.</summary>
    public static Vector3 LampPost(float width) => new(width / 2 + 0.25f, GateHeight + 0.3f, 0);

    public static SceneObject Course(Race race) =>
        new("Course", new MeshView(MeshBuilder.Lazy(mesh => ModelCourse(mesh, race))));

    /// <summary>
    /// The origin is the player's start, and z runs from there to the finish.
    /// </summary>
    private static void ModelCourse(MeshBuilder mesh, Race race)
    {
        var (length, width, lanes) = (race.Length, race.Width, 2 * race.SideLanes + 1);
        for (var lane = 0; lane < lanes; lane++)
        {
            // Lanes are counted from left to right here, not outwards as in Race.Lane. With three
            // of them the middles are at -1.6, 0 and 1.6.
            var x = (lane + 0.5f) * Race.LaneWidth - width / 2;
            // Two metres longer than the race and centred on it, so the paint runs one metre past
            // each end.
            mesh.Patch(
                new(x, 0.04f, length / 2),
                Race.LaneWidth,
                length + 2,
                lane % 2 == 0 ? race.Paint.Even : race.Paint.Odd
            );
            // Ends at least a metre short of the finish: a course of 13 has stars at 2, 4.5, 7 and
            // 9.5, since 12 is not below 12.
            for (var z = 2f; z < length - 1; z += 2.5f)
                using (mesh.At(new(x, 0.046f, z), Rotations.Euler(90, 0, 0)))
                    mesh.Extrude(default, Outlines.Star(0.3f), 0.004f, Cream);
        }
        mesh.Patch(new(0, 0.05f, 0.45f), width, 0.14f, Paper);
        // One side is modelled and the other mirrored from it. The cones stand just outside the
        // lanes, in line with the gate's posts.
        mesh.Mirrored(() =>
        {
            for (var z = 0f; z < length - 1; z += 2)
                SportsGear.MarkerCone.AddTo(mesh, new(width / 2 + 0.25f, 0, z));
        });
        // Moves the origin to the finish, so the gate is modelled about zero. Its posts take their
        // x from LampPost, which keeps a lamp put there above its post.
        using (mesh.At(0, 0, length))
            ModelGate(mesh, LampPost(width).X);
    }

    private static void ModelGate(MeshBuilder mesh, float half)
    {
        const int Stripes = 7;
        const float Square = 0.3f;
        // Seven stripes of 0.5 make up the height of 3.5, and an odd number gives the post the
        // same colour at both ends.
        for (var i = 0; i < Stripes; i++)
            mesh.Mirrored(() =>
                mesh.Cylinder(
                    new(half, i * GateHeight / Stripes, 0),
                    0.12f,
                    GateHeight / Stripes,
                    i % 2 == 0 ? Coral : Cream,
                    8
                )
            );
        // Rounded down to whole squares: a half of 2.65 gives 17, which cover 5.1 of the 5.3
        // between the posts' middles. The 0.1 left at each end falls within the post's radius of
        // 0.12.
        var columns = (int)(2 * half / Square);
        // One loop runs through both rows: i = 5 is column 2 in row 1, the lower one.
        for (var i = 0; i < 2 * columns; i++)
        {
            var (column, row) = (i / 2, i % 2);
            // Taking off half of columns - 1 centres the board: of 17 columns, column 8 lies at x
            // = 0.
            var centre = new Vector3((column - (columns - 1) / 2f) * Square, GateHeight - (row + 0.6f) * Square, 0);
            mesh.Block(centre, new(Square, Square, 0.04f), (column + row) % 2 == 0 ? Paper : Ink);
        }
    }
}

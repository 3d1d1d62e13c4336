/*
 * Models a bus interior and the scenery that slides past it, and supplies the seats and camera
 * shots for scenes played inside. The props are drawn in local coordinates around the front row,
 * with +z towards the front, and Build moves them to Middle. The public spots and shots go through
 * Middle too, so they match the geometry only once the object from Build is in the level.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places;
using Corvane.Engine.Graphics;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Motion;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.Episode2;

/// <summary>The inside of the school bus, far from everything else, with the coast road sliding past its windows.</summary>
internal static class BusCabin
{
    private const float HalfWidth = 1.9f;
    private const float Front = 5.5f;
    private const float Back = -3.2f;
    private const float Height = 2.7f;
    /// <summary>
    /// Shared by benches, window posts and Seat, so that passengers land on the benches.
    /// </summary>
    private const float RowGap = 1.25f;
    /// <summary>
    /// Both the spacing of the roadside pattern and the distance it travels per loop; the two must
    /// be equal.
    /// </summary>
    private const float PalmGap = 14;

    private static readonly Spot Middle = new(0, -1200, 0);

    private static readonly Prop Shell = new(mesh =>
    {
        // Gives a length of 5.5 + 3.2 = 8.7 centred on z 1.15, because the cabin reaches further
        // forwards than back from the front row.
        var (length, middle) = (Front - Back, (Front + Back) / 2);
        mesh.Box(new(0, -0.05f, middle), new(2 * HalfWidth, 0.1f, length), Teal);
        mesh.Box(new(0, 0, middle), new(0.7f, 0.02f, length), Butter, 0.005f);
        mesh.Box(new(0, Height, middle), new(2 * HalfWidth, 0.1f, length), Cream);
        // The back wall is two boxes, up to 1 and from 2.05, which leaves a window between them.
        // The front has no wall.
        mesh.Box(new(0, 0.5f, Back), new(2 * HalfWidth, 1, 0.12f), Sunflower);
        mesh.Box(new(0, 2.4f, Back), new(2 * HalfWidth, 0.7f, 0.12f), Wall);
        Fittings.Bunting.AddTo(mesh, new(0, 2.5f, Back + 0.15f), scale: 1.2f);
        mesh.Mirrored(side =>
        {
            mesh.Box(new(HalfWidth, 0.5f, middle), new(0.12f, 1, length), Sunflower);
            mesh.Box(new(HalfWidth, 1, middle), new(0.2f, 0.07f, length), Coral);
            mesh.Box(new(HalfWidth, 2.4f, middle), new(0.12f, 0.7f, length), Wall);
            mesh.Box(new(HalfWidth - 0.25f, 2.1f, middle), new(0.5f, 0.05f, length), Chrome);
            mesh.Box(new(0.7f, 1.5f, Back), new(0.14f, 1.2f, 0.14f), Cream);
            // Posts run from -3.2 to 5.55 and split the side opening into windows. Above them i =
            // 1, 4 and 7 get a ball, set 0.2 higher than a backpack.
            for (var i = 0; i < 8; i++)
            {
                var z = Back + i * RowGap;
                mesh.Box(new(HalfWidth, 1.5f, z), new(0.16f, 1.2f, 0.2f), Cream);
                (i % 3 == 1 ? Seaside.BeachBall : Stationery.Backpack).AddTo(
                    mesh,
                    new(HalfWidth - 0.3f, i % 3 == 1 ? 2.32f : 2.12f, z + 0.6f),
                    270,
                    i + side + 1
                );
            }
            // The front row has a bench on one side only: the other is for the player to furnish.
            for (var row = side > 0 ? 1 : 0; row < 3; row++)
            {
                mesh.Box(new(1.1f, 0.2f, -row * RowGap), new(1.35f, 0.38f, 0.46f), Coral.Lighter(0.15f), 0.08f);
                mesh.Box(new(1.1f, 0.42f, -row * RowGap - 0.3f), new(1.35f, 0.8f, 0.16f), Coral, 0.07f);
            }
        });
    });

    /// <summary>
    /// The strips look the same all along z, so they can stand still. Sand and grass run under the
    /// road, 0.02 lower, so the tarmac covers the overlap; sand and water meet at x -14.
    /// </summary>
    private static readonly Prop Coast = new(mesh =>
    {
        mesh.Patch(new(0, -1, 0), 7, 700, Tarmac);
        mesh.Patch(new(-8, -1.02f, 0), 12, 700, Sand);
        mesh.Patch(new(-214, -1.02f, 0), 400, 700, Water);
        mesh.Patch(new(200, -1.02f, 0), 400, 700, Grass);
    });

    /// <summary>
    /// Thirteen equal sections from z -126 to 42. Anything added here must repeat at PalmGap, or it
    /// will visibly jump.
    /// </summary>
    private static readonly Prop Roadside = new(mesh =>
    {
        for (var i = -9; i <= 3; i++)
        {
            Seaside.Palm.AddTo(mesh, new(-6, -1, i * PalmGap), 90, scale: 0.8f);
            Greenery.FarTree.AddTo(mesh, new(7, -1, i * PalmGap + 5));
            mesh.Patch(new(0, -0.98f, i * PalmGap), 0.2f, 5, Butter);
        }
    });

    /// <summary>The gap in the front row.</summary>
    public static Spot SpareSeat => Middle.Beside(0.95f);

    /// <summary>In the aisle by the front row, facing ahead.</summary>
    public static Spot Aisle => Middle.Ahead(0.5f).Turned(20);

    public static CameraShot Wide => new(Middle.ToWorld(new(0, 2, 4.4f)), Middle.ToWorld(new(0, 0.85f, -0.5f)), 40);
    public static CameraShot FrontRow =>
        new(Middle.ToWorld(new(0.1f, 1.45f, 3.5f)), Middle.ToWorld(new(0.1f, 0.7f, 0)), 38);

    /// <summary>Low enough for the seat to show above a balloon.</summary>
    public static CameraShot AtSpareSeat => new(Middle.ToWorld(new(-0.4f, 1.2f, 3.1f)), SpareSeat.Raised(0.5f), 42);

    public static CameraShot SecondRow =>
        new(Middle.ToWorld(new(0, 1.5f, 1.3f)), Middle.ToWorld(new(0, 0.95f, -RowGap)), 36);

    /// <param name="across">Metres from the aisle.</param>
    public static Spot Seat(int row, float across) => Middle.Moved(across, 0, -row * RowGap);

    public static SceneObject Build()
    {
        // Slides the roadside back by one section, 14 units in 1.2 seconds, then restarts. The
        // next section then stands where the last one was, so the restart does not show. Easing
        // other than linear would make the bus seem to brake on every loop.
        var passing = new TovuTween
        {
            _destination = new(0, 0, -PalmGap),
            _delay = 0,
            _time = 1.2f,
            _easeType = Ease.Linear,
            _loopType = LoopMode.Repeat,
        };
        var shell = Shell.Build();
        shell.Require<MeshView>().Material = Finishes.Shadowless;
        // Only the roadside gets the tween; shell and coast stay put.
        return new SceneObject("Bus cabin", shell, Coast.Build(), Roadside.Build().With(passing)).At(Middle);
    }
}

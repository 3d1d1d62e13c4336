using Corvane.Content.Places.Architecture;
using Corvane.Content.Places.Sets;
using Corvane.Content.Places.Sets.Fair;
using Corvane.Engine.Graphics;
using Corvane.Engine.Navigation;
using Corvane.Engine.Physics;
using Corvane.Game.Core;

namespace Corvane.Content.Places;

/// <summary>
/// The Spring Fair at dusk, far from the campus: the arch in the south, then the stalls, the stage, and the big wheel
/// behind it. A level that plays here brings it along, and works its lamps and rides through its <see cref="Mains"/>.
/// </summary>
internal static class Fairground
{
    /// <summary>The fair's sets are modelled about this point.</summary>
    private static readonly Vector3 Origin = new(1200, 0, 0);

    private static readonly Set[] Sets = [new MidwaySet(), new StageSet(), new DuskSet()];

    /// <summary>Just inside the arch, facing the stage.</summary>
    public static Spot Entrance => At(0, -13.5f, 0);

    /// <summary>On the ground, facing the stage.</summary>
    public static Spot BeforeStage => At(0, StageSet.Front - 2, 0);

    /// <summary>On the boards, facing the audience.</summary>
    public static Spot Stage => At(0, StageSet.Front + 1.6f, 180).Raised(StageSet.Height);

    /// <summary>The middle of the boards under the rigging, facing east along it.</summary>
    public static Spot UnderTheRigging => At(0, StageSet.RiggingZ, 90).Raised(StageSet.Height);

    public static CameraShot Aerial => Shot(new(7, 10, -27), new(-1.5f, 6, 10), 48);
    public static CameraShot ThroughTheArch => Shot(new(0.6f, 1.7f, -23), new(-0.6f, 4.4f, 0), 50);
    public static CameraShot UpTheMidway => Shot(new(2.2f, 1.9f, -12), new(-2, 5, 14), 52);
    public static CameraShot AtTheStage => Shot(new(2.5f, 2, -1), new(-1, 5.2f, 16), 54);
    public static CameraShot AtTheWheel => Shot(new(-4, 11, 5), new(-9.5f, 12, 29), 46);
    public static CameraShot UnderTheSky => Shot(new(3, 6.6f, -13), new(-1, 10.5f, 16), 54);
    public static CameraShot AtTheCarousel => Shot(new(1.5f, 1.8f, 2), new(12, 3, 7), 46);

    /// <summary>A spot so far east and north of the middle of the fair.</summary>
    public static Spot At(float east, float north, float yaw) => new(Origin + new Vector3(east, 0, north), yaw);

    /// <summary>A shot between two points that are given from the middle of the fair.</summary>
    public static CameraShot Shot(Vector3 from, Vector3 at, float fieldOfView) =>
        new(Origin + from, Origin + at, fieldOfView);

    /// <summary>Behind a stall's counter, facing the customers. Even stalls are in the west, from the arch onwards.</summary>
    public static Spot Stall(int number) =>
        MidwaySet.Stall(number) with
        {
            Position = Origin + MidwaySet.Stall(number).Position,
        };

    /// <param name="power">1 with every lamp lit and the rides turning, 0 with the fuse blown.</param>
    public static SceneObject Build(float power)
    {
        var dusk = new Lighting
        {
            ToSun = new(-0.55f, 0.55f, -0.6f),
            Rim = new(0.3f, 0.18f, 0.12f),
            Zenith = Colour.Hex(0x43339A),
            Horizon = Colour.Hex(0xFFB48E),
            HazeStart = 30,
            HazeEnd = 330,
        };
        return new SceneObject(
            "Fairground",
            dusk,
            new Mains(dusk, power),
            new Scenery(Sets),
            new WalkableSurface
            {
                Bounds = new(Origin + MidwaySet.Grounds.Min.At(0), Origin + MidwaySet.Grounds.Max.At(1)),
                Ground = Layers.Walkable,
                Obstacles = Layers.Obstacles,
            },
            new SceneObject("Ground", Collider.Box(new(80, 1, 80), new(0, -0.5f, 0))).OnLayer(Layers.Ground)
        ).With(Sets.Select(set => set.Build())).At(Origin);
    }
}

using Corvane.Content.Art;
using Corvane.Content.Audio;
using Corvane.Content.Places.Architecture;
using Corvane.Content.Places.Sets;
using Corvane.Content.Places.Sets.Shore;
using Corvane.Engine.Audio;
using Corvane.Engine.Graphics;
using Corvane.Engine.Navigation;
using Corvane.Engine.Physics;
using Corvane.Game.Core;
using Corvane.Game.Core.Audio;

namespace Corvane.Content.Places;

/// <summary>
/// The bay, far from the campus: the sea in the north, then the sand, the boardwalk, and behind that the huts and the
/// arcade. A level that plays here brings it along.
/// </summary>
internal static class Beach
{
    /// <summary>The middle of the sand. The beach's sets are modelled about this point.</summary>
    public static readonly Vector3 Origin = new(-1200, 0, 0);

    private static readonly Set[] Sets = [new SandsSet(), new BoardwalkSet(), new ArcadeSet(), new BaySet()];

    public static Spot Centre => At(0, 0, 0);

    /// <summary>Where the sand meets the planks, facing the sea.</summary>
    public static Spot Steps => At(0, -7, 0);

    /// <summary>At the top of the slipway, facing the sea.</summary>
    public static Spot Slipway => At(SandsSet.SlipwayX, 5, 0);
    public static Spot TidePool => At(SandsSet.Pool.X, SandsSet.Pool.Z, 0);

    /// <summary>On the boardwalk, facing the ice creams.</summary>
    public static Spot Kiosk => At(-4, -12.6f, 180);

    /// <summary>The middle of the arcade's floor, facing its back wall.</summary>
    public static Spot Arcade => At(ArcadeSet.Floor.Centre.X, ArcadeSet.Floor.Centre.Y, 180);

    public static Lighting Noon =>
        new()
        {
            ToSun = new(-0.5f, 0.78f, 0.34f),
            Shade = new(0.86f, 0.83f, 0.92f),
            Zenith = Palette.Sky,
            HazeStart = 70,
            HazeEnd = 420,
        };

    public static Lighting Sunset =>
        new()
        {
            ToSun = new(-0.75f, 0.5f, -0.15f),
            Sun = new(1.08f, 0.9f, 0.8f),
            Shade = new(0.76f, 0.64f, 0.82f),
            Rim = new(0.32f, 0.18f, 0.1f),
            Zenith = Colour.Hex(0x8E7BD8),
            Horizon = Colour.Hex(0xFFC29A),
            HazeStart = 25,
            HazeEnd = 300,
        };

    /// <summary>A spot so far east and north of the middle of the sand.</summary>
    public static Spot At(float east, float north, float yaw) => new(Origin + new Vector3(east, 0, north), yaw);

    public static SceneObject Build(Lighting light) => new SceneObject(
            "Beach",
            light,
            new Scenery(Sets),
            new WalkableSurface
            {
                Bounds = new(Origin + SandsSet.Grounds.Min.At(0), Origin + SandsSet.Grounds.Max.At(1)),
                Ground = Layers.Walkable,
                Obstacles = Layers.Obstacles,
            },
            new SceneObject("Ground", Collider.Box(new(80, 1, 80), new(0, -0.5f, 0))).OnLayer(Layers.Ground),
            new SoundPlayer
            {
                Sound = Sounds.Waves,
                Volume = 0.35f,
                Loops = true,
                PlaysWhenEnabled = true,
            },
            new AudioSourceController(),
            Sea.Build()
        ).With(Sets.Select(set => set.Build())).At(Origin);
}

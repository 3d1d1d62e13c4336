using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Physics;
using Corvane.Game.Core;

namespace Corvane.Content.Story.MiniGames.GlassBridge;

/// <summary>A glass bridge over a ball pit. <see cref="Dress"/> puts it into a level, and <see cref="Stage"/> plays it.</summary>
/// <param name="Foot">The floor under the first platform, facing along the bridge.</param>
internal sealed record Bridge(Spot Foot, int Rows = 6)
{
    public const float UsualHeight = 2;
    public const float TileSize = 1.1f;
    public const float RowSpacing = 1.45f;
    public const float PitWidth = 4.4f;
    public const float PitDepth = 0.85f;

    /// <summary>From the middle of the bridge to the middle of a tile.</summary>
    public const float TileAside = 0.7f;

    /// <summary>From the middle of a platform to the middle of the nearest row.</summary>
    private const float Approach = 1.7f;

    public static Vector2 PlatformSize => new(2.8f, 1.9f);

    public int Lives { get; init; } = 3;
    public float Height { get; init; } = UsualHeight;
    public Colour Glass { get; init; } = Colour.Hex(0x8FDCFF);

    /// <summary>Coins for the button that lights the path for good.</summary>
    public int HintPrice { get; init; } = 50;

    /// <summary>How far above the glass the camera is; lower it under a ceiling.</summary>
    public float CameraHeight { get; init; } = 4.2f;

    /// <summary>What the player carries across, in both hands.</summary>
    public Func<SceneObject>? Carrying { get; init; }

    public float Length => LengthOf(Rows);
    public Spot Start => Foot.Raised(Height);
    public Spot End => Start.Ahead(Length);

    /// <summary>From the middle of one platform to the middle of the other.</summary>
    public static float LengthOf(int rows) => RowAt(rows - 1) + Approach;

    public static float RowAt(int row) => Approach + row * RowSpacing;

    /// <param name="side">-1 is the left tile and 1 the right.</param>
    public Spot Tile(int row, int side) => Start.Moved(side * TileAside, 0, RowAt(row));

    /// <summary>Where someone stands, up to the chest in balls, after falling through a tile.</summary>
    public Spot InPit(int row, int side) => Tile(row, side).Raised(-Height);

    /// <summary>Builds the pit, the platforms' colliders and the glass that scenes show, and returns that glass.</summary>
    /// <param name="frame">The look of both platforms and of what holds the glass, standing on the foot.</param>
    public SceneObject Dress(LevelBuilder level, SceneObject frame)
    {
        level.Dress(new("Bridge", frame, BridgeProps.BallPit.Build(Rows), Solids()), Foot);
        var glass = BridgeProps.Clear(Glass);
        var panes = Enumerable.Range(0, 2 * Rows).Select(i => BridgeProps.Pane(glass).At(Tile(i / 2, i % 2 * 2 - 1)));
        return level.Root.Add(new SceneObject("Glass", panes));
    }

    /// <param name="glass">What <see cref="Dress"/> returned; the game's own tiles take its place meanwhile.</param>
    /// <param name="lost">Switched on after the last fall.</param>
    public void Stage(GameBuilder game, SceneObject glass, Actor hero, Onlookers onlookers, SceneObject lost)
    {
        game.Add(new Cue(() => glass.SetActive(false), () => glass.SetActive(true)));
        new BridgeGame(this, game, game.Double(hero, Start)).Wire(onlookers, lost);
    }

    private SceneObject Solids()
    {
        var tower = new Vector3(PlatformSize.X, Height, PlatformSize.Y);
        var wall = new Vector3(0.3f, PitDepth, Length - PlatformSize.Y);
        return new SceneObject(
            "Solids",
            Collider.Box(tower, new(0, Height / 2, 0)),
            Collider.Box(tower, new(0, Height / 2, Length)),
            Collider.Box(wall, new(-PitWidth / 2, PitDepth / 2, Length / 2)),
            Collider.Box(wall, new(PitWidth / 2, PitDepth / 2, Length / 2))
        ).OnLayer(Layers.Prop);
    }
}

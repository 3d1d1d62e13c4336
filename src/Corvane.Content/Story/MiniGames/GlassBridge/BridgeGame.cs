/*
 * Puts a glass bridge together in one call to Wire, whose steps follow their dependencies: the
 * tiles make the path, the jumper takes the path, and the show reads both. Outcomes travel through
 * scene objects that start inactive: when a tile's shards or the win object are switched on, a cue
 * on them calls the show. A fall is reported by two triggers at the bridge's foot, the balls and
 * then the bottom. The controls and the glass material are shared by the pieces built here.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Game.Core;
using Corvane.Game.Core.Generic;
using Corvane.Game.Levels.MiniGames;
using Corvane.Game.Levels.MiniGames.GlassBridge;

namespace Corvane.Content.Story.MiniGames.GlassBridge;

/// <summary>Builds the tiles, the jumper and the cameras of a glass bridge, and wires them together.</summary>
internal sealed class BridgeGame(Bridge bridge, GameBuilder game, Actor player)
{
    private const string PitBottom = "Pit bottom";

    private readonly BridgeControls controls = new(game, bridge.Lives);
    /// <summary>
    /// One instance serves the panes and the path's original material, since Clear makes another at
    /// each call.
    /// </summary>
    private readonly Material glass = BridgeProps.Clear(bridge.Glass);

    public void Wire(Onlookers onlookers, SceneObject lost)
    {
        var path = new Glass_Jump_Path_Maker
        {
            Left_Glasses = Tiles(side: -1),
            Right_Glasses = Tiles(side: 1),
            Orginal_Meterial = glass,
            New_Meterial = BridgeProps.Lit,
            Hud = controls.Hud,
        };
        var jumper = Jumper(game.Add(path));
        controls.Drive(jumper);
        controls.OfferHelp(path, bridge.HintPrice);
        game.ShowHeader();

        var show = game.Add(new BridgeShow(bridge, player, jumper, controls, onlookers, game));
        // Winning does not end the game at once: the manager switches this on, its cue starts the
        // cheering, and the show activates the real win object afterwards.
        var crossed = game.Add(new SceneObject("Crossed", new Cue(() => show.Celebrate())).Inactive());
        AddPit(show);
        game.Add(
            new Glass_Jump_Manager
            {
                jump_Controller = jumper,
                Objects_For_Win = GameBuilder.Switching(crossed),
                Objects_For_Loose = GameBuilder.Switching(lost),
            }
        );
        // This comes last because the tiles were built before the show existed. The cue sits on
        // the shards, which are inactive until the tile breaks.
        foreach (var tile in path.Left_Glasses.Concat(path.Right_Glasses))
            tile.Glass_Breakable.Add(new Cue(show.Plunge));
    }

    private List<Glass_Controller> Tiles(int side) =>
        [.. Enumerable.Range(0, bridge.Rows).Select(row => Tile(row, side))];

    private Glass_Controller Tile(int row, int side)
    {
        var size = new Vector3(Bridge.TileSize, BridgeProps.PaneThickness, Bridge.TileSize);
        // The solid box reaches from -0.08 to 0, as the pane does, so the walking surface is at
        // the tile's origin.
        var whole = BridgeProps.Pane(glass).With(Collider.Box(size, new(0, -size.Y / 2, 0))).OnLayer(Layers.Prop);
        var shards = Effects.Shards.Build().Inactive();
        // The trigger lies directly above the glass, from 0 to 0.08, where whoever lands on the
        // pane touches it.
        var tile = new SceneObject("Tile", Collider.Box(size, new(0, size.Y / 2, 0)).AsTrigger(), whole, shards);
        return game.Add(tile, bridge.Tile(row, side))
            .Add(
                new Glass_Controller
                {
                    Brake_By_Tags = [Tags.Player],
                    Glass_Break_Sound = Sounds.GlassBreak,
                    Glass_Stand_Sound = Sounds.GlassStand,
                    Glass_Static = whole,
                    Glass_Breakable = shards,
                    Hud = controls.Hud,
                }
            );
    }

    private Jump_Controller Jumper(Glass_Jump_Path_Maker path)
    {
        // The carrying graph is the plain one with a layer for the arms, so the same triggers work
        // with either.
        player.Animation.Graph = bridge.Carrying is null ? BridgeMoves.Graph : BridgeMoves.CarryingGraph;
        player.Hands.Object.With(bridge.Carrying?.Invoke());
        player.Object.Tagged(Tags.Player).Add(Collider.Capsule(0.22f, 1.4f));
        // The flight time is the one the leap clip is built from, which keeps movement and pose
        // together. The killer tag must equal the tag that AddPit gives to the bottom.
        return player.Object.Add(
            new Jump_Controller
            {
                Player_Animator = player.Animation,
                Player_ = player.Object.Transform,
                Player_Rigid_Body = player.Object.Add(new Body { IsKinematic = true }),
                glass_Jump_Path_Maker = path,
                animation_time = BridgeMoves.FlightSeconds,
                Left_Jump_Object = controls.Left,
                Right_Jump_Object = controls.Right,
                playerLifeHandler = game.Add(
                    new PlayerLifeHandler { Max_Lives = bridge.Lives, Hearts = controls.Hearts }
                ),
                InitialPosition = game.Add(new SceneObject("Start"), bridge.Start).Transform,
                hud = controls.Hud,
                Ground_Layer = Layers.Walkable,
                KillerTag = PitBottom,
            }
        );
    }

    /// <summary>The life is lost only at the bottom, so that the splash and the slow sinking are seen first.</summary>
    private void AddPit(BridgeShow show)
    {
        // The balls reach up to the pit's depth and the bottom only to 0.1, so a faller meets the
        // balls first and Splash slows her before the life is lost.
        var balls = new Collision_Detection { Tags_Of_Collided = [Tags.Player], OnEnter = { show.Splash } };
        game.Add(Layer("Balls", Bridge.PitDepth).With(balls), bridge.Foot);
        game.Add(Layer(PitBottom, 0.1f).Tagged(PitBottom), bridge.Foot);

        // The box extends up and forward from the foot, hence half the depth and half the length
        // in its centre.
        SceneObject Layer(string name, float depth) =>
            new(
                name,
                Collider
                    .Box(new(Bridge.PitWidth, depth, bridge.Length), new(0, depth / 2, bridge.Length / 2))
                    .AsTrigger()
            );
    }
}

/*
 * Turns a Race into running components in two steps. The constructor makes the screen, the finish
 * line and the light's controller. Wire, called once, then doubles the hero and the rivals, gives
 * each a controller that refers to that same light, arms the player with bananas, and adds the
 * light and the RaceShow last. Opponents use the same Player_Controller as the hero, with an
 * AI_Controller in place of the hold button. Tags tie the triggers together: the chest looks for
 * the finish, the feet for a banana.
 */
using Corvane.Content.Art;
using Corvane.Content.Audio;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Generic;
using Corvane.Game.Levels.MiniGames.RedLightRace;

namespace Corvane.Content.Story.MiniGames.RedLightRace;

/// <summary>Builds the racers, the light and the cameras of a red light race, and wires them together.</summary>
internal sealed class RaceGame
{
    private const string FinishTag = "Finish";
    private const string BananaTag = "Banana";

    /// <summary>A rival who walks on while the banana flies is as far past its aim as one who stands is short of it.</summary>
    private static readonly Vector3 BananaAim = new(0, 0.1f, 0.55f);

    private readonly Race race;
    private readonly GameBuilder game;
    private readonly Actor watcher;
    private readonly RaceControls controls;
    private readonly Opponent_Controller light;

    public RaceGame(Race race, GameBuilder game, Actor watcher)
    {
        (this.race, this.game, this.watcher, controls) = (race, game, watcher, new(game));
        watcher.Animation.Graph = RaceMoves.Watcher;
        // The line's mesh and the light's controller hold this same material, so a colour set on
        // it shows on the line.
        var paint = new Material { CastsShadow = false };
        var line = new SceneObject("Line", new MeshView(RaceProps.Line, paint));
        // The mesh is one metre wide, so the scale is the width itself: 4.8 with one lane on
        // either side.
        line.Transform.LocalScale = new(race.Width, 1, 1);
        // The box is 2 deep about a point 1.2 past the line, so it begins 0.2 beyond it. A chest
        // of radius 0.2 touches it just as the racer's middle reaches the line.
        var tape = Collider.Box(new(race.Width, 2, 2), new(0, 1, 1.2f)).AsTrigger();
        game.Add(new SceneObject("Finish", tape, line).Tagged(FinishTag), race.Finish(0));
        // By the rule on Race.Swing, the default race starts with a threshold of 0.3 and so a
        // first green of 2 × (2.4 − 0.3) = 4.2 seconds. Later ones last from 2.4 to 3.6.
        light = new()
        {
            Time_For_Waching_Uwatching_Min = race.Threshold.Least,
            Time_For_Waching_Uwatching_Max = race.Threshold.Most,
            Total_Time = race.Swing,
            // The first green light is the longest, to leave time for reading.
            Watch_Time = race.Threshold.Least / 2,
            Stop_Color = Palette.Cherry * 0.6f,
            Go_Color = Palette.Leaf * 0.6f,
            A_Opponent_Animator = watcher.Animation,
            Finish_Line_material = paint,
            Finish_Line = line,
            Red_Light_audioClip = Sounds.Whistle,
            Green_Light_audioClip = Sounds.Go,
            Time_Slider = controls.Threshold,
            Current_Time_Indicator = controls.Timer,
        };
    }

    /// <summary>
    /// Needs at least one rival, since the first is taken as the bananas' target.
    /// </summary>
    public void Wire(Actor hero, IReadOnlyList<Rival> rivals, Onlookers onlookers, SceneObject lost)
    {
        var player = game.Double(hero, race.Lane(0));
        player.Head.Object.With(race.Wearing?.Invoke().At(0, Actor.Crown, 0));
        var racer = Player(player, lost);
        // ToList builds the rivals here, once, and so before the light is added. The index is
        // shifted by one because lane 0 is the player's.
        var others = rivals.Select((rival, i) => Opponent(rival, lane: i + 1)).ToList();
        ArmWithBananas(player, others[0]);
        // Last, because it tells the rivals of the first green light as soon as it is enabled.
        game.Add(new SceneObject("Light", light));
        game.Add(new RaceShow(race, light, watcher, racer, controls, onlookers));
    }

    private Player_Controller Player(Actor player, SceneObject lost)
    {
        var racer = new Player_Controller
        {
            T_Object_to_Move = player.Object.Transform,
            T_Initial_Position = Marker(player),
            A_Object_animator = player.Animation,
            Finish_Line_Detection = Equip(player),
            opponent_Controller = light,
            Back_Cam = Following(player, race.Shot.From, race.Shot.At, race.Shot.FieldOfView),
            Front_Cam = Following(player, new(-0.9f, 1.3f, 2.1f), new(0, 1.2f, 0), 62).Inactive(),
            Win_Game_Object = game.Won,
            Loose_Game_Object = lost,
            Tutorial_Hand = controls.Hand,
            Objects_to_disable_on_Finish = [controls.Screen],
        };
        // The button's two events become one flag, true for as long as it is held.
        controls.Hold.OnDown.Add(() => racer.Pointer_Down(true));
        controls.Hold.OnUp.Add(() => racer.Pointer_Down(false));
        return player.Object.Add(racer);
    }

    /// <summary>
    /// A rival's controller gets no cameras and no objects for winning or losing; those go to the
    /// player's.
    /// </summary>
    private AI_Controller Opponent(Rival rival, int lane)
    {
        var actor = game.Double(rival.Actor, race.Lane(lane));
        var racer = new Player_Controller
        {
            AI_Controlled = true,
            T_Object_to_Move = actor.Object.Transform,
            T_Initial_Position = Marker(actor),
            A_Object_animator = actor.Animation,
            Moving_Speed = rival.Speed,
            Finish_Line_Detection = Equip(actor),
            opponent_Controller = light,
        };
        // Rivals alone are given this detector; the player has none.
        var slip = new Slip_Detection_And_Action { animator = actor.Animation, Banana_Tag = BananaTag };
        // Feet is a child with a trigger of its own, apart from Chest, so bananas and the finish
        // are detected separately.
        actor.Object.With(
            racer,
            new SceneObject("Feet", Collider.Sphere(0.85f).AsTrigger(), slip),
            new Pratfall(actor)
        );
        return actor.Object.Add(new AI_Controller { player_Controller = racer, Randomness = rival.Blunders });
    }

    private void ArmWithBananas(Actor player, AI_Controller target)
    {
        controls.Throw.OnClick.Add(() => AudioHandler.PlaySound(Sounds.Throw));
        // Sits on the player's own object, because the event in the Throw clip calls Throw_Object
        // on this component.
        player.Object.Add(
            new Throw_Object_At_Location
            {
                Object_to_Throw = new(BananaTag, Banana),
                Throw_Button_Placeholder = controls.Backdrop,
                Throw_button = controls.Throw,
                Location_Destination = target.Transform,
                Location_of_Throw = player.RightHand.Object.Add(new SceneObject("Hand")).Transform,
                Player_animator = player.Animation,
                Destination_Offset = BananaAim,
                Banana_Throw_Distance = 3,
                GF_Controller = target,
            }
        );

        // Kinematic, so gravity and knocks do not move it. The tag is what the rivals' feet look
        // for.
        static SceneObject Banana() =>
            RaceProps
                .Banana.Build()
                .Tagged(BananaTag)
                .With(Collider.Sphere(0.05f), new Body { IsKinematic = true, Constraints = Freeze.Rotation });
    }

    /// <summary>
    /// Gives a racer his graph as well as his chest trigger. Each call makes a new detection, which
    /// must go to that same racer's controller.
    /// </summary>
    private static Collision_Detection Equip(Actor racer)
    {
        racer.Animation.Graph = RaceMoves.Racer;
        var detection = new Collision_Detection { Tags_Of_Collided = [FinishTag] };
        racer.Object.Add(new SceneObject("Chest", Collider.Capsule(0.2f, 1.4f).AsTrigger(), detection));
        return detection;
    }

    /// <summary>
    /// Belongs to the game and not to the racer, so it stays at the start when he moves off.
    /// </summary>
    private Transform Marker(Actor racer) => game.Add(new SceneObject("Start"), racer.Spot).Transform;

    /// <summary>
    /// The offset serves twice, for the first position and for following, so the camera begins
    /// where it is meant to stay. It is added along the world's axes, which suits a course that
    /// runs north.
    /// </summary>
    private SceneObject Following(Actor racer, Vector3 from, Vector3 at, float fieldOfView)
    {
        var camera = game.Camera(new(racer.Position + from, racer.Position + at, fieldOfView));
        (camera.Follow, camera.FollowOffset, camera.Damping) = (racer.Object.Transform, from, 0.25f);
        return camera.Object;
    }
}

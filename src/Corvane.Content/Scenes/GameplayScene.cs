/*
 * Puts together the object tree in which the levels play. Build makes the parts that others need
 * first, so that the display's controls reach the camera rig, the guide line reaches the player
 * handler, and all of them reach the one GameController by reference. Most of those same instances
 * then go back as roots of the scene, so a part that is swapped here must be swapped in both
 * places. The crowd and the shot cameras start switched off, while Curtain hides the view until a
 * camera is placed.
 */
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Play;
using Corvane.Content.Menus.Rewards;
using Corvane.Content.Menus.Services;
using Corvane.Content.Places;
using Corvane.Content.Story;
using Corvane.Content.Story.MiniGames.Slots;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Cameras;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Player;
using Corvane.Game.Services.Glue;

namespace Corvane.Content.Scenes;

/// <summary>The scene in which every level plays: the campus, its crowd, the camera and the display.</summary>
internal static class GameplayScene
{
    public const string Name = SceneNames.Gameplay;

    private const float ConversationHeight = 2.6f;
    private const float ConversationLens = 30;

    public static SceneRecipe Recipe => new(Name, Build, Campus.Prepare);

    private static IEnumerable<SceneObject> Build()
    {
        var display = new HeadUpDisplay();
        var cameras = CameraRig(display.Controls);
        // The crowd starts off, and the controller gets the reference with which it can be
        // switched on. Its chats therefore sit on the Game object below, which is not switched off
        // with it.
        var crowd = Strollers.Build().Inactive();
        var guide = GuideLine.Build();
        // The waypoint shares the guide line's object, which GuideLine moves to the player on
        // every late frame that has one.
        guide.Object.Add(display.Waypoint);
        var players = new PlayerHandler
        {
            PlayersWith2Cam = Walker.Template,
            FreeAnimator = PersonGraphs.Free,
            InMenu = PersonGraphs.Menu,
            Avatar = PersonGraphs.Avatar,
            PlayerGroundLayers = Layers.Walkable,
            navmeshPathDraw = guide,
        };
        var spawn = new SceneObject("Spawn point");
        // Distance holds one number per stroller, so nine while Strollers.Count is 9. Sizing it
        // from the constant keeps the two in step when the crowd grows.
        var controller = new GameController
        {
            playerHandler = players,
            hudHandler = display.Handler,
            cameraHandler = cameras,
            hintManager = display.Hint,
            utillityButtonsHandler = display.Utilities,
            missionWaypoint = display.Waypoint,
            mapCanvasController = display.Map,
            brain = cameras.brain,
            crowd = crowd,
            Distance = new float[Strollers.Count],
            WinloseObject = Badge.Template,
            SpinningWheelCutscene = SlotMachineCutscene.Template,
            freeinitailposition = spawn,
        };
        return
        [
            new("Game", controller, players, Strollers.Chats(crowd), Achievement.NewManager(), spawn),
            Campus.Build(),
            Billboard(cameras.MainCamera),
            cameras.Object,
            display.Object,
            crowd,
            guide.Object,
            Curtain.Build(),
        ];
    }

    private static SceneObject Billboard(Camera camera) =>
        new SceneObject("Billboard", new GadsmeController { mainCamera = camera }, AdPlaces.BillboardPoster()).At(
            Yard.Billboard
        );

    private static CameraHandler CameraRig(IReadOnlyList<UiBox> controls)
    {
        // It must start disabled: Curtain takes an enabled OrbitCamera on this object as proof
        // that the camera has its place, and would lift before a level had set anything.
        var follow = new OrbitCamera { Obstacles = Layers.BlocksCamera, Enabled = false };
        var main = new SceneObject(
            "Main camera",
            new Camera { Layers = LayerSet.All.Without(Layers.Stage) },
            new CameraBrain(),
            follow,
            new ClearView { Controls = controls }
        ).Tagged(Tags.MainCamera);
        // All three rest inactive, since Curtain also lifts as soon as the brain has a live shot.
        // They share one priority of 20, so priority alone does not choose between two that are on
        // together.
        var (spare, spinner, conversation) = (
            Resting("Fixed camera"),
            Resting("Spinner camera"),
            Resting("Conversation camera").At(0, ConversationHeight, 0)
        );
        conversation.Require<VirtualCamera>().FieldOfView = ConversationLens;
        // Cam, MainCamera and brain all lead to the one main object, so its components must be on
        // it before they are required here.
        var handler = new CameraHandler
        {
            Cam = main,
            MainCamera = main.Require<Camera>(),
            brain = main.Require<CameraBrain>(),
            VCam = spare,
            SpinnerCam = spinner,
            CnversationCamera = conversation.Require<VirtualCamera>(),
        };
        return new SceneObject("Cameras", main, spare, spinner, conversation).Add(handler);

        static SceneObject Resting(string name) =>
            new SceneObject(name, new VirtualCamera { Priority = 20 }).Inactive();
    }
}

/*
 * Assembles the gameplay interface in one constructor and exposes the pieces that other code
 * needs. Helper methods build the widgets and hand their labels, pictures and buttons back through
 * out parameters; these go into Handler, which is given the references to run them. Order matters:
 * the widgets come first, then Handler, then the taps that call it, and last the root Object that
 * gathers the canvases. The walking canvas, the conversation and the utility buttons start
 * inactive, while Waypoint is left for the caller to attach.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Faces;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.MiniGames.Slots;
using Corvane.Engine.Animation;
using Corvane.Engine.Input;
using Corvane.Engine.Maths;
using Corvane.Engine.Scene;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Guidance;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Screen;
using Corvane.Game.FrontEnd.Utility;
using Corvane.Game.Services.RemoteConfig;

namespace Corvane.Content.Menus.Play;

/// <summary>Everything that the gameplay scene shows over the world, with the components that run it.</summary>
internal sealed class HeadUpDisplay
{
    public HeadUpDisplay()
    {
        // Made empty, because WalkingControls needs a canvas to add its controls to before the
        // other widgets join them.
        var walking = Screens.Canvas("Free HUD", SortOrder.Hud).Tagged(Tags.Hud).Inactive();
        var controls = WalkingControls.AddTo(walking);
        walking.With(
            Marker(out var waypoint),
            ChatScreen.Prompt(out var chat),
            DayCard(out var day, out var name),
            MapWindow.Build().Pin(Anchor.TopRight, -24, -88).Grab(out MiniMap map).As(out var mapWindow),
            StepMeter(out var steps, out var filler, out var rays, out var claim).As(out var meter)
        );
        var pause = Buttons
            .Round("Pause", Glyphs.Pause, Palette.Sky, 64)
            .Pin(Anchor.TopLeft, 20, -16)
            .WithKey(Key.Escape)
            .Inactive();
        // Only the pause button hangs in the box that the helper is given; the other corner
        // widgets live on other canvases.
        var safe = Panels.Group("Safe area", pause).Grab(out UiBox safeArea);
        var common = Screens.Canvas(
            "Common HUD",
            SortOrder.Story + 1,
            safe,
            new CanvasToSafeAreaHelper { safeAreasTransform = [safeArea] }
        );
        (Waypoint, Map, Hint, Utilities) = (waypoint, map, HintBalloon.Build(), UtilityButtons());
        // Inactive widgets belong here too, as Covered looks at boxes and not at whether they
        // show. It walks down each tree, passing over an object without a box but still counting
        // its children. The boxes are gathered once, so a part added to a widget later is not
        // among them.
        SceneObject[] corners =
        [
            pause,
            Hint.HintButton.Object,
            Utilities.customizationBtn,
            Utilities.SubscriptionButton,
            controls.TouchJoysticObject,
            mapWindow,
            meter,
            chat,
            controls.JumpButton,
            controls.SprintButton,
        ];
        // Labels hang below their buttons, and the stick's hints stand taller than the stick, with their key caps above it.
        waypoint.keepClearOf.AddRange(
            corners.Concat([controls.ForwardTutorial, controls.MoveAroundTutorial]).SelectMany(Covered)
        );
        // The animator is looked up on the filler's direct parent, so the dial must keep its
        // animation machine there; an object put between the two would make Require fail.
        Handler = new()
        {
            freeHud = walking,
            commonHud = common,
            ConversationHud = ChatScreen.Build(),
            SpinningWheelHud = SlotMachine.LeverBar().As(out var lever),
            pauseButton = pause,
            jumpButton = controls.JumpButton,
            level = day,
            PlayerName = name,
            SterpCountertext = steps,
            StepsRewardFillerImage = filler,
            StepsRewardRays = rays,
            StepsRewardAvailableButton = claim,
            StepsRewardAnimator = filler.Object.Parent!.Require<AnimationMachine>(),
        };
        // The taps here and below bind to the Handler that exists at this moment, so they must
        // stay after its assignment. Feedback is added first and so comes before the pause itself.
        pause.OnTap(() => Feedback.Tap()).OnTap(Handler.pausebutton);
        // An advertisement of the level may come up just as the player reaches for the button.
        pause.Require<Button>().KeepsEarlyTaps = true;
        claim.OnClick.Add(Handler.StepRewardClickListener);
        // Handler goes on the root rather than on a canvas, so that switching a canvas off does
        // not switch it off too. The utility buttons and the hint are reached through their
        // components, which already sit on objects of their own.
        Object = new("HUD", Handler, walking, common, Handler.ConversationHud, lever, Utilities.Object, Hint.Object);
    }

    public SceneObject Object { get; }
    public HudHandler Handler { get; }

    /// <summary>Not on any object yet: it measures its metres from wherever it is put.</summary>
    public MissionWaypoint Waypoint { get; }

    /// <summary>The buttons in the corners and what hangs from them, which nothing in the world should cover.</summary>
    public IReadOnlyList<UiBox> Controls => Waypoint.keepClearOf;

    public MiniMap Map { get; }
    public HintManager Hint { get; }
    public UtillityButtonsHandler Utilities { get; }

    /// <summary>All that a widget covers, its parts included.</summary>
    private static IEnumerable<UiBox> Covered(SceneObject control) =>
        control.Children.SelectMany(Covered).Prepend(control.Get<UiBox>()).OfType<UiBox>();

    private static SceneObject Marker(out MissionWaypoint waypoint)
    {
        // The label's middle lies 14 above the pin's top edge, 37 above the middle of the 46-unit
        // pin. Being 30 tall, it reaches down to 22 and so just touches the pin.
        var distance = Labels.Outlined(size: 22).Sized(90, 30).Straddle(Anchor.Top, 0, 14).Grab(out Label metres);
        var pin = Panels.Icon(MarkerPin, 46).With(new PictureOutline { Width = 5 }, distance).Grab(out Picture image);
        // Only created here, not added to the pin: the constructor passes it on through Waypoint.
        waypoint = new()
        {
            img = image,
            meter = metres,
            offset = new(0, 1.9f, 0),
        };
        return pin;
    }

    /// <summary>Pale, because the checkpoints colour it.</summary>
    private static Sprite MarkerPin { get; } =
        new(
            100,
            100,
            canvas =>
                canvas.Figure(
                    "M50 94L22 54A33 33 0 1 1 78 54Z M50 22A14 14 0 1 0 50.1 22Z",
                    Brushes.Fade(0, 100, Colour.White * 0.98f, Colour.White * 0.8f)
                )
        );

    /// <summary>
    /// Both labels fill the same pill, with margins on opposite sides, 16 for the day and 23 for
    /// the name, so that they sit one above the other.
    /// </summary>
    private static SceneObject DayCard(out Label day, out Label name) =>
        Meters
            .Pill(
                Icons.Sun,
                190,
                Labels.Body(size: 22).Aligned(TextAlign.Left).Fill(new(0, 0, 0, 16)).Grab(out day),
                Labels.Small().Aligned(TextAlign.Left).Fill(new(0, 23, 0, 0)).Grab(out name)
            )
            .Pin(Anchor.TopLeft, 112, -22);

    private static SceneObject StepMeter(out Label steps, out Picture filler, out SceneObject rays, out Button claim)
    {
        var dial = Meters.Dial(Palette.Mint, out filler, 76).With(Panels.Icon(Icons.Footsteps, 42)).Pulsing();
        // Starts the dial empty, until steps are counted.
        filler.Fill = 0;
        // The parts are listed from back to front. The beams are 150 across and the disc 80, so
        // they stand out by 35 all round; the count comes last to lie over the dial's lower edge.
        var face = Panels.Box(
            "Meter",
            80,
            80,
            Panels.Rays(150, Palette.Sunflower).As(out rays),
            Panels.Surface(Skins.Disc(Palette.Cream), 80, 80),
            dial,
            Panels.Badge("", Palette.Ink, 70, 26).Straddle(Anchor.Bottom, 0, -4).Grab(out steps)
        );
        // A plain button, because the meter must not look switched off while it fills.
        return face.Named("Steps").With(new Button()).Pin(Anchor.TopRight, -58, -256).Grab(out claim);
    }

    private static UtillityButtonsHandler UtilityButtons()
    {
        // The top edges of the two tiles are 94 apart. At a size of 68 that leaves 26 between
        // them, where the first one's label hangs.
        var wardrobe = Buttons.Tile("Wardrobe", Icons.Wardrobe, Palette.Lilac, 68).Pin(Anchor.TopLeft, 20, -192);
        var pass = Buttons.Tile("VIP", Icons.Crown, Palette.Tangerine, 68).Pin(Anchor.TopLeft, 20, -286);
        var handler = new UtillityButtonsHandler { customizationBtn = wardrobe, SubscriptionButton = pass };
        wardrobe.OnTap(handler.CoustomizationButtonListner);
        pass.OnTap(handler.VIPButtonListner);
        // The canvas is not kept in a variable, since handler.Object leads to it once the handler
        // has been added. PassOffer is listed after the handler, whose hiding of the pass button
        // it has to undo.
        Screens.Canvas("Utility buttons", SortOrder.Hud + 1, handler, new PassOffer(pass), wardrobe, pass).Inactive();
        return handler;
    }

    /// <summary>Brings back the pass button that the utility buttons hide, while the pass is on offer.</summary>
    private sealed class PassOffer(SceneObject pass) : Component
    {
        /// <summary>
        /// Sits on the canvas, because a hidden button would not be enabled to bring itself back.
        /// The value is read only on enabling, so a later change shows when the canvas is next
        /// switched on; false hides the button.
        /// </summary>
        protected override void OnEnabled() => pass.SetActive(RemoteDataValues.ShowSubscription);
    }
}

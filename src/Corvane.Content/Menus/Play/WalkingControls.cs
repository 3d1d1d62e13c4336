/*
 * Puts the touch controls and their tutorial hints on a screen that the caller owns. AddTo builds
 * every piece through the small helpers below, then adds one ReferenceToHudComponents that holds
 * them, which is how other code reaches them. The controls start active and the hints inactive, so
 * a hint shows only after something switches it on.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Locomotion;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Hud;

namespace Corvane.Content.Menus.Play;

/// <summary>The joystick, the look pad, jump and sprint, and the hints that teach them.</summary>
internal static class WalkingControls
{
    /// <summary>Adds the controls to a screen, and returns the component that names them.</summary>
    public static ReferenceToHudComponents AddTo(SceneObject screen)
    {
        // Jump is 104 wide and 36 from the right edge, so it ends at 140. Sprint starts at 162,
        // which leaves a gap of 22, and a larger jump button needs sprint moved as well.
        screen.With(
            Inputs.LookArea().As(out var pad),
            Inputs.Stick(170).Pin(Anchor.BottomLeft, 36, 32).Grab(out Joystick joystick).As(out var stick),
            Touch(ThirdPersonInput.JumpButton, Glyphs.Jump, Palette.Mint, 104, "Space")
                .Pin(Anchor.BottomRight, -36, 44)
                .As(out var jump),
            Touch(ThirdPersonInput.SprintButton, Glyphs.Sprint, Palette.Tangerine, 88, "Shift")
                .Pin(Anchor.BottomRight, -162, 44)
                .As(out var sprint),
            Hints.Drag(220, 0).At(60, -40).Inactive().As(out var lookHint),
            StickHint(0).As(out var forwardHint),
            StickHint(30).As(out var moveHint),
            Lesson(out var lesson, out var picture).As(out var line)
        );
        // The stick is handed over twice: as the Joystick component, and as the object that
        // carries it.
        return screen.Add(
            new ReferenceToHudComponents
            {
                touchJoystick = joystick,
                TouchJoysticObject = stick,
                LookTrackpad = pad,
                JumpButton = jump,
                SprintButton = sprint,
                LookPadTutorial = lookHint,
                ForwardTutorial = forwardHint,
                MoveAroundTutorial = moveHint,
                TutorialLine = line,
                TextComponentTutorial = lesson,
                TutorialImage = picture,
            }
        );
    }

    /// <summary>
    /// The name goes to both the button and its TouchButton, so it has to be the ThirdPersonInput
    /// name and not free text. The key cap is only a picture of the key.
    /// </summary>
    private static SceneObject Touch(string name, Sprite icon, Colour colour, float size, string key) =>
        Buttons
            .Action(name, new TouchButton(name), icon, colour, size)
            .With(Hints.KeyCap(key).Straddle(Anchor.Bottom, 0, -8).Scaled(0.8f));

    /// <summary>
    /// Has the joystick's size and corner offsets so that it lies exactly over it; move one and the
    /// other must follow. The drag goes 60 up and by the given amount sideways: 0 teaches walking
    /// straight ahead, 30 a slanted push.
    /// </summary>
    private static SceneObject StickHint(float sideways) =>
        Panels
            .Box(
                "Stick hint",
                170,
                170,
                Hints.Drag(sideways, 60),
                Hints.KeyCap("W").At(0, 160),
                Lists.Row(4, Hints.KeyCap("A"), Hints.KeyCap("S"), Hints.KeyCap("D")).At(0, 120)
            )
            .Pin(Anchor.BottomLeft, 36, 32)
            .Inactive();

    /// <summary>
    /// Picture and text start empty and are filled through the two references. The icon ends at 18
    /// + 60 = 78, and the text starts at 92 to clear it.
    /// </summary>
    private static SceneObject Lesson(out Label text, out Picture picture) =>
        Panels
            .Panel(
                560,
                92,
                Panels.Icon(null, 60).Pin(Anchor.Left, 18, 3).Grab(out picture),
                Labels.Body(size: 27).Aligned(TextAlign.Start).Fill(new(92, 8, 20, 14)).Grab(out text)
            )
            .Named("Lesson")
            .Pin(Anchor.Bottom, 0, 24)
            .PopsIn()
            .Inactive();
}

/*
 * Joins the player's controls, the claw's animation and the rules of the machine into one game.
 * Arrows move the claw through the rules until Drop calls Lower, which bars steering and opens the
 * claw's trigger. The animation then calls back twice: Close judges the catch as the fingers shut,
 * and Rearm gives the controls back once the claw is up. A win or a loss arrives from the rules
 * and goes through End, which holds it back for a moment before telling the decider.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Cameras;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Levels.MiniGames;
using Corvane.Game.Levels.MiniGames.ClawMachine;

namespace Corvane.Content.Story.MiniGames.Claw;

/// <summary>A go on the claw machine: steer over the bear's path, and drop as it comes by.</summary>
internal sealed class ClawGame(ClawCabinet cabinet, Onlookers onlookers) : Component
{
    /// <summary>Metres a second.</summary>
    public const float Speed = 0.34f;

    /// <summary>An empty claw this near to the bear has only just missed it.</summary>
    private const float NearMiss = 0.2f;

    private readonly Callout callout = Callout.Build(150);
    /// <summary>
    /// Filled as the pad is built. Each arrow is kept with its own action, so that SteerAfresh can
    /// start it again without a new press.
    /// </summary>
    private readonly List<(PointerEvents Arrow, Action Steer)> arrows = [];
    private readonly SceneObject hand = Hints.Tap().At(24, -24);
    /// <summary>
    /// Set by Stage before the pad is built; the arrows' actions read it only when pressed.
    /// </summary>
    private ClawMechineController rules = null!;
    /// <summary>
    /// Keeps Rearm from handing back the controls when the claw comes up after the game is decided.
    /// </summary>
    private bool isOver;

    public ClawCabinet Cabinet => cabinet;
    public int Lives { get; init; } = 3;
    public Button Drop { get; } = new() { IsEager = true, Key = Key.Space };

    private Grabber Grabber => cabinet.Grabber;

    /// <summary>The cabinet must already stand in the level.</summary>
    public void Stage(GameBuilder game, SceneObject lost)
    {
        var machine = cabinet.Object.Transform;
        game.Camera(new(machine.ToWorld(new(0, 1.8f, 2.25f)), machine.ToWorld(new(0, 1.22f, 0)), 41));
        var hearts = LifeHearts.Build(Lives, out var share);
        rules = new()
        {
            ClawBase = Grabber.Base.Transform,
            ClawAnimator = Grabber.Machine,
            clawTriggerChecker = Grabber.Checker,
            ClawGrabbibgPosition = Grabber.Grip,
            playerLifeHandler = game.Add(new PlayerLifeHandler { Max_Lives = Lives, Hearts = share }),
            pickUpButton = Drop,
        };
        var screen = game.Screen(
            Hints.Instruction("Steer the claw, and drop it on the bear!", "Space", 760).Pin(Anchor.Top, 0, -24),
            hearts.Pin(Anchor.TopRight, -24, -20),
            callout.Object,
            Pad().Pin(Anchor.BottomLeft, 36, 24),
            Buttons
                .Action("Drop", Drop, Glyphs.Target, Palette.Sunflower, 150)
                .With(hand)
                .Pin(Anchor.BottomRight, -80, 30)
        );
        var decider = game.Decider(lost);
        rules.OnWinHappen.Add(() => End(screen, decider.Win));
        rules.OnloseHappen.Add(() => End(screen, decider.Lose));
        Drop.OnClick.Add(Lower);
        // The trigger is live only from Lower to Close; otherwise steering or rising past a prize
        // could touch it.
        Grabber.Reach.Enabled = false;
        Grabber.Events.OnClawDown.Add(Close);
        Grabber.Events.OnClawUp.Add(Rearm);
        game.Object.With(rules, this);
    }

    private SceneObject Pad() =>
        Panels.Box(
            "Arrows",
            270,
            180,
            Arrow("Left", Glyphs.Left, Key.Left, () => rules.MoveButtonX(-Speed)).At(-90, -45),
            Arrow("Right", Glyphs.Right, Key.Right, () => rules.MoveButtonX(Speed)).At(90, -45),
            Arrow("Away", Glyphs.Up, Key.Up, () => rules.MoveButtonY(Speed)).At(0, 45),
            Arrow("Nearer", Glyphs.Down, Key.Down, () => rules.MoveButtonY(-Speed)).At(0, -45)
        );

    /// <summary>
    /// Pressing starts a movement that goes on by itself, so the release has to stop it.
    /// </summary>
    private SceneObject Arrow(string name, Sprite glyph, Key key, Action steer)
    {
        var arrow = new PointerEvents
        {
            Key = key,
            OnDown = { steer, () => AudioHandler.PlaySound(Sounds.ClawMotor, 0.5f) },
            OnUp = { SteerAfresh },
        };
        arrows.Add((arrow, steer));
        return Buttons.Action(name, arrow, glyph, Palette.Sky, 86);
    }

    // Letting go stops both axes, so an arrow that is still held has to start its own again.
    private void SteerAfresh()
    {
        rules.StopButton();
        foreach (var (arrow, steer) in arrows)
            if (arrow is { IsPressed: true, Interactable: true })
                steer();
    }

    private void Lower()
    {
        // Steering is barred before the claw stops, because SteerAfresh skips arrows that are not
        // interactable: letting go of one during the drop cannot start another that is still held.
        AllowSteering(false);
        rules.StopButton();
        rules.PickUpButton();
        Grabber.Reach.Enabled = true;
        // The hint has done its work after one drop, and nothing here shows it again.
        hand.SetActive(false);
        AudioHandler.PlaySound(Sounds.ClawMotor);
    }

    private void Close()
    {
        Grabber.Reach.Enabled = false;
        AudioHandler.PlaySound(Sounds.ClawGrab);
        Find.OfType<CameraBrain>()?.Shake(0.6f);
        // A caught bear hangs under the claw's base in the scene tree, which is what tells a catch
        // from a mere touch.
        var hasBear = cabinet.Bear.IsWithin(Grabber.Base);
        onlookers.React(hasBear);
        if (hasBear)
        {
            Effects.Sparkles.PlayAt(Grabber.Grip.Position, 0.5f);
            return;
        }
        // Compares the children under the checker with the number the rules hold for an empty
        // claw; a caught toy makes one more.
        var isEmpty = Grabber.Checker.Object.Children.Count == rules.NoofChildinClaw;
        // Only the distance across the floor counts, as the grip and the bear's feet are at
        // different heights.
        var wasClose = (cabinet.Bear.Transform.Position - Grabber.Grip.Position).Level().Length() < NearMiss;
        // A wrong toy is named first, even if the bear was close by; nearness matters only to an
        // empty claw.
        callout.Show(
            !isEmpty ? "Not a bear!"
                : wasClose ? "So close!"
                : "Thin air!",
            Palette.Coral
        );
        AudioHandler.PlaySound(isEmpty ? Sounds.Groan : Sounds.Squeak);
        // Reached after a wrong toy as well as an empty claw; the bear has returned above.
        rules.CheckIfClawDownNothingGot();
    }

    private void Rearm()
    {
        if (isOver)
            return;
        Drop.Interactable = true;
        AllowSteering(true);
        onlookers.Settle();
    }

    private void AllowSteering(bool allowed) => arrows.ForEach(it => it.Arrow.Interactable = allowed);

    /// <summary>The badge waits until the claw is up, so that it hides nothing.</summary>
    private void End(SceneObject screen, Action decide)
    {
        // The claw shuts about 1.21 seconds into its cycle and is back up at about 2.48, so 1.4
        // seconds from shutting just covers the rise.
        const float RiseSeconds = 1.4f;
        isOver = true;
        CallAfter(
            RiseSeconds,
            () =>
            {
                screen.SetActive(false);
                decide();
            }
        );
    }
}

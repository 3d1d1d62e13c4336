/*
 * Builds the screen of the glass bridge and connects its buttons to the game. The constructor sets
 * up the hearts, the instruction for watching and the jumping group; Drive then links the two jump
 * buttons to the jumper, and OfferHelp adds the two help buttons to the same group. Both add to
 * what is there already, so each should be called once for a game. The hearts' slider is only
 * handed out here, for other code to set.
 */
using Corvane.Content.Art;
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Levels.Choices;
using Corvane.Game.Levels.MiniGames.GlassBridge;

namespace Corvane.Content.Story.MiniGames.GlassBridge;

/// <summary>The glass bridge's screen: two jump buttons, the hearts, and two ways of seeing the path again.</summary>
internal sealed class BridgeControls
{
    /// <summary>
    /// Kept in a field because the first jump hides both hands together.
    /// </summary>
    private readonly SceneObject hands = Panels.Group("Hands", Hand(-1), Hand(1));

    public BridgeControls(GameBuilder game, int lives)
    {
        var watch = Hints.Instruction("Remember the golden steps!", width: 480).Pin(Anchor.Bottom, 0, 24);
        var jump = Hints.Instruction("Jump left or right!", width: 480).Pin(Anchor.Bottom, 0, 24);
        // The cue makes the two instructions take turns at the bottom of the screen: once the
        // jumping group appears, the one for watching goes.
        Hud = Panels.Group("Jumping", Left, Right, hands, jump, new Cue(() => watch.SetActive(false)));
        Watching = watch;
        Screen = game.Screen(LifeHearts.Build(lives, out var hearts).Pin(Anchor.TopLeft, 120, -26), watch, Hud);
        Hearts = hearts;
    }

    public SceneObject Screen { get; }
    public SceneObject Hud { get; }

    /// <summary>The instruction for while the path is being shown.</summary>
    public SceneObject Watching { get; }

    public Slider Hearts { get; }
    public SceneObject Left { get; } = Jump("Left", Glyphs.Left, Key.A, -1);
    public SceneObject Right { get; } = Jump("Right", Glyphs.Right, Key.D, 1);

    public void Drive(Jump_Controller jumper)
    {
        foreach (var button in (SceneObject[])[Left, Right])
            button.OnTap(() =>
            {
                // The tapping hands only teach the control, so they go as soon as either button
                // has been used.
                hands.SetActive(false);
                AudioHandler.PlaySound(Sounds.Jump);
                // The side has to be set before the trigger, or the jump could start with the side
                // of the one before.
                jumper.Set_Is_Left(button == Left);
                jumper.Set_Jump_Trigger();
            });
    }

    /// <summary>One more look for nothing, or the path for good for coins.</summary>
    public void OfferHelp(Glass_Jump_Path_Maker path, int price)
    {
        var again = Buttons.Tile("Look again", Glyphs.Eye, Palette.Lilac).Pin(Anchor.Left, 44, 60);
        again.Does(() =>
        {
            // The free look is used up by one tap, since the button hides itself and nothing here
            // brings it back.
            again.SetActive(false);
            path.Highlight_Again(Permanent: false);
        });
        // The badge is left blank and passed on below as CoinsText, next to the price.
        var tag = Panels.Badge("", Palette.Tangerine, 92).Grab(out Label amount);
        var paid = Buttons
            .Tile("Show the way", Icons.Hint, Palette.Sunflower)
            .With(tag.With(Panels.Icon(Icons.Coin, 36).Pin(Anchor.Left, -14, 1)).Straddle(Anchor.Top, 6, 10))
            .Pin(Anchor.Right, -44, 60);
        // Both help buttons go after the purchase, because a path that stays lit leaves nothing to
        // look at again.
        paid.Add(
            new Action_On_Button_Click
            {
                Action_Button = paid.Require<Button>(),
                ConsumeCoin_On_Click = true,
                CoinsToDeduct = price,
                CoinsText = amount,
                ShowCoinDialogIfNoCoins = true,
                // A fall would switch the button off in mid-shrink, paid for and not yet acted on.
                ShowButtonHitEffectAfterClick = false,
                Objects_For_Button_Action = { Objects_to_Disable = { paid, again } },
                Actions_On_Click = { () => AudioHandler.PlaySound(Sounds.Sparkle), path.Permanent_Highlight },
            }
        );
        // As parts of Hud, the help buttons show only while the jump buttons do.
        Hud.With(again, paid);
    }

    private static SceneObject Jump(string name, Sprite arrow, Key key, int side) =>
        Steering.Button(name, new Button { Key = key }, arrow, key.ToString()).Pin(Anchor.Bottom, side * 360, 40);

    /// <summary>
    /// Each hand is 30 to the right of its button's middle, so the two are at -330 and 390.
    /// </summary>
    private static SceneObject Hand(int side) => Hints.Tap().Pin(Anchor.Bottom, side * 360 + 30, 76);
}

/*
 * Builds the panel for a two-way decision: the question, two answer buttons and, if hints are
 * given, a hint button with two cards that start switched off. The constructor does all the work,
 * leaving the finished tree in Object and the parts to be wired up in the other properties. It
 * attaches no click handlers itself.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Generic;
using Corvane.Game.Levels.Choices;

namespace Corvane.Content.Story.Verbs;

/// <summary>The two buttons of a decision, and its hint button with the two covered cards.</summary>
internal sealed class DecisionPanel
{
    public DecisionPanel(string question, string pass, string fail, (string Left, string Right)? hints, int hintPrice)
    {
        // One colour for both, so that it gives nothing away.
        var answers = new[] { pass, fail }.Select(text => ChoicePanels.Answer(text, index: 0, count: 2)).ToList();
        (Pass, Fail) = (answers[0].Require<Button>(), answers[1].Require<Button>());
        // Null hints fail this pattern, so the panel gets the answers alone, and Hint and Cards
        // both stay null; callers must check before using them.
        if (hints is not var (leftHint, rightHint))
        {
            Object = ChoicePanels.Layout(question, answers);
            return;
        }
        var hint = Buttons
            .Tile("Hint", Icons.Hint, Palette.Sunflower, 84)
            .Pin(Anchor.BottomRight, -40, 44)
            .Grab(out Button button);
        // The price is only displayed here; nothing in this constructor takes coins.
        hint.Add(
            Panels
                .Badge("", Palette.Tangerine, 92)
                .Showing($"{hintPrice}")
                .With(Panels.Icon(Icons.Coin, 36).Pin(Anchor.Left, -14, 1))
                .Straddle(Anchor.Top, 6, 10)
        );
        var left = Card(Anchor.Left, out var leftCover, out var leftText);
        var right = Card(Anchor.Right, out var rightCover, out var rightText);
        Object = ChoicePanels.Layout(question, answers, hint, left, right);
        Hint = button;
        // The labels are still blank: the hint texts travel separately in here, next to the label
        // each belongs to.
        Cards = new()
        {
            Ovelay_image_Left = leftCover,
            Text_Component_On_Left = leftText,
            Text_To_Change_On_Left = leftHint,
            Objects_For_Left_Button = Showing(left),
            Ovelay_image_Right = rightCover,
            Text_Component_On_Right = rightText,
            Text_To_Change_On_Right = rightHint,
            Objects_For_Right_Button = Showing(right),
        };

        // Either switch names one card to show and the whole hint tile to hide, so the price
        // badge, being its child, goes too.
        Object_Enabler_Disabler Showing(SceneObject card) =>
            new() { Objects_to_Enable = [card], Objects_to_Disable = [hint] };
    }

    public SceneObject Object { get; }
    public Button Pass { get; }
    public Button Fail { get; }
    public Button? Hint { get; }
    public Image_reveal? Cards { get; }

    /// <summary>
    /// Mirrors the offset and tilt by side: Anchor.Left gives 36 and 4, any other value -36 and -4.
    /// </summary>
    private static SceneObject Card(Vector2 side, out Picture cover, out Label text) =>
        Panels
            .Card(
                Palette.Butter,
                250,
                210,
                Labels.Body(size: 24).Fill(new(18, 40, 18, 20)).Grab(out text),
                Panels.Surface(Skins.Rounded, 0, 0).Fill(new(6, 6, 6, 10)).Tinted(Palette.Lilac).Grab(out cover),
                Panels.Icon(Icons.Hint, 64).Straddle(Anchor.Top)
            )
            .Pin(side, side == Anchor.Left ? 36 : -36, 20)
            .Tilted(side == Anchor.Left ? 4 : -4)
            .Inactive();
}

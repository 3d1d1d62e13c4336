/*
 * Builds the panels on which a scene puts a question with a row of answer buttons. Question is the
 * full path: it makes a priced button for each option, lays them out, then has each button close
 * the panel and report back. Layout and Answer serve callers that bring their own behaviour.
 * Colour and width come from an answer's index and the number of answers, so all the buttons of a
 * row match.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.Levels.Choices;

namespace Corvane.Content.Story.Verbs;

/// <summary>The panels on which a scene asks something.</summary>
internal static class ChoicePanels
{
    private const float RowWidth = 1080;
    private const float WidestAnswer = 400;
    /// <summary>
    /// The row is pinned 30 up, so answers end at 122 and a tag of 38 astride their top edge at
    /// 141, just under the question at 142. Change these together.
    /// </summary>
    private const float AnswerHeight = 92;
    private const float Gap = 22;

    /// <summary>A question over a row of answers, low on the screen so that the faces stay in view.</summary>
    public static SceneObject Layout(
        string question,
        IEnumerable<SceneObject> answers,
        params IEnumerable<IPart?> more
    ) =>
        Screens.Screen(
            "Question",
            SortOrder.Story,
            [
                Panels
                    .Surface(Skins.Capsule(Palette.Cream), 700, 64, Labels.Body(question, 30).Fill(new(30, 4, 30, 10)))
                    .Pin(Anchor.Bottom, 0, 142),
                Lists.Row(Gap, answers).Pin(Anchor.Bottom, 0, 30),
                .. more,
            ]
        );

    /// <summary>
    /// Has no click action of its own; the caller supplies one through the extra parts.
    /// </summary>
    public static SceneObject Answer(string text, int index, int count, params IEnumerable<IPart?> more) =>
        Buttons.Chunky(text, ColourOf(index), WidthOf(count), AnswerHeight, [Title(text, index), .. more]);

    public static SceneObject Question(string question, IReadOnlyList<Option> options, Action answered)
    {
        // The list is needed because the answers are walked twice, by Layout and by the loop. A
        // lazy query would build a second set of buttons, and the callbacks would land on those
        // instead of the ones on screen.
        var answers = options.Select((option, i) => PricedAnswer(option, i, options.Count)).ToList();
        var panel = Layout(question, answers);
        foreach (var action in answers.Select(answer => answer.Require<Action_On_Button_Click>()))
        {
            action.Objects_For_Button_Action.Objects_to_Disable.Add(panel);
            // Joins the list behind the option's own Chosen, which PricedAnswer put there first.
            action.Actions_On_Click.Add(answered);
        }
        return panel;
    }

    /// <summary>
    /// Colours repeat after four: index 4 is Sky again. The face of a button and the outline of its
    /// title both use this, so they agree.
    /// </summary>
    private static Colour ColourOf(int index) =>
        (index % 4) switch
        {
            0 => Palette.Sky,
            1 => Palette.Lilac,
            2 => Palette.Mint,
            _ => Palette.Coral,
        };

    /// <summary>
    /// Two answers could have 1080 / 2 - 22 = 518 each and are held to 400; three get 338 and four
    /// 248. Taking the gap off each share keeps the row within RowWidth.
    /// </summary>
    private static float WidthOf(int count) => MathF.Min(WidestAnswer, RowWidth / count - Gap);

    private static SceneObject Title(string text, int index, float roomAbove = 10) =>
        Labels.Outlined(text, 28, ColourOf(index)).Fill(new(20, roomAbove, 20, 14));

    private static SceneObject PricedAnswer(Option option, int index, int count)
    {
        var price = option.Price;
        // Two versions of the title: this one sits lower to leave room for a tag on the top edge,
        // the other is centred higher and starts hidden. OptionButtonSetter below receives both.
        var title = Title(option.Text, index, roomAbove: 20).Grab(out Label words);
        var freeTitle = Title(option.Text, index).Grab(out Label freeWords).Inactive();
        var coins = Tag(Icons.Coin, Labels.Body(size: 22).Grab(out Label amount));
        var video = Tag(Icons.Video, Labels.Body("Video", 20));
        // Null when the option costs no stamina, which the button's list of parts allows. The coin
        // and video tags are built for every option, because the click action is given both
        // objects.
        var stamina = price.Stamina ? Tag(Icons.Stamina, Labels.Body(size: 22).Showing("1")) : null;
        var answer = Buttons.Chunky(
            option.Text,
            ColourOf(index),
            WidthOf(count),
            AnswerHeight,
            title,
            freeTitle,
            coins,
            video,
            stamina
        );
        // The price is copied into the click action here, so later changes to it do not reach the
        // button. Chosen is looked up at the click instead, and an option without one is simply
        // answered.
        return answer.With(
            new OptionButtonSetter
            {
                MainTitle = title,
                MainTilteText = words,
                AlternativeTitle = freeTitle,
                AlternativeTilteText = freeWords,
            },
            new Action_On_Button_Click
            {
                Action_Button = answer.Require<Button>(),
                Actions_On_Click = { () => option.Chosen?.Invoke() },
                ConsumeCoin_On_Click = price.Coins > 0,
                CoinsToDeduct = price.Coins,
                ShowCoinDialogIfNoCoins = true,
                Show_Ad_On_Click = price.Video,
                DeductHealthBit = price.Stamina,
                CoinsText = amount,
                CoinImageObject = coins,
                AdImageObject = video,
            }
        );
    }

    /// <summary>
    /// The left margin of 38 keeps the text clear of the icon, which is 42 wide and hangs 6 over
    /// the tag's edge.
    /// </summary>
    private static SceneObject Tag(Sprite icon, SceneObject text) =>
        Panels
            .Surface(
                Skins.Capsule(Palette.Cream),
                116,
                38,
                Panels.Icon(icon, 42).Pin(Anchor.Left, -6, 2),
                text.Fill(new(38, 1, 10, 6))
            )
            .Straddle(Anchor.Top);
}

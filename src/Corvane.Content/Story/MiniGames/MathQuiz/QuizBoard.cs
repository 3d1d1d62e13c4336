/*
 * Builds the slate and its three answer buttons, and hands their labels to a question maker that
 * fills them in. The position of an answer is its identity: keys, buttons, number labels and the
 * maker's Correct_Option share one index, so their order must not diverge. During play the quiz
 * calls ShowQuestion when a sum is asked and ShowResult when it is answered, and the former resets
 * what the latter coloured.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Input;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Levels.MiniGames.MathQuiz;

namespace Corvane.Content.Story.MiniGames.MathQuiz;

/// <summary>The slate on the right of the screen, with the sum in chalk and three answers below.</summary>
internal sealed class QuizBoard
{
    /// <summary>
    /// Has to hold the answers: three buttons of 196 with two gaps of 26 take 640.
    /// </summary>
    private const float Width = 660;
    private const int PicturesInRow = 3;

    /// <summary>
    /// One answer is built for each key, and the constructor reads exactly three, so the number of
    /// keys cannot change alone.
    /// </summary>
    private static readonly Key[] Keys = [Key.A, Key.S, Key.D];

    private readonly SceneObject sum;
    private readonly Label result;

    public QuizBoard(Quiz quiz)
    {
        // Raises the sum to make room for the pictures below it.
        var lift = quiz.Picture is null ? 0 : 62;
        var (leftPictures, rightPictures) = (Pictures(quiz, quiz.Left.Most), Pictures(quiz, quiz.Right.Most));
        // The five parts stand 105 apart, from -205 to 215. The pictures use the x of the left and
        // right numbers, so each group sits under its own.
        sum = Panels.Group(
            "Sum",
            Chalked(Palette.Paper, out var left).At(-205, lift),
            Chalked(Palette.Butter, out var sign).At(-100, lift),
            Chalked(Palette.Paper, out var right).At(5, lift),
            Chalked(Palette.Butter, out _).Showing("=").At(110, lift),
            Chalked(Palette.Blossom, out result).At(215, lift),
            leftPictures.At(-205, -58),
            rightPictures.At(5, -58)
        );
        // ToList matters: the answers are gone through several times below, and a lazy sequence
        // would build new buttons each time, leaving the maker with labels that are not on screen.
        var answers = Keys.Select(Answer).ToList();
        Options = [.. answers.Select(answer => answer.Require<Button>())];
        var slate = Panels.Surface(Skins.Rounded, 0, 0, sum).Tinted(Palette.Board).Fill(new(16, 16, 16, 22));
        Object = Panels.Box(
            "Quiz",
            Width,
            470,
            Panels.Card(Palette.Oak, Width, 310, slate).Pin(Anchor.Top),
            Lists.Row(26, answers).Pin(Anchor.Bottom, 0, 20)
        );
        Maker = new()
        {
            Difficulty = (int)quiz.Operation,
            Left_Min_No = quiz.Left.Least,
            Left_Max_No = quiz.Left.Most,
            Right_Min_No = quiz.Right.Least,
            Right_Max_No = quiz.Right.Most,
            Left_No_Text = left,
            Operator_Text = sign,
            Right_No_Text = right,
            Option_0_Text = NumberOn(answers[0]),
            Option_1_Text = NumberOn(answers[1]),
            Option_2_Text = NumberOn(answers[2]),
            Need_images = quiz.Picture is not null,
            Parent_Images_On_Left = leftPictures.Transform,
            Parent_Images_On_Right = rightPictures.Transform,
        };
    }

    public SceneObject Object { get; }
    public Math_Question_Maker Maker { get; }
    public IReadOnlyList<Button> Options { get; }

    public void ShowQuestion()
    {
        result.Text = "?";
        // Clears the green and grey left by ShowResult, so that the last answer does not show on a
        // new sum.
        foreach (var option in Options)
            option.Object.Require<PressLook>().Colour = Palette.Sky;
        sum.Transform.Punch(0.12f);
    }

    /// <summary>Chalks up the right answer, whichever was given.</summary>
    public void ShowResult(bool wasRight)
    {
        result.Text = $"{Maker.Awnser}";
        // The colours depend on the correct option alone, so a wrong pick is greyed like the other
        // wrong one; wasRight decides just the shake.
        foreach (var (i, option) in Options.Index())
            option.Object.Require<PressLook>().Colour = i == Maker.Correct_Option ? Palette.Mint : Skins.Muted;
        result.Transform.Punch(0.6f, 0.6f);
        Options[Maker.Correct_Option].Transform.Punch(0.25f, 0.6f);
        if (!wasRight)
            sum.Transform.Shake(new(14, 4, 0));
    }

    private static SceneObject Chalked(Colour colour, out Label label) =>
        Labels.Body(size: 88).Tinted(colour).Sized(140, 120).Grab(out label);

    /// <summary>
    /// Prepares as many icons as the upper end of the range, and the maker receives the grid to
    /// work with. Without a picture the grid is still built, but empty.
    /// </summary>
    private static SceneObject Pictures(Quiz quiz, int most) =>
        Lists.Grid(
            PicturesInRow,
            new(54, 54),
            2,
            Enumerable.Range(0, quiz.Picture is null ? 0 : most).Select(_ => Panels.Icon(quiz.Picture, 54))
        );

    /// <summary>The button's own picture is the rim that the quiz paints green or red.</summary>
    private static SceneObject Answer(Key key, int index)
    {
        var number = Labels.Outlined(size: 60, on: Palette.Sky).Fill(new(10, 4, 10, 16));
        var answer = Buttons.Chunky($"Answer {index + 1}", Palette.Sky, 196, 122, number);
        // Insets the button's face by 5, so that an edge of the picture added behind it stays
        // visible as the rim.
        answer.Children[0].Fill(5);
        return answer
            .With(new Picture(Skins.Rounded), Hints.KeyCap($"{key}").Straddle(Anchor.Bottom, 0, -4))
            .WithKey(key);
    }

    /// <summary>
    /// Takes the first label in the tree. The number is put into the button before the key cap is,
    /// and adding another label ahead of it would send the answers there.
    /// </summary>
    private static Label NumberOn(SceneObject answer) => answer.AllInTree<Label>().First();
}

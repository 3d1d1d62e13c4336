/*
 * Tests the quiz in two layers: the maker that writes a question and three options into labels,
 * and the manager that takes the clicks, counts lives or score and ends the quiz. Both use a
 * QuizBoard for labels and buttons. The first test recalculates each question from its labels; the
 * second plays a string of right and wrong answers.
 */
using Corvane.Content.Story.MiniGames.MathQuiz;
using Corvane.Engine.Ui;
using Corvane.Game.Levels.MiniGames.MathQuiz;

namespace Corvane.Tests.Game.Levels.MiniGames;

public sealed class MathQuizTests : HostedTest
{
    [Theory]
    [InlineData(Math_Question_Maker.Addition, 1, 6)]
    [InlineData(Math_Question_Maker.Subtraction, 1, 9)]
    [InlineData(Math_Question_Maker.Subtraction, 7, 9)]
    [InlineData(Math_Question_Maker.Multiplication, 2, 9)]
    [InlineData(Math_Question_Maker.Division, 2, 9)]
    public void Exactly_one_option_is_the_whole_and_never_negative_result(int operation, int least, int most)
    {
        var maker = new QuizBoard(new((Operation)operation, (1, 6), (least, most))).Maker;
        // Questions are random, so many are drawn for each operation.
        for (var i = 0; i < 200; i++)
        {
            var right = maker.Generate_Question();
            var (a, b) = (Number(maker.Left_No_Text), Number(maker.Right_No_Text));
            // Indexed by the operation constant, so the order matters. The division is done in
            // doubles: a remainder, as in 7 / 2 = 3.5, could not equal a whole option.
            double[] results = [a + b, a - b, a * b, (double)a / b];
            int[] options = [Number(maker.Option_0_Text), Number(maker.Option_1_Text), Number(maker.Option_2_Text)];

            Assert.Equal(results[operation], options[right]);
            Assert.True(options[right] >= 0);
            Assert.Distinct(options);
            Assert.All(options, option => Assert.InRange(option - options[right], -2, 2));
        }
    }

    /// <summary>
    /// Without a mark, the third wrong answer fails the quiz, even on the last question. With a
    /// mark of 0.6 lives do not end it: 3 of 5 is exactly enough, 2 of 5 is not, and three misses
    /// in a row still leave questions to ask.
    /// </summary>
    [Theory]
    [InlineData(null, "+-+-+", true)]
    [InlineData(null, "+-+--", false)]
    [InlineData(null, "---", false)]
    [InlineData(0.6f, "--+++", true)]
    [InlineData(0.6f, "---++", false)]
    public void A_quiz_ends_by_lives_or_by_its_share_and_takes_one_answer_a_question(
        float? mark,
        string answers,
        bool passes
    )
    {
        var board = new QuizBoard(new(Operation.Addition, (1, 6), (1, 6)));
        var quiz = new Math_Quiz_Manager
        {
            math_Question_Maker = board.Maker,
            Option_0_Button = board.Options[0],
            Option_1_Button = board.Options[1],
            Option_2_Button = board.Options[2],
            Total_Score_text = new(),
            Questions_Left_text = new(),
            Total_Questions_Left = 5,
            With_Percentage = mark is not null,
            Passing_Persentage = mark ?? 0,
            Object_To_Enable_On_Pass = new("Pass"),
            Object_To_Enable_On_Fail = new("Fail"),
        };
        new SceneObject("Quiz", quiz).Spawn();

        foreach (var answer in answers)
        {
            Assert.True(quiz.IsAsking);
            // A wrong answer is the next option round, so after option 2 comes option 0.
            board.Options[(quiz.Correct_Option + (answer == '+' ? 0 : 1)) % 3].OnClick.Invoke();
            // This second click on the right option must be ignored, or each wrong answer would
            // also score.
            board.Options[quiz.Correct_Option].OnClick.Invoke();
            Host.Wait(3.1f);
        }

        Assert.Equal((passes, !passes), (quiz.Object_To_Enable_On_Pass.Active, quiz.Object_To_Enable_On_Fail.Active));
        // Switching the object off and on starts afresh, with no score, five questions and three
        // lives.
        quiz.Object.SetActive(false);
        quiz.Object.SetActive(true);
        Assert.Equal((0, 5, 3), (quiz.total_Score, quiz.Total_Questions_Left, quiz.Lives));
    }

    private static int Number(Label label) => int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture);
}

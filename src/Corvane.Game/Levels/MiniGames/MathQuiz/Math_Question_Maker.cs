/*
 * Draws two numbers and the result of one operation, and spreads the right answer and two wrong
 * ones over three labels. Generate_Question is the way in: DrawSum sets the numbers, the operator
 * and the answer, and the texts, the pictures and WriteOptions read them from the properties, so
 * it has to run first. Math_Quiz_Manager compares a click with the option number that comes back.
 */
using Corvane.Engine.Ui;

namespace Corvane.Game.Levels.MiniGames.MathQuiz;

/// <summary>Writes a sum and three answers, of which the wrong ones lie just above and below the right one.</summary>
public sealed class Math_Question_Maker : Component
{
    public const int Addition = 0;
    public const int Subtraction = 1;
    public const int Multiplication = 2;
    public const int Division = 3;

    /// <summary>Which of the four operations it asks.</summary>
    public int Difficulty { get; init; }

    public int Left_Max_No { get; init; }
    public int Left_Min_No { get; init; }
    public int Right_Max_No { get; init; }
    public int Right_Min_No { get; init; }
    public required Label Left_No_Text { get; init; }
    public required Label Right_No_Text { get; init; }
    public required Label Option_0_Text { get; init; }
    public required Label Option_1_Text { get; init; }
    public required Label Option_2_Text { get; init; }
    public required Label Operator_Text { get; init; }
    public Transform? Parent_Images_On_Left { get; init; }
    public Transform? Parent_Images_On_Right { get; init; }
    public int Correct_Option { get; private set; }
    public int Left_no { get; private set; }
    public int Right_no { get; private set; }
    public int Awnser { get; private set; }
    public char Operator { get; private set; }

    /// <summary>Whether each number also shows as so many pictures.</summary>
    public bool Need_images { get; init; }

    private Random Rand => field ??= Chance.NewGenerator();

    /// <summary>The operator as it is written at school.</summary>
    private string Sign =>
        Operator switch
        {
            '-' => "−",
            '*' => "×",
            '/' => "÷",
            _ => "+",
        };

    /// <summary>
    /// With five children and a count of 3, those at 0, 1 and 2 go on and those at 3 and 4 go off,
    /// which also clears the pictures of the question before. A null parent leaves nothing to
    /// switch.
    /// </summary>
    public static void Set_Images_As_Well(Transform? parent, int No_of_images_to_Activate)
    {
        foreach (var (i, picture) in (parent?.Object.Children ?? []).Index())
            picture.SetActive(i < No_of_images_to_Activate);
    }

    /// <returns>The number of the button with the right answer.</returns>
    public int Generate_Question()
    {
        DrawSum();
        (Left_No_Text.Text, Operator_Text.Text, Right_No_Text.Text) = ($"{Left_no}", Sign, $"{Right_no}");
        if (Need_images)
        {
            Set_Images_As_Well(Parent_Images_On_Left, Left_no);
            Set_Images_As_Well(Parent_Images_On_Right, Right_no);
        }
        WriteOptions();
        return Correct_Option;
    }

    private void DrawSum()
    {
        (Left_no, Right_no) = (Draw(Left_Min_No, Left_Max_No), Draw(Right_Min_No, Right_Max_No));
        switch (Difficulty)
        {
            // The answer never falls below zero. With 3 on the left and a right range of 1 to 9, a
            // 7 is drawn again from 1 to 3; with a range of 5 to 9 only 3 is left, and the answer
            // is 0.
            case Subtraction:
                // Drawn from the part of the range that fits, or as near to it as can be.
                if (Left_no < Right_no)
                    Right_no = Draw(Math.Min(Right_Min_No, Left_no), Left_no);
                (Operator, Awnser) = ('-', Left_no - Right_no);
                break;
            case Multiplication:
                (Operator, Awnser) = ('*', Left_no * Right_no);
                break;
            // Works backwards so that nothing remains: a right number of 4 and an answer of 6 make
            // the left number 24. The answer comes from the right range, and the left range has no
            // say.
            case Division:
                (Operator, Awnser) = ('/', Draw(Right_Min_No, Right_Max_No));
                Left_no = Awnser * Right_no;
                break;
            default:
                (Operator, Awnser) = ('+', Left_no + Right_no);
                break;
        }
    }

    /// <summary>
    /// Steps of 1 or 2 keep the three texts apart: an answer of 12 stands beside 13 or 14 and 10 or
    /// 11.
    /// </summary>
    private void WriteOptions()
    {
        Correct_Option = Draw(0, 2);
        var (right, above, below) = Correct_Option switch
        {
            0 => (Option_0_Text, Option_1_Text, Option_2_Text),
            1 => (Option_1_Text, Option_0_Text, Option_2_Text),
            _ => (Option_2_Text, Option_1_Text, Option_0_Text),
        };
        (right.Text, above.Text, below.Text) = ($"{Awnser}", $"{Awnser + Draw(1, 2)}", $"{Awnser - Draw(1, 2)}");
    }

    /// <summary>
    /// Both ends can come up, since the upper bound of Random.Next is exclusive.
    /// </summary>
    private int Draw(int least, int most) => Rand.Next(least, most + 1);
}

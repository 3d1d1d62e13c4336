/*
 * Answers one sum a turn while the quiz is asking, by computing the result and comparing it as
 * text with the three options.
 */
using Corvane.Game.Levels.MiniGames.MathQuiz;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Works out the sum on the slate, and looks for it among the answers.</summary>
internal sealed class Reckoning : Skill<Math_Quiz_Manager>
{
    private const float ThinkingSeconds = 1.5f;

    protected override bool Play(Pilot pilot, Math_Quiz_Manager game)
    {
        if (!game.IsAsking)
            return false;
        pilot.Wait(ThinkingSeconds);
        var slate = game.math_Question_Maker;
        var result = slate.Operator switch
        {
            '+' => slate.Left_no + slate.Right_no,
            '-' => slate.Left_no - slate.Right_no,
            '*' => slate.Left_no * slate.Right_no,
            _ => slate.Left_no / slate.Right_no,
        };
        List<string> answers = [slate.Option_0_Text.Text, slate.Option_1_Text.Text, slate.Option_2_Text.Text];
        // Picks the first match, or the first mismatch to lose: for 7 among 5, 7 and 9, index 1
        // wins and index 0 loses.
        pilot.Tap(game.Options[answers.FindIndex(answer => answer == $"{result}" != pilot.WantsToLose)].Object);
        return true;
    }
}

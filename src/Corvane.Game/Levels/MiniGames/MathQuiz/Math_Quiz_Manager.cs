/*
 * Asks questions one at a time, scores each click and ends by switching on the pass or the fail
 * object. Ask opens a question, Answer closes and scores it, and GoOn waits before it asks again
 * or ends the quiz. IsAsking is the gate between them: Ask sets it, and an answer or disabling
 * clears it. Enabling starts the quiz over from the number of questions that OnCreated has stored,
 * so creation has to come first.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Particles;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Progress;

namespace Corvane.Game.Levels.MiniGames.MathQuiz;

/// <summary>Runs a quiz that is passed by keeping a life to the end, or by a share of right answers.</summary>
public sealed class Math_Quiz_Manager : Component
{
    public const string RightTrigger = "yes";
    public const string WrongTrigger = "damn";
    public const float SecondsBetweenQuestions = 3;

    private static readonly Colour Green = new(0, 1, 0);
    private static readonly Colour Red = new(1, 0, 0);

    public required Math_Question_Maker math_Question_Maker { get; init; }
    public required Button Option_0_Button { get; init; }
    public required Button Option_1_Button { get; init; }
    public required Button Option_2_Button { get; init; }
    public required Label Total_Score_text { get; init; }
    public required Label Questions_Left_text { get; init; }

    /// <summary>Right answers so far.</summary>
    public int total_Score { get; private set; }

    public int Total_Questions_Left { get; set; }
    public int Total_Lives { get; init; } = 3;

    /// <summary>The share of right answers that passes, from 0 to 1.</summary>
    public float Passing_Persentage { get; init; }

    public int Correct_Option { get; private set; }
    public int Total_Questions { get; private set; }
    public bool With_Percentage { get; init; }
    /// <summary>
    /// Only scales the score on display; passing is judged by the plain count in total_Score.
    /// </summary>
    public int Each_Question_Score { get; init; }
    public required SceneObject Object_To_Enable_On_Pass { get; init; }
    public required SceneObject Object_To_Enable_On_Fail { get; init; }
    public ParticleEmitter? Confetti_particleSystem { get; init; }
    public Slider? Lives_Slider { get; init; }
    public AnimationMachine? Player_Animator { get; init; }
    public Sound? Clip_On_True { get; init; }
    public Sound? Clip_On_False { get; init; }
    public int Lives { get; private set; }

    /// <summary>Whether an answer would be taken now.</summary>
    public bool IsAsking { get; private set; }

    public EventList OnAsked { get; } = [];

    /// <summary>Tells whether the answer was right.</summary>
    public EventList<bool> OnAnswered { get; } = [];

    /// <summary>
    /// The place in this list is the option number that the click handlers pass and Correct_Option
    /// holds, so the order must match the question maker's labels.
    /// </summary>
    public IReadOnlyList<Button> Options => field ??= [Option_0_Button, Option_1_Button, Option_2_Button];

    /// <summary>
    /// The cast keeps the fraction: 5 right out of 10 give 0.5, which passes a limit of 0.5, where
    /// whole-number division would give 0.
    /// </summary>
    private bool HasPassed => With_Percentage ? Passing_Persentage <= (float)total_Score / Total_Questions : Lives > 0;

    public void Option_0_Clicked() => Answer(0);

    public void Option_1_Clicked() => Answer(1);

    public void Option_2_Clicked() => Answer(2);

    protected override void OnCreated()
    {
        // Kept because Total_Questions_Left counts down, and OnEnabled needs the full number to
        // start again.
        Total_Questions = Total_Questions_Left;
        Option_0_Button.OnClick.Add(Option_0_Clicked);
        Option_1_Button.OnClick.Add(Option_1_Clicked);
        Option_2_Button.OnClick.Add(Option_2_Clicked);
    }

    protected override void OnEnabled()
    {
        Object_To_Enable_On_Pass.SetActive(false);
        Object_To_Enable_On_Fail.SetActive(false);
        (total_Score, Total_Questions_Left, Lives) = (0, Total_Questions, Total_Lives);
        Lives_Slider?.Object.SetActive(!With_Percentage);
        ShowStanding();
        Ask();
    }

    protected override void OnDisabled() => IsAsking = false;

    private static void Paint(Button option, Colour colour) => option.Object.Require<Picture>().Colour = colour;

    private void Ask()
    {
        foreach (var option in Options)
            Paint(option, Colour.White);
        Correct_Option = math_Question_Maker.Generate_Question();
        // Set before the event, so that a handler of OnAsked can answer at once.
        IsAsking = true;
        OnAsked.Invoke();
    }

    private void Answer(int option)
    {
        if (!IsAsking)
            return;
        // Closed first, so that further clicks during the wait neither score, nor cost a life, nor
        // start a second GoOn.
        IsAsking = false;
        var isRight = option == Correct_Option;
        Paint(Options[option], isRight ? Green : Red);
        AudioHandler.PlaySound(isRight ? Clip_On_True : Clip_On_False);
        Player_Animator?.SetTrigger(isRight ? RightTrigger : WrongTrigger);
        if (isRight)
        {
            total_Score++;
            Confetti_particleSystem?.Play();
        }
        else if (!With_Percentage)
            Lives--;
        ShowStanding();
        // Handlers find the new score and lives, but Total_Questions_Left still includes this
        // question until GoOn has waited.
        OnAnswered.Invoke(isRight);
        StartRoutine(GoOn());
    }

    private IEnumerator<Wait> GoOn()
    {
        yield return Wait.Seconds(SecondsBetweenQuestions);
        Total_Questions_Left--;
        ShowStanding();
        // By percentage the quiz runs through its questions however many are wrong; by lives,
        // losing the last one ends it even with questions left.
        if (Total_Questions_Left > 0 && (With_Percentage || Lives > 0))
        {
            Ask();
            yield break;
        }
        PrankLevelManager.HideHelpers();
        (HasPassed ? Object_To_Enable_On_Pass : Object_To_Enable_On_Fail).SetActive(true);
    }

    private void ShowStanding()
    {
        Total_Score_text.Text = $"{total_Score * Each_Question_Score}";
        Questions_Left_text.Text = $"{Total_Questions_Left}";
        Lives_Slider?.Value = (float)Lives / Total_Lives;
    }
}

using Corvane.Game.Levels.Choices;
using Corvane.Game.Levels.Timelines;

namespace Corvane.Content.Story.Verbs;

/// <summary>What an option costs. At most one of the three is set.</summary>
internal readonly record struct Price(int Coins = 0, bool Video = false, bool Stamina = false)
{
    public static Price Free => default;
}

/// <summary>One answer to a question; its call is made when it has been paid for.</summary>
internal sealed record Option(string Text, Price Price = default, Action? Chosen = null);

// Where a scene stops for the player.
internal sealed partial class SceneBuilder
{
    private const int HintPrice = 50;

    /// <summary>Keeps a gate clear of the verbs on both sides, so that a skip to it lands between them.</summary>
    private const float GateBeat = 0.1f;

    /// <summary>A choice that can lose the level; the right answer lets the scene go on. Either costs a bit of stamina.</summary>
    /// <param name="hints">Two clues, of which a paid hint uncovers one.</param>
    public SceneBuilder Decide(
        string question,
        string pass,
        string fail,
        Action<SceneBuilder> failing,
        (string Left, string Right)? hints = null
    )
    {
        var panel = new DecisionPanel(question, pass, fail, hints, HintPrice);
        Object.Add(panel.Object.Inactive());
        var header = Object.Add(new SceneObject("Decision"));
        var decision = header.Add(
            new Take_Decision_Then_Action
            {
                Initial_playableDirector = Director,
                Initial_Timeline_Obj = Object,
                Pass_Timeline_Activator_Button = panel.Pass,
                Fail_Timeline_Activator_Button = panel.Fail,
                Object_To_Enable_On_Fail_Clicked = level.Losing(failing),
                Objects_to_Enable_On_Pause = [panel.Object],
                On_Pass_Continue = true,
                OnActionDeductBitLife = true,
                ShowHeaderOnPause = true,
                Hint_Button = panel.Hint,
                image_Reveal = panel.Cards,
                RevealByCoins = true,
                DeductsCoinsOnReveal = HintPrice,
            }
        );
        // The header bar that the decision made goes with its object.
        return Gate(decision.Pause_timeline, decision.Show_Hint).Do(() => header.SetActive(false));
    }

    /// <summary>A question whose every answer lets the scene go on. One of them must be free.</summary>
    public SceneBuilder Ask(string question, params IReadOnlyList<Option> options)
    {
        if (options.All(option => option.Price != Price.Free))
            throw new ArgumentException($"\"{question}\" has no free answer, and so could block the level.");
        var resume = Object.Add(new PlayableDirectorController());
        var panel = Object.Add(ChoicePanels.Question(question, options, resume.Continue_Playable_Director).Inactive());
        var signal = Object.Add(
            new Action_On_Signal
            {
                Objects_On_Signal_Triggerd = { Objects_to_Enable = { panel } },
                ShowHeaderOnSignal = options.Any(option => option.Price != Price.Free),
            }
        );
        return Gate(signal.The_Signal_Action);
    }

    /// <summary>Makes calls that must pause the scene, and that no skip leaves out. Playing the director goes on.</summary>
    public SceneBuilder Gate(params IEnumerable<Action> calls)
    {
        Now = MathF.Max(Now, end) + GateBeat;
        gates.Add(Now);
        return Do([() => controls.SetActive(false), .. calls]).Wait(GateBeat);
    }
}

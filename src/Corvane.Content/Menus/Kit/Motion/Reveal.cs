using Corvane.Engine.Animation;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>Opens and closes a screen or panel: its animation machine sets the presence, and the entrances below follow.</summary>
internal sealed class Reveal : Component
{
    private const string Close = "Close";
    private const string Open = "Open";
    private const float OpeningSeconds = 0.42f;

    /// <summary>Shorter than the shortest wait after which a closing menu is removed.</summary>
    private const float ClosingSeconds = 0.24f;

    private static readonly Channel Presence = Channel.Of<Reveal>(1, static (reveal, value) => reveal.Show(value));

    private readonly List<Entrance> entrances = [];
    private float presence = 1;

    /// <summary>"Close" works as a bool and as a trigger alike, since no transition uses it up.</summary>
    public static AnimationGraph Graph { get; } =
        new(
            new GraphState(Open, Sweep(OpeningSeconds, time => time)).To("Closed", When.On(Close), fade: 0),
            new GraphState("Closed", Sweep(ClosingSeconds, time => 1 - time))
                .To(Open, When.Off(Close), fade: 0)
                .With(() => new Deafen())
        );

    /// <summary>A panel that opens by itself still leaves with the screen that it is on.</summary>
    public float Shown => MathF.Min(presence, Outer?.Shown ?? 1);

    private Reveal? Outer => Object.Parent?.GetInParents<Reveal>();

    /// <summary>Shows a screen as it stands once open: for one that takes over from its double without a blink.</summary>
    public static void SkipOpening(AnimationMachine machine) => machine.Play(Open, normalisedTime: 1);

    public void Include(Entrance entrance)
    {
        entrances.Add(entrance);
        Outer?.Include(entrance);
    }

    protected override void OnEnabled() => Object.Require<UiGroup>().Interactable = true;

    private static Clip Sweep(float seconds, Func<float, float> presence) =>
        new("Reveal", seconds, Curve.Number(ClipTarget.Self, Presence, presence));

    private void Show(float value)
    {
        if (value == presence)
            return;
        presence = value;
        foreach (var entrance in entrances)
            entrance.Show();
    }

    /// <summary>A closing screen takes no more taps, so that nothing on it is bought or claimed twice.</summary>
    private sealed class Deafen : StateBehaviour
    {
        protected override void OnEntered(AnimationMachine machine) =>
            machine.Object.Require<UiGroup>().Interactable = false;

        protected override void OnExit(AnimationMachine machine, float normalisedTime) =>
            machine.Object.Require<UiGroup>().Interactable = true;
    }
}

using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Checking;

/// <summary>Reads along while the game runs, and tries each text that it meets in its box in every language.</summary>
internal sealed class Proofreader(Findings findings, IReadOnlyList<string> languages)
{
    private const int FramesBetweenLooks = 20;

    private readonly HashSet<(string Text, Vector2 Box, float Size)> tried = [];

    public void Follow(Host host, string where) =>
        host.Stepped += () =>
        {
            if (Clock.Frame % FramesBetweenLooks == 0)
                Look(where);
        };

    public void Look(string where)
    {
        foreach (var component in World.Running<Component>())
            findings.Components.Add(component.GetType());
        if (Faults.Level != "none")
            where = Faults.Level;
        foreach (var term in Localisation.TermsAskedFor.Where(term => !findings.Terms.ContainsKey(term)))
            findings.Meet(term, where);
        foreach (
            var label in UiQuery
                .Labels()
                .Where(label => label.Object.Get<Game.Levels.Dialog.UI2DTextTypeWriter>() is null)
        )
            Try(label, where);
    }

    /// <summary>Lines are typed letter by letter and skipped by the pilot, so they are tried in a balloon of the check's own.</summary>
    public void TryLines(Host host, IEnumerable<Line> lines, string where)
    {
        var screen = SceneWidgets
            .Screen("Proof", Balloons.Speech(speaker: null, Colour.White).Grab(out Label label))
            .Spawn();
        // The balloon's line comes on once the balloon has faded in.
        host.WaitUntil(() => label.Object.ActiveInScene, 1);
        foreach (var line in lines)
        {
            label.Term = line.Text;
            Try(label, where);
        }
        screen.Remove();
    }

    private void Try(Label label, string where)
    {
        if (label.Box.Area.IsEmpty || !tried.Add((label.Term ?? label.Text, label.Box.Area.Size, label.Style.Size)))
            return;
        var before = Localisation.Language;
        foreach (var language in label.Term is null ? [before] : languages)
        {
            Localisation.Language = language;
            if (label.Fitted.Overflows)
                findings.Problems.Add(
                    $"{language}: \"{label.Text}\" leaves its box ({where}, {label.Object.Parent?.Name}; term \"{label.Term}\")"
                );
            if (label.Fitted.LacksGlyph)
                findings.Problems.Add($"{language}: no font has all of \"{label.Text}\" ({where})");
        }
        Localisation.Language = before;
    }
}

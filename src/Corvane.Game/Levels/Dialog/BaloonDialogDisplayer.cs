using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Saves;
using Corvane.Platform;

namespace Corvane.Game.Levels.Dialog;

/// <summary>Sits on a classic dialog box and shows its line in a speech balloon instead.</summary>
public sealed class BaloonDialogDisplayer : Component
{
    private const float LetterSeconds = 0.025f;

    public SceneObject? BaloonDialog { get; init; }

    /// <summary>Adds a line to the developers' dump of all dialog.</summary>
    public void WriteTextToCSV(string text)
    {
        var line =
            $"{Csv.Field(Object.Root.Name)},{Csv.Field(BaloonDialog?.Parent?.Parent?.Name ?? "")},{Csv.Quoted(text)}\n";
        Log.Info(line);
        Outside.Folder.Append("Dialogs.csv", line);
    }

    protected override void OnEnabled()
    {
        var balloon = GameConstants.ShowByBaloon ? BaloonDialog : null;
        // Shrunk rather than switched off, because the box has to keep running.
        Transform.LocalScale = balloon is null ? Vector3.One : Vector3.Zero;
        if (balloon is null)
        {
            BaloonDialog?.SetActive(false);
            return;
        }
        var (line, words) = (Object.GetInTree<Label>()!, balloon.GetInTree<Label>()!);
        words.Term = line.Term ?? line.Text;
        if (words.Object.Get<UI2DTextTypeWriter>() is null)
            words.Object.Add(new UI2DTextTypeWriter { delay = LetterSeconds });
        balloon.SetActive(true);
    }

    protected override void OnDisabled() => BaloonDialog?.SetActive(false);
}

/// <summary>Keeps its object on only while dialog is shown in balloons.</summary>
public sealed class BallonDialogEnabler : Component
{
    protected override void OnEnabled() => Object.SetActive(GameConstants.ShowByBaloon);
}

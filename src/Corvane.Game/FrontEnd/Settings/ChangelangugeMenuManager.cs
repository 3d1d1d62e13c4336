using Corvane.Game.Core;

namespace Corvane.Game.FrontEnd.Settings;

/// <summary>The list of languages.</summary>
public sealed class ChangelangugeMenuManager : Component
{
    /// <summary>One for each language, in the order of the save's numbers.</summary>
    public required IReadOnlyList<SceneObject> SelectedMark { get; init; }

    /// <param name="index">Counted from 1.</param>
    public void SetSelectedLanaguage(int index)
    {
        LanguageManager.Choose(index);
        Feedback.Haptic();
        MarkChosen();
    }

    public void Close() => StartRoutine(Leave());

    protected override void OnCreated() => MarkChosen();

    private void MarkChosen() => SelectedMark.ShowOnly(LanguageManager.Chosen - 1);

    private IEnumerator<Wait> Leave()
    {
        yield return Wait.NextFrame;
        Feedback.Haptic();
        Object.Remove();
    }
}

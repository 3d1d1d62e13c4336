using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Levels.Dialog;

/// <summary>One line of a <see cref="Dialog_teller"/>.</summary>
/// <param name="text">The line's term.</param>
/// <param name="time">Seconds for which it stays, counted from its start.</param>
/// <param name="letter_time">Seconds for each letter.</param>
public sealed record text_to_show(string text, float time = 2, float letter_time = 0.125f);

/// <summary>Types a list of lines on its object's label, one after another, once. The label's own text is the first.</summary>
public sealed class Dialog_teller : Component
{
    private int crr_char_index;
    private float crr_time_text;
    private float crr_time_dialoge;
    private bool is_Arabic;

    public required List<text_to_show> texts { get; init; }
    public Label text_UI_for_dialoge => Object.Require<Label>();
    public int crr_dialog_index { get; private set; }

    /// <summary>Whether the present line has had its time.</summary>
    public bool written { get; private set; } = true;

    public bool Show_on_UI(Label UI_text, int index)
    {
        (crr_time_text, crr_time_dialoge, crr_char_index) = (0, 0, 0);
        UI_text.Text = "";
        StartRoutine(Show_on_text_UI(UI_text, index));
        return written;
    }

    protected override void OnCreated()
    {
        if (texts.Count > 0)
            texts[0] = texts[0] with { text = text_UI_for_dialoge.Term ?? text_UI_for_dialoge.Text };
        text_UI_for_dialoge.Text = "";
    }

    protected override void OnEnabled() => (written, is_Arabic) = (true, Localisation.Language == "Arabic");

    protected override void OnFrame()
    {
        if (written && crr_dialog_index < texts.Count)
            Show_on_UI(text_UI_for_dialoge, crr_dialog_index++);
    }

    private IEnumerator<Wait> Show_on_text_UI(Label UI_text, int index)
    {
        var entry = texts[index];
        var line = GameConstants.GenerateTranslationWhatever(entry.text);
        written = false;
        while (crr_time_dialoge < entry.time)
        {
            crr_time_dialoge += Clock.FrameTime;
            crr_time_text += Clock.FrameTime;
            if (crr_char_index < line.Length && crr_time_text >= entry.letter_time)
            {
                (crr_char_index, crr_time_text) = (crr_char_index + 1, 0);
                UI_text.Text = is_Arabic ? line : line[..crr_char_index];
            }
            yield return Wait.NextFrame;
        }
        written = true;
    }
}

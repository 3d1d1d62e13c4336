/*
 * A press starts editing; while it lasts, typed code points and Backspace change Text, whose
 * setter redraws the label. Enter, Escape and deselection finish through EndEdit, which reports
 * the text once. Being disabled stops the edit without a report.
 */
using System.Globalization;
using System.Text;
using Corvane.Engine.Input;

namespace Corvane.Engine.Ui;

/// <summary>A line that can be typed in after a tap, until Enter, Escape or a tap elsewhere.</summary>
public sealed class TextField : Control, ISelectedListener
{
    private const string Caret = "|";

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; init; } = 16;
    public bool DigitsOnly { get; init; }
    public EventList<string> OnEndEdit { get; } = [];
    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            // An initialiser can set the text before Label is there; OnEnabled draws it later.
            if (Object is not null)
                Show();
        }
    } = "";

    bool ISelectedListener.HoldsKeyboard => IsEditing;

    void ISelectedListener.OnKey(Key key)
    {
        // Backspace cuts at the start of the last text element, so an e with a combining accent
        // goes in one step.
        if (key is Key.Enter or Key.Escape)
            EndEdit();
        else if (key == Key.Backspace && IsEditing && Text != "")
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
    }

    void ISelectedListener.OnTyped(int codePoint)
    {
        if (!IsEditing || Text.Length >= MaxLength || !Rune.TryCreate(codePoint, out var letter))
            return;
        if (DigitsOnly ? codePoint is >= '0' and <= '9' : !Rune.IsControl(letter))
            Text += letter;
    }

    void ISelectedListener.OnDeselected() => EndEdit();

    protected override void OnEnabled() => Show();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsEditing = false;
    }

    protected override void OnPressed(PointerNews pointer)
    {
        IsEditing = true;
        Show();
    }

    private void EndEdit()
    {
        if (!IsEditing)
            return;
        // Cleared first, so that the caret is not drawn and a listener that causes a deselection
        // cannot report twice.
        IsEditing = false;
        Show();
        OnEndEdit.Invoke(Text);
    }

    private void Show()
    {
        // The caret keeps the label from being empty, so the placeholder hides during an edit even
        // without text.
        Label.Text = IsEditing ? Text + Caret : Text;
        Placeholder?.SetActive(Label.Text == "");
    }
}

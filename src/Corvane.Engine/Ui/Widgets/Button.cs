namespace Corvane.Engine.Ui;

/// <summary>Makes its calls when it is tapped, or when its key goes down.</summary>
public sealed class Button : Control, ITapListener
{
    public EventList OnClick { get; } = [];

    /// <summary>Makes the calls as it goes down instead, for a game in which the very moment counts.</summary>
    public bool IsEager { get; init; }

    void ITapListener.OnTap(PointerNews pointer)
    {
        if (!IsEager)
            OnClick.Invoke();
    }

    protected override void OnPressed(PointerNews pointer)
    {
        if (IsEager)
            OnClick.Invoke();
    }
}

namespace Corvane.Engine.Ui;

/// <summary>Makes its calls when it is tapped, or when its key goes down.</summary>
public sealed class Button : Control, ITapListener
{
    public EventList OnClick { get; } = [];

    void ITapListener.OnTap(PointerNews pointer) => OnClick.Invoke();
}

using Corvane.Engine.Input;

namespace Corvane.Engine.Ui;

/// <summary>Something in a box that can be pressed. A press always ends, also when the control is switched off under it.</summary>
public abstract class Control : UiElement, IPressListener, IHoverListener
{
    /// <summary>When off it still stops taps, but does not answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>A key that presses it, as long as a tap could reach it and none in front has the same key.</summary>
    public Key Key { get; set; }

    /// <summary>A tap or its key that something coming over the game caught a moment before still reaches it.</summary>
    public bool KeepsEarlyTaps { get; set; }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    void IHoverListener.OnHover(bool isOver) => IsHovered = isOver;

    void IPressListener.OnPointerDown(PointerNews pointer)
    {
        if (IsPressed)
            return;
        IsPressed = true;
        OnPressed(pointer);
    }

    void IPressListener.OnPointerUp(PointerNews pointer) => LetGo();

    protected virtual void OnPressed(PointerNews pointer) { }

    protected virtual void OnReleased() { }

    protected override void OnDisabled()
    {
        IsHovered = false;
        LetGo();
    }

    private void LetGo()
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        OnReleased();
    }
}

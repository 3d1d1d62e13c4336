using Corvane.Engine.Input;

namespace Corvane.Engine.Ui;

/// <summary>Where the pointer is, how far it just moved, both in pixels, and what it was pressed on.</summary>
public readonly record struct PointerNews(Vector2 Position, Vector2 Motion, SceneObject Target);

/// <summary>A component that makes its object's box catch the pointer.</summary>
public interface IPointerListener;

/// <summary>Hears of a press on its box, and of that press's end wherever it comes.</summary>
public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerNews pointer);

    void OnPointerUp(PointerNews pointer);
}

/// <summary>Hears of a press and release on its box that no scroll view took for a drag.</summary>
public interface ITapListener : IPointerListener
{
    void OnTap(PointerNews pointer);
}

/// <summary>Hears when the pointer enters and leaves its box.</summary>
public interface IHoverListener : IPointerListener
{
    void OnHover(bool isOver);
}

/// <summary>Hears of drags that start on its box, or on a child that does not listen to them itself.</summary>
public interface IDragListener : IPointerListener
{
    void OnDragged(PointerNews pointer);

    void OnDragEnded(PointerNews pointer) { }
}

/// <summary>Hears of the wheel over its box or over its children.</summary>
public interface IWheelListener : IPointerListener
{
    void OnWheel(Vector2 notches);
}

/// <summary>Hears of the keyboard while its object is the selected one, which is the one pressed last.</summary>
public interface ISelectedListener
{
    /// <summary>Whether keys go to it alone for now, instead of to shortcuts.</summary>
    bool HoldsKeyboard => false;

    void OnKey(Key key);

    void OnTyped(int codePoint) { }

    void OnDeselected() { }
}

using Corvane.Engine.Input;

namespace Corvane.Engine.Ui;

/// <summary>An area whose drags become the look delta of <see cref="TouchAxes"/>.</summary>
public sealed class LookPad : Control, IDragListener
{
    void IDragListener.OnDragged(PointerNews pointer)
    {
        if (IsPressed)
            TouchAxes.Look += pointer.Motion / UiCanvas.ScreenScale;
    }
}

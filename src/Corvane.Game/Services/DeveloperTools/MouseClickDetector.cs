using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Game.Services.DeveloperTools;

/// <summary>Logs the presses on its object, and the arrow keys while that is selected.</summary>
public sealed class MouseClickDetector : UiElement, IPressListener, ISelectedListener
{
    public void OnPointerDown(PointerNews pointer) => Log.Info($"OnPointerDown : {pointer.Target.Name}");

    public void OnPointerUp(PointerNews pointer) { }

    public void OnKey(Key key)
    {
        if (key is Key.Up or Key.Down or Key.Left or Key.Right)
            Log.Info($"OnMove : {UiInput.Selected?.Name}");
    }
}

/*
 * Sends each key event first to the selected object, then, unless that object holds the keyboard,
 * to a control whose shortcut it is. A shortcut acts as a press and a tap at a pixel where the
 * control can be reached, and the target stays in a table until the key goes up or focus is lost.
 * PointerRouter passes in every input event and sets the selection.
 */
using Corvane.Engine.Input;

namespace Corvane.Engine.Ui;

/// <summary>Hands keys to the selected object, and presses the foremost control that a key stands for.</summary>
internal sealed class KeyRouter(EarlyTaps early)
{
    /// <summary>
    /// Indexed by the key's numeric value, so the values of Key must run from zero without gaps. A
    /// filled entry also keeps a repeated KeyDown from pressing again.
    /// </summary>
    private readonly SceneObject?[] held = new SceneObject?[Enum.GetValues<Key>().Length];

    public SceneObject? Selected
    {
        get => field.IfExists();
        private set;
    }

    public void Select(SceneObject? target)
    {
        if (target != Selected)
            Selected?.Tell<ISelectedListener, int>(0, static (it, _) => it.OnDeselected());
        Selected = target;
    }

    public void Route(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                // Read before OnKey, which may end the typing; otherwise the key that ends it
                // could also set off a shortcut.
                var isTyping = Selected?.Get<ISelectedListener>()?.HoldsKeyboard ?? false;
                Selected?.Tell<ISelectedListener, Key>(input.Key, static (it, key) => it.OnKey(key));
                if (!isTyping && input.Key != Key.None && held[(int)input.Key] is null)
                    PressShortcut(input.Key);
                break;
            case InputKind.KeyUp:
                Release(input.Key);
                break;
            case InputKind.Typed:
                Selected?.Tell<ISelectedListener, int>(input.Character, static (it, letter) => it.OnTyped(letter));
                break;
            case InputKind.FocusLost:
                for (var key = 0; key < held.Length; key++)
                    Release((Key)key);
                break;
        }
    }

    /// <summary>A key does only what a tap could, so a dialog's cover also keeps keys from the menu under it.</summary>
    private static PointerNews? FindShortcut(Key key)
    {
        (UiCanvas Layer, PointerNews News)? best = null;
        // The layer is compared before PixelOf, which may try 25 points with a full hit test each,
        // so controls behind the best one so far cost little. Among equal layers the later control
        // wins.
        foreach (var control in World.Running<Control>())
            if (
                control.Key == key
                && CanvasStack.LayerOf(control.Object) is { } layer
                && (best is null || CanvasStack.Compare(layer, best.Value.Layer) >= 0)
                && UiQuery.PixelOf(control.Object) is { } pixel
            )
                best = (layer, new(pixel, default, control.Object));
        return best?.News;
    }

    /// <summary>The arrows and WASD stand in for each other, as they do in walking.</summary>
    private static Key Twin(Key key) =>
        key switch
        {
            Key.W => Key.Up,
            Key.A => Key.Left,
            Key.S => Key.Down,
            Key.D => Key.Right,
            Key.Up => Key.W,
            Key.Left => Key.A,
            Key.Down => Key.S,
            Key.Right => Key.D,
            _ => key,
        };

    private void PressShortcut(Key key)
    {
        if ((FindShortcut(key) ?? FindShortcut(Twin(key))) is not { } press)
        {
            early.Press(key);
            return;
        }
        // Filed under the key that went down, even when its twin found the control: W may press a
        // control for Up, and releasing W ends that press.
        held[(int)key] = press.Target;
        press.Target.Tell<IPressListener, PointerNews>(press, static (it, news) => it.OnPointerDown(news));
        press.Target.Tell<ITapListener, PointerNews>(press, static (it, news) => it.OnTap(news));
    }

    private void Release(Key key)
    {
        if (held[(int)key] is not { } target)
            return;
        // Emptied first, so a KeyUp that follows a lost focus finds nothing and the target hears
        // of one release only.
        held[(int)key] = null;
        target.Tell<IPressListener, PointerNews>(
            new(Controls.PointerPosition, default, target),
            static (it, news) => it.OnPointerUp(news)
        );
    }
}

/*
 * Keeps the state of one pointer between frames: its position, what it pressed, what it may drag
 * and what it is over. Take hands over a kept early tap, routes the events in order and then
 * updates the hover once. A press picks both a tap target and a drag target; moving may turn the
 * press into a drag, and the release ends whichever is left. Each event also goes on to the
 * KeyRouter, which shares the same EarlyTaps.
 */
using Corvane.Engine.Input;

namespace Corvane.Engine.Ui;

/// <summary>Turns the frame's input events, one by one and in order, into hovers, presses, taps and drags.</summary>
internal sealed class PointerRouter
{
    private readonly EarlyTaps early = new();
    private readonly KeyRouter keys;
    private Vector2? position;
    private Vector2 pressedAt;
    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? dragged;
    private bool isDragging;

    public PointerRouter() => keys = new(early);

    public SceneObject? Selected => keys.Selected;

    public void Take(ReadOnlySpan<InputEvent> events)
    {
        World.Shared<TouchAxes>().StartFrame();
        early.HandOverIfFree();
        foreach (var input in events)
            Route(input);
        // A still pointer needs a new hit test too when the last layout moved boxes beneath it.
        if (!events.IsEmpty || World.Shared<LayoutPass>().MovedAnything)
            UpdateHover();
    }

    private void Route(InputEvent input)
    {
        // Moving comes first, so that a press or release uses its own position and a drag hears
        // the last stretch before it ends.
        if (input.Kind is InputKind.PointerMoved or InputKind.PointerDown or InputKind.PointerUp)
            MoveTo(input.Value);
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                Press(input.Value);
                break;
            case InputKind.PointerUp or InputKind.FocusLost:
                Release(mayTap: input.Kind == InputKind.PointerUp);
                break;
            case InputKind.Scrolled when position is { } at:
                HitTest
                    .Nearest<IWheelListener>(HitTest.At(at))
                    ?.Tell<IWheelListener, Vector2>(input.Value, static (it, by) => it.OnWheel(by));
                break;
        }
        keys.Route(input);
    }

    private PointerNews News(SceneObject target, Vector2 motion = default) => new(position ?? default, motion, target);

    private void Press(Vector2 at)
    {
        // Ends a press whose release never came, without a tap, before its targets are replaced.
        Release(mayTap: false);
        var hit = HitTest.At(at);
        pressed = hit is not null && HitTest.Answers(hit) ? hit : null;
        // Looked up from the hit and not from the pressed object, so a list can still be dragged
        // by a button that is itself switched off.
        dragged = UiGroup.LetsAnswer(hit) ? HitTest.Nearest<IDragListener>(hit) : null;
        pressedAt = at;
        keys.Select(pressed);
        if (pressed is null)
            early.Press(at);
        pressed?.Tell<IPressListener, PointerNews>(News(pressed), static (it, news) => it.OnPointerDown(news));
    }

    private void MoveTo(Vector2 to)
    {
        // The first known position gives no motion, as there is nothing to measure from.
        var motion = to - (position ?? to);
        position = to;
        if (dragged is null || motion == Vector2.Zero)
            return;
        // A control is dragged from the first pixel; a list takes the press from its button only after some way.
        if (!isDragging && dragged != pressed)
        {
            // The distance is in canvas units: at 1920 by 1080 the scale is 1.5, so the default 12
            // means 18 pixels.
            if (Vector2.Distance(to, pressedAt) < UiInput.DragDistanceNow * UiCanvas.ScreenScale)
                return;
            // Clears the pressed object, so the release that ends this drag cannot also count as a
            // tap.
            EndPress();
        }
        isDragging = true;
        dragged.Tell<IDragListener, PointerNews>(News(dragged, motion), static (it, news) => it.OnDragged(news));
    }

    private void Release(bool mayTap)
    {
        // Decided before EndPress, which clears the pressed object and whose listeners may change
        // what lies under the pointer. Whether the target still answers is asked afterwards, since
        // OnPointerUp may have switched it off.
        var tapped = mayTap && pressed is not null && HitTest.At(position ?? default) == pressed ? pressed : null;
        EndPress();
        if (tapped is not null && HitTest.Answers(tapped))
            tapped.Tell<ITapListener, PointerNews>(News(tapped), static (it, news) => it.OnTap(news));
        if (isDragging)
            dragged?.Tell<IDragListener, PointerNews>(News(dragged), static (it, news) => it.OnDragEnded(news));
        (dragged, isDragging) = (null, false);
    }

    private void EndPress()
    {
        pressed?.Tell<IPressListener, PointerNews>(News(pressed), static (it, news) => it.OnPointerUp(news));
        pressed = null;
    }

    private void UpdateHover()
    {
        var now = position is { } at ? HitTest.At(at) : null;
        if (now == hovered)
            return;
        hovered?.Tell<IHoverListener, bool>(false, static (it, isOver) => it.OnHover(isOver));
        hovered = now;
        hovered?.Tell<IHoverListener, bool>(true, static (it, isOver) => it.OnHover(isOver));
    }
}

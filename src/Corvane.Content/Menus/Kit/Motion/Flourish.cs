/*
 * Keeps the latest entrance and idling poses apart and, when either changes, multiplies their
 * scales and sums their shifts onto the widget.
 */
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>Adds up a widget's entrance and its idling, so that neither undoes the other nor the widget's place.</summary>
internal sealed class Flourish : UiElement
{
    private Vector3? restScale;
    private Vector2 shift;
    private (float Scale, Vector2 Shift) entrance = (1, default);
    private (float Scale, Vector2 Shift) idling = (1, default);

    public void Enter(float scale, Vector2 by) => Change(ref entrance, (scale, by));

    public void IdleScale(float scale) => Change(ref idling, (scale, idling.Shift));

    public void IdleShift(int axis, float by) => Change(ref idling, (idling.Scale, idling.Shift.WithElement(axis, by)));

    private void Change(ref (float, Vector2) pose, (float, Vector2) value)
    {
        if (pose == value)
            return;
        pose = value;
        // Taken at the first real change, so a scale set before then stays the base.
        restScale ??= Transform.LocalScale;
        Transform.LocalScale = restScale.Value * entrance.Scale * idling.Scale;
        // Adds only the difference from the last total, which keeps the widget's own offset: going
        // from 10 to 4 moves it by -6.
        Box.Offset += entrance.Shift + idling.Shift - shift;
        shift = entrance.Shift + idling.Shift;
    }
}

/*
 * Passes the engine's hover calls on as an event, and raises it with false on enabling and
 * disabling, so that no listener keeps an outdated hover.
 */
using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Screen;

/// <summary>Tells whether the pointer is over its box.</summary>
public sealed class On_Hover_Teller : Component, IHoverListener
{
    public delegate void Hovering(bool Hover);

    public event Hovering? On_Hovering;

    void IHoverListener.OnHover(bool isOver) => On_Hovering?.Invoke(isOver);

    protected override void OnEnabled() => On_Hovering?.Invoke(false);

    protected override void OnDisabled() => On_Hovering?.Invoke(false);
}

namespace Corvane.Game.FrontEnd.SpinWheel;

/// <summary>Starts the slot machine when it is enabled, without the player having to walk up to it.</summary>
public sealed class InitializeSpinnerWheel : Component
{
    protected override void OnEnabled() => SpinningWheelManager.Instance?.Begin();
}

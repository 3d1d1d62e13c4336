namespace Corvane.Game.FrontEnd.SpinWheel;

/// <summary>The slot machine that opens the spin wheel in the game world.</summary>
public sealed class SpinningWheelManager : Component;

namespace Corvane.Engine.Ui;

/// <summary>Cuts off whatever of its children lies outside its upright box on the screen, for the eye and for taps.</summary>
public sealed class ClipMask : UiElement;

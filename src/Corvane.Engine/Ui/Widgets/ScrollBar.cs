namespace Corvane.Engine.Ui;

/// <summary>Shows and sets how far a <see cref="ScrollView"/> has gone: 0 at the list's start, 1 at its end.</summary>
public sealed class ScrollBar : Slider;

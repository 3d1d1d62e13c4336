using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Screen;

/// <summary>Indents a column by a share of the screen's width, while the screen is wider than tall.</summary>
public sealed class VerticalLayoutGroupHandler : Component
{
    /// <summary>Unless it is given one, that of its object.</summary>
    public StackLayout verticalLayoutGroup
    {
        get => field ??= Object.Require<StackLayout>();
        init;
    }

    public float paddingModifier { get; init; }

    protected override void OnFrame()
    {
        var padding = verticalLayoutGroup.Padding with { Left = (int)(paddingModifier * Display.Size.X) };
        if (Display.Size.X > Display.Size.Y && padding != verticalLayoutGroup.Padding)
            verticalLayoutGroup.Padding = padding;
    }
}

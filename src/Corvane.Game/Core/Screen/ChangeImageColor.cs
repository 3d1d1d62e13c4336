using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Screen;

/// <summary>Gives a picture and its outline one of a few prepared colours.</summary>
public sealed class ChangeImageColor : Component
{
    public IReadOnlyList<Colour> colors { get; init; } = [];
    public Picture? image { get; init; }
    public PictureOutline? imageOutline { get; init; }

    public void ChangeColor(int colorIndex)
    {
        image?.Colour = colors[colorIndex];
        imageOutline?.Colour = colors[colorIndex];
    }
}

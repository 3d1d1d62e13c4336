namespace Corvane.Engine.Ui;

/// <summary>Draws the picture on its object once more behind itself, a little larger and in another colour.</summary>
public sealed class PictureOutline : Component
{
    public Colour Colour { get; set; } = Colour.White;
    public float Width { get; set; } = 4;
}

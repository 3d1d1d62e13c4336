using Corvane.Engine.Text;

namespace Corvane.Engine.Graphics;

/// <summary>Text that stands in the world, centred on its object and read looking along the object's z axis.</summary>
public sealed class WorldText : Component, IDrawable
{
    private const float PixelsPerLetter = 72;

    private readonly TextView view = new();
    private Wording wording;

    /// <inheritdoc cref="Ui.Label.Text"/>
    public string Text
    {
        get => wording.Text;
        set => wording.Text = value;
    }

    /// <inheritdoc cref="Ui.Label.Term"/>
    public string? Term
    {
        get => wording.Term;
        set => wording.SetTerm(value);
    }

    /// <summary>Its size is in metres.</summary>
    public TextStyle Style { get; set; } = new(0.3f, Colour.White);

    public Colour Colour
    {
        get => Style.Colour;
        set => Style = Style with { Colour = value };
    }

    /// <summary>Metres that the text wraps and shrinks to fit; without them it takes the room it needs.</summary>
    public Vector2? Bounds { get; set; }

    public bool FacesCamera { get; set; }

    public void Draw(DrawList list)
    {
        var matrix = Transform.Matrix;
        if (FacesCamera && list.Camera is { } camera)
            matrix =
                Matrix4x4.CreateScale(Transform.Scale)
                * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
                * Matrix4x4.CreateTranslation(Transform.Position);
        var half = (Bounds ?? default) / 2;
        var style = Bounds is null ? Style with { Wraps = false, ShrinksTo = 1 } : Style;
        view.Draw(new(list.Effects, matrix, PixelsPerLetter / Style.Size), Text, style, new(-half, half));
    }

    protected override void OnEnabled() => _ = Text;
}

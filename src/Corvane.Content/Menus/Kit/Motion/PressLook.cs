using Corvane.Content.Art;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>Makes the face of the control on its object swell under the pointer, squash when pressed and pale when it is off.</summary>
public sealed class PressLook : Component
{
    private const float HoverScale = 1.05f;
    private const float PressScale = 0.92f;
    private const float Stiffness = 0.35f;
    private const float Bounciness = 0.6f;
    private const float PaleOpacity = 0.55f;

    private Control control = null!;
    private float scale = 1;
    private float speed;
    private bool looksUsable = true;

    /// <summary>Scaled instead of the control itself, whose edge must not slip from under the pointer.</summary>
    public required SceneObject Face { get; init; }

    /// <summary>Makes the face's sprite for a colour; without it, the face only fades when the control is off.</summary>
    public Func<Colour, Sprite>? Skin { get; init; }

    public Colour Colour
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Paint();
        }
    }

    protected override void OnEnabled()
    {
        control = Object.Require<Control>();
        (scale, speed, looksUsable) = (1, 0, control.Interactable);
        Face.Transform.LocalScale = Vector3.One;
        Paint();
    }

    protected override void OnLateFrame()
    {
        if (looksUsable != control.Interactable)
        {
            looksUsable = control.Interactable;
            Paint();
        }
        var wanted =
            !looksUsable ? 1
            : control.IsPressed ? PressScale
            : control.IsHovered ? HoverScale
            : 1;
        if (scale == wanted && speed == 0)
            return;
        speed = speed * Bounciness + (wanted - scale) * Stiffness;
        (scale, speed) = MathF.Abs(wanted - scale) + MathF.Abs(speed) < 0.001f ? (wanted, 0) : (scale + speed, speed);
        Face.Transform.LocalScale = new(scale);
    }

    private void Paint()
    {
        if (Skin is null)
        {
            Face.GetOrAdd<UiGroup>().Opacity = looksUsable ? 1 : PaleOpacity;
            return;
        }
        var colour = looksUsable ? Colour : Skins.Muted;
        Face.Require<Picture>().Sprite = Skin(colour);
        for (var i = 0; i < Face.Children.Count; i++)
            if (Face.Children[i].Get<Label>() is { } label)
                label.Style = label.Style with { OutlineColour = colour.Shaded(Labels.OutlineShade) };
            else
                Face.Children[i].Get<Picture>()?.Opacity = looksUsable ? 1 : PaleOpacity;
    }
}

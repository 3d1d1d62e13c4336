/*
 * Builds widgets for text entry, steering and looking around, and returns each as a scene object
 * for the caller to place. Field and Stick make their visible parts first, because the control
 * component is handed references to them. LookArea needs none, so it is just a control in a group.
 */
using Corvane.Content.Art;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>Controls for typing, walking and looking.</summary>
public static class Inputs
{
    public static SceneObject Field(string name, string placeholder, float width = 380, bool digitsOnly = false)
    {
        // Has the same margins as the prompt, so both fill the same area; the label is grabbed
        // here because the text field refers to it.
        var text = Labels.Body().Fill(new(18, 4, 18, 4)).Grab(out Label label);
        var prompt = Labels.Body(placeholder, 24).Tinted(Labels.Faint).Fill(new(18, 4, 18, 4));
        var field = new TextField
        {
            Label = label,
            Placeholder = prompt,
            DigitsOnly = digitsOnly,
        };
        return Panels
            .Surface(
                Skins.Rounded,
                width,
                62,
                new PictureOutline { Colour = Palette.Lilac, Width = 3 },
                field,
                text,
                prompt
            )
            .Named(name);
    }

    public static SceneObject Stick(float size = 190)
    {
        var knob = Panels
            .Surface(Skins.Disc(Palette.Sky), size * 0.46f, size * 0.46f)
            .Named("Knob")
            .Grab(out UiBox box);
        (Sprite Sign, Vector2 Side)[] arrows =
        [
            (Glyphs.Up, Anchor.Top),
            (Glyphs.Down, Anchor.Bottom),
            (Glyphs.Left, Anchor.Left),
            (Glyphs.Right, Anchor.Right),
        ];
        // The knob is added after the arrows so that it lies over them. Each arrow sits a quarter
        // of the way from its edge to the centre; at size 190 it is 26.6 across and the knob 87.4.
        return Panels
            .Surface(
                Skins.Pill,
                size,
                size,
                new Joystick { Knob = box },
                new PictureOutline { Colour = Colour.White.WithAlpha(0.45f) }
            )
            .Tinted(Skins.Dusk.WithAlpha(0.32f))
            .With(
                arrows.Select(arrow =>
                    Panels.Icon(arrow.Sign, size * 0.14f).Straddle(Vector2.Lerp(arrow.Side, Anchor.Centre, 0.25f))
                )
            )
            .With(knob)
            .Named("Joystick");
    }

    /// <summary>Invisible and as large as its parent: put it before the other controls, so that it lies under them.</summary>
    public static SceneObject LookArea() => Panels.Group("Look pad", new LookPad());
}

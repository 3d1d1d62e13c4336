using Corvane.Content.Art;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>Widgets that show an amount.</summary>
public static class Meters
{
    private const float PillHeight = 52;
    private const float TrackRim = 4;

    /// <summary>A track; the filler's <see cref="Picture.Fill"/> says how full it is.</summary>
    public static SceneObject Bar(Colour colour, out Picture filler, float width = 320, float height = 28) =>
        Panels
            .Surface(
                Skins.Pill,
                width,
                height,
                new PictureOutline { Width = 3 },
                Panels.Surface(Skins.Jelly(colour), 0, 0).Fill(TrackRim / 2).Named("Filler").Grab(out filler)
            )
            .Tinted(Skins.Hollow.Shaded(0.1f))
            .Named("Bar");

    /// <summary>A ring that fills clockwise.</summary>
    public static SceneObject Dial(Colour colour, out Picture filler, float size = 96)
    {
        filler = new(Skins.Ring) { Colour = colour, FillKind = FillKind.Radial };
        return Panels
            .Surface(Skins.Ring, size, size, Panels.Group("Filler", filler))
            .Tinted(Skins.Hollow)
            .Named("Dial");
    }

    /// <summary>A cream capsule with a sticker on its left end; the parts go beside the sticker.</summary>
    public static SceneObject Pill(Sprite icon, float width, params IEnumerable<IPart?> parts) =>
        Panels
            .Surface(
                Skins.Capsule(Palette.Cream),
                width,
                PillHeight,
                Panels.Icon(icon, 60).Pin(Anchor.Left, -12, 1),
                Panels.Group("Contents", parts).Fill(new(54, 3, 16, 3 + Skins.Lip * 0.75f))
            )
            .Named("Pill");

    /// <summary>A pill with a number in it.</summary>
    public static SceneObject Counter(Sprite icon, out Label amount, float width = 170) =>
        Pill(icon, width, Labels.Body().Showing("0").Fill().Grab(out amount)).Named("Counter");

    /// <summary>A row of lives. Switching one of the hearts off leaves its pale ghost.</summary>
    public static SceneObject Hearts(int count, out SceneObject[] hearts, float size = 52)
    {
        hearts = [.. Enumerable.Range(0, count).Select(_ => Panels.Icon(Icons.Heart, size).Named("Heart").PopsIn())];
        return Lists.Row(6, hearts.Select(heart => Panels.Icon(Icons.EmptyHeart, size).With(heart))).Named("Hearts");
    }

    /// <summary>A bar with a knob to drag.</summary>
    public static SceneObject Slider(string name, Colour colour, float width = 320)
    {
        var bar = Bar(colour, out var filler, width, 20);
        var knob = Panels.Surface(Skins.Disc(colour), 46, 46).Grab(out UiBox handle);
        return Panels.Box(name, width, 48, new Slider { Filler = filler, Handle = handle }, bar, knob);
    }
}

using Corvane.Content.Art;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>Surfaces to put things on, and pictures to put on them. Every widget starts in the middle of its parent.</summary>
public static class Panels
{
    private const float RibbonHeight = 84;
    private const float WidestRibbon = 560;

    /// <summary>An invisible box.</summary>
    public static SceneObject Box(string name, float width, float height, params IEnumerable<IPart?> parts) =>
        new SceneObject(name, new UiBox { Size = new(width, height) }).With(parts);

    /// <summary>An invisible box that fills its parent, for switching several widgets together.</summary>
    public static SceneObject Group(string name, params IEnumerable<IPart?> parts) => Box(name, 0, 0, parts).Fill();

    /// <summary>A sprite stretched to a box.</summary>
    public static SceneObject Surface(Sprite? skin, float width, float height, params IEnumerable<IPart?> parts) =>
        Box("Surface", width, height, new Picture(skin)).With(parts);

    /// <summary>A sprite or photo that keeps its shape.</summary>
    public static SceneObject Icon(Sprite? sprite, float size = 64) =>
        Box("Icon", size, size, new Picture(sprite) { KeepsAspect = true });

    /// <summary>A cream card that stops taps.</summary>
    public static SceneObject Panel(float width, float height, params IEnumerable<IPart?> parts)
    {
        var panel = Card(Palette.Cream, width, height, parts).Named("Panel");
        panel.Require<UiBox>().BlocksTaps = true;
        return panel;
    }

    /// <summary>A panel with a ribbon on its top edge, which covers the top 50 units.</summary>
    public static SceneObject Titled(string title, Vector2 size, params IEnumerable<IPart?> parts) =>
        Panel(
                size.X,
                size.Y,
                Surface(Skins.Piping, 0, 0).Fill(new(10, 10, 10, 10 + Skins.Lip)),
                Ribbon(title, width: MathF.Min(WidestRibbon, size.X - 120)).Straddle(Anchor.Top, 0, -2)
            )
            .With(parts);

    public static SceneObject Card(Colour colour, float width, float height, params IEnumerable<IPart?> parts) =>
        Surface(Skins.Card(colour), width, height, parts).Named("Card");

    /// <summary>A hollow in a panel, to set a list or a picture off.</summary>
    public static SceneObject Well(float width, float height, params IEnumerable<IPart?> parts) =>
        Surface(Skins.Rounded, width, height, parts).Tinted(Skins.Hollow).Named("Well");

    public static SceneObject Ribbon(string title, Colour? colour = null, float width = 460) =>
        Surface(
                Skins.Ribbon(colour ?? Palette.Coral),
                width,
                RibbonHeight,
                Labels.Title(title, 32, colour ?? Palette.Coral).Fill(new(50, 6, 50, 24))
            )
            .Named("Ribbon");

    /// <summary>A small coloured capsule with a word or number on it.</summary>
    public static SceneObject Badge(string term, Colour? colour = null, float width = 76, float height = 34) =>
        Surface(
                Skins.Pill,
                width,
                height,
                new PictureOutline { Width = 3 },
                Labels.Body(term, height * 0.6f).Tinted(Colour.White).Fill(new(8, 1, 8, 1))
            )
            .Tinted(colour ?? Palette.Cherry)
            .Named("Badge");

    /// <summary>The wiggling mark of something new, on its parent's corner.</summary>
    public static SceneObject Notice() =>
        Icon(Icons.Alert, 36).Named("Notice").Straddle(Anchor.TopRight, -8, -8).Wiggling();

    /// <summary>The outline round the chosen card.</summary>
    public static SceneObject Highlight(Colour? colour = null) =>
        Surface(Skins.Frame, 0, 0).Tinted(colour ?? Palette.Sunflower).Fill(-6).Named("Highlight");

    /// <summary>Dims its parent card and puts a padlock on it.</summary>
    public static SceneObject Locked() =>
        Surface(Skins.Rounded, 0, 0, Icon(Icons.Lock, 64))
            .Tinted(Skins.Dusk.WithAlpha(0.38f))
            .Fill(new(3, 3, 3, 3 + Skins.Lip))
            .Named("Locked");

    /// <summary>Turning beams that stay inside the card that they are put on.</summary>
    public static SceneObject Sunburst(float size, float y = 0) =>
        Group("Sunburst", new ClipMask(), Rays(size, Colour.White).At(0, y)).Fill(new(8, 8, 8, 8 + Skins.Lip));

    /// <summary>Turning beams for behind a prize.</summary>
    public static SceneObject Rays(float size, Colour? colour = null) =>
        Icon(Skins.Rays, size).Tinted(colour ?? Palette.Sunflower).Named("Rays").Spinning();

    /// <summary>The game's logo, afloat.</summary>
    public static SceneObject GameLogo(float width = 560) =>
        Surface(Logo.Sprite, width, width * Logo.Sprite.Size.Y / Logo.Sprite.Size.X).Named("Logo").Bobbing();
}

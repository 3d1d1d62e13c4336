using Corvane.Content.Art;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>Things to tap. A button is named after its English caption, so that it is found in any language.</summary>
public static class Buttons
{
    private const float Height = 72;
    private const float CaptionSize = 29;
    private const float IconRoom = 62;

    /// <summary>The middle of a button's top lies above the middle of its box.</summary>
    private const float Lift = Skins.Lip / 2;

    public static SceneObject Text(string term, Colour? colour = null, float width = 220, float height = Height) =>
        Chunky(term, colour ?? Palette.Mint, width, height, Caption(term, height, left: 16));

    public static SceneObject IconText(
        Sprite icon,
        string term,
        Colour? colour = null,
        float width = 260,
        float height = Height
    ) =>
        Chunky(
            term,
            colour ?? Palette.Mint,
            width,
            height,
            Panels.Icon(icon, height * 0.58f).Pin(Anchor.Left, height * 0.22f, Lift),
            Caption(term, height, IconRoom * height / Height)
        );

    /// <summary>A coin and an amount.</summary>
    public static SceneObject Price(int coins, float width = 190, float height = Height) =>
        IconText(Icons.Coin, "", Palette.Tangerine, width, height).Showing($"{coins}").Named("Buy");

    /// <summary>Offers something for watching a video.</summary>
    public static SceneObject Video(string term, float width = 260, float height = Height) =>
        IconText(Icons.Video, term, Palette.Sky, width, height);

    public static SceneObject Round(string name, Sprite icon, Colour? colour = null, float size = Height) =>
        Action(name, new Button(), icon, colour ?? Palette.Sky, size);

    /// <summary>A square with a sticker on it and its caption below.</summary>
    public static SceneObject Tile(string term, Sprite icon, Colour? colour = null, float size = 92) =>
        Chunky(
            term,
            colour ?? Palette.Sky,
            size,
            size,
            Panels.Icon(icon, size * 0.64f).At(0, Lift + 4),
            Panels.Badge(term, Palette.Ink, size + 8, 27).Straddle(Anchor.Bottom, 0, -2)
        );

    /// <summary>On the corner of a panel; Escape presses it.</summary>
    public static SceneObject Close() =>
        Round("Close", Glyphs.Cross, Palette.Coral, 62).Straddle(Anchor.TopRight, -12, -12).WithKey(Key.Escape);

    /// <summary>In the top left corner of a screen; Escape presses it.</summary>
    public static SceneObject Back() =>
        Round("Back", Glyphs.Back, Palette.Coral).Pin(Anchor.TopLeft, 22, -18).WithKey(Key.Escape);

    /// <summary>Plain words, for the choice that should not shout.</summary>
    public static SceneObject Link(string term, float width = 220) =>
        Around(term, Labels.Body(term, 24).Tinted(Labels.Faint).Sized(width, 44));

    /// <summary>Makes any widget, such as a card, a button of its own size.</summary>
    public static SceneObject Around(string name, SceneObject face) =>
        Pressable(name, new Button(), face, new() { Face = face });

    /// <summary>A tab, with the look of the chosen one as an object to switch on.</summary>
    public static SceneObject Tab(
        string name,
        SceneObject content,
        out SceneObject chosen,
        float width = 150,
        float height = 64
    ) =>
        Around(
            name,
            Panels.Card(
                Palette.Cream,
                width,
                height,
                Panels.Card(Palette.Sunflower, 0, 0).Fill().Named("Chosen").Inactive().As(out chosen),
                content.At(0, Lift)
            )
        );

    /// <summary>A switch, with its two looks as objects; it starts showing the first.</summary>
    public static SceneObject Toggle(string name, out SceneObject on, out SceneObject off) =>
        Around(
            name,
            Panels.Box(
                "Switch",
                104,
                52,
                ToggleLook("On", Palette.Mint, Anchor.Right, Glyphs.Tick).As(out on),
                ToggleLook("Off", Skins.Muted, Anchor.Left, Glyphs.Cross).Inactive().As(out off)
            )
        );

    /// <summary>A big round button round a control of the caller's: <see cref="PointerEvents"/> or <see cref="TouchButton"/>.</summary>
    public static SceneObject Action(string name, Control control, Sprite icon, Colour? colour = null, float size = 128)
    {
        var face = Panels.Surface(null, size, size, Panels.Icon(icon, size * 0.54f).At(0, Lift * size / 80));
        return Pressable(
            name,
            control,
            face,
            new()
            {
                Face = face,
                Skin = Skins.Disc,
                Colour = colour ?? Palette.Coral,
            }
        );
    }

    /// <summary>A coloured button with contents of the caller's.</summary>
    public static SceneObject Chunky(
        string name,
        Colour colour,
        float width,
        float height,
        params IEnumerable<IPart?> contents
    )
    {
        var face = Panels.Surface(Skins.Chunky(colour), width, height, contents);
        return Pressable(
            name,
            new Button(),
            face,
            new()
            {
                Face = face,
                Skin = Skins.Chunky,
                Colour = colour,
            }
        );
    }

    private static SceneObject Pressable(string name, Control control, SceneObject face, PressLook look)
    {
        var size = face.Require<UiBox>().Size;
        return Panels.Box(name, size.X, size.Y, control, look, face.Fill());
    }

    private static SceneObject Caption(string term, float height, float left) =>
        Labels.Outlined(term, CaptionSize * height / Height).Fill(new(left, 6, 16, 6 + Skins.Lip));

    private static SceneObject ToggleLook(string name, Colour colour, Vector2 side, Sprite sign) =>
        Panels.Group(
            name,
            new Picture(Skins.Pill) { Colour = colour },
            Panels
                .Surface(Skins.Disc(Palette.Cream), 46, 46, Panels.Icon(sign, 20).Tinted(colour).At(0, 2))
                .Pin(side, 3 - 6 * side.X)
        );
}

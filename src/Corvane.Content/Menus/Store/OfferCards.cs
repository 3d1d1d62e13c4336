using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Menus.Rewards;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Faces;
using Corvane.Game.FrontEnd.Store;

namespace Corvane.Content.Menus.Store;

/// <summary>The cards of the store and of the offer pop-up, each wired to the screen that it is for.</summary>
internal sealed class OfferCards
{
    public const float ButtonHeight = 54;

    private readonly OfferScreen screen;
    private readonly StoreVfxManager effects;

    /// <summary>Puts the screen's component on its root, with the confetti and the flights that it needs.</summary>
    public OfferCards(SceneObject root, OfferScreen screen)
    {
        this.screen = screen;
        root.With(Prizes.Confetti(out var celebrate), Prizes.Flight(root, out var flight));
        effects = new()
        {
            CCFX = flight,
            Coin = flight.coin,
            Stamina = new("Stamina", () => Panels.Icon(Icons.Stamina, 64)),
            HeaderStaminaPosition = root.Add(Prizes.StaminaCounter()).Transform,
            OnPaid = { celebrate },
        };
        root.With(effects, screen);
    }

    /// <summary>A sticker and a few words, as one line of what an offer holds.</summary>
    public static SceneObject Perk(Sprite icon, string term, float width) =>
        Panels.Box(
            "Perk",
            width,
            38,
            Panels.Icon(icon, 34).Pin(Anchor.Left),
            Labels.Body(term, 19).Aligned(TextAlign.Left).Fill(new(42, 0, 0, 0))
        );

    /// <summary>Snapshots of the three characters who can be unlocked.</summary>
    public static SceneObject Classmates(float size) =>
        Panels.Box(
            "Classmates",
            size,
            size,
            Portrait(Characters.Noor, size * 0.54f).At(-size * 0.29f, size * 0.16f).Tilted(8),
            Portrait(Characters.Tess, size * 0.54f).At(size * 0.29f, size * 0.16f).Tilted(-8),
            Portrait(Characters.Mika, size * 0.54f).At(0, -size * 0.2f)
        );

    /// <param name="contents">What lies between the title and the button.</param>
    public SceneObject Card(
        string title,
        Colour colour,
        Vector2 size,
        SceneObject button,
        Action buy,
        params IEnumerable<IPart?> contents
    )
    {
        var lettering = size.X switch
        {
            // As large as the longest names of the narrow cards can be drawn across them without shrinking.
            < 200 => 17,
            < 400 => 24,
            _ => 36,
        };
        var card = Panels
            .Card(colour.Lighter(0.55f), size.X, size.Y, contents)
            .With(
                Labels.Title(title, lettering, colour).Sized(size.X - 10, lettering * 1.7f).Pin(Anchor.Top, 0, -8),
                button.Named(title).Pin(Anchor.Bottom, 0, 14)
            );
        button.OnTap(() => Feedback.Click()).OnTap(() => effects.Chosen = card).OnTap(buy);
        return card;
    }

    /// <summary>An offer for videos, with a bar that counts them if it takes several.</summary>
    public SceneObject ForVideos(
        string title,
        Colour colour,
        Vector2 size,
        SceneObject art,
        AdOffer? offer,
        Action watch,
        out Label counter
    )
    {
        var bar = Meters.Bar(Palette.Mint, out var filler, size.X - 56, 26).Pin(Anchor.Bottom, 0, ButtonHeight + 22);
        counter = bar.Add(Labels.Body("One video", 17).Fill()).Require<Label>();
        filler.Fill = 0;
        if (offer is not null)
            screen.OnUpdated.Add(() => filler.Fill = (float)offer.Watched / offer.Needed);
        var button = Buttons.Video("Watch", MathF.Min(size.X - 36, 240), ButtonHeight);
        return Card(
            title,
            colour,
            size,
            button,
            watch,
            Panels.Icon(Skins.Glow, size.X * 0.8f).At(0, 28),
            art.At(0, 28),
            bar
        );
    }

    /// <summary>Stamps a card, and switches its button off, once there is nothing more to get from it.</summary>
    public SceneObject Until(Func<bool> isOwned, SceneObject card)
    {
        var stamp = card.Grab(out Button button)
            .Add(Panels.Badge("Yours!", Palette.Mint, 130, 44).At(0, 6).Tilted(10).PopsIn());
        screen.OnUpdated.Add(() =>
        {
            button.Interactable = !isOwned();
            stamp.SetActive(isOwned());
        });
        return card;
    }

    private static SceneObject Portrait(Character who, float size) =>
        Panels.Card(
            Palette.Paper,
            size * 0.9f,
            size,
            Panels
                .Surface(null, 0, 0, Panels.Icon(who.Portrait(Face.Glad)).Fill())
                .Tinted(who.Accent.Lighter(0.5f))
                .Fill(new(size * 0.06f, size * 0.06f, size * 0.06f, size * 0.16f))
        );
}

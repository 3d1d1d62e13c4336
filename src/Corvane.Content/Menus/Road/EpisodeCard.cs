/*
 * Builds the card of one episode and offers it as a Template, from which a list can make its
 * cards. Build puts the face together, gives the parts that change to an EpisodeObjects and adds a
 * Details component to the same button. Details waits for its first run, then reads the card's ID
 * and status to fill in the photo, the number and the stars. Marker makes the glowing outline, for
 * the card itself and for other classes.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story;
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Progress;
using Corvane.Game.FrontEnd.Selection;

namespace Corvane.Content.Menus.Road;

/// <summary>An episode's card: a photo from it, its sticker and title, and a star for each of its levels.</summary>
internal static class EpisodeCard
{
    private const float Width = 272;
    private const float Height = 440;
    /// <summary>
    /// Leaves 16 on either side: 272 - 32 = 240 wide, and 240 * 0.75 = 180 high.
    /// </summary>
    private const float PhotoWidth = Width - 32;
    private const float PhotoHeight = PhotoWidth * 0.75f;
    private const float FootY = 26;

    /// <summary>
    /// Starts and ends at full opacity, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip Glow = Motions.Loop(
        1.4f,
        Curve.Number(ClipTarget.Self, Motions.Opacity, (0, 1), (0.5f, 0.45f), (1, 1))
    );

    /// <summary>
    /// Stands in for an episode without levels and for a first level without a picture, not just
    /// for free play.
    /// </summary>
    private static readonly Sprite FreePlayPhoto = Cover.Picture(() =>
        new(
            Palette.Lilac,
            new(Characters.Gemma, Clips.DanceDisco, Face.Glad, 0.1f),
            new(Characters.Chio, Clips.StrikePose, Face.Laughing)
        )
    );

    public static Template Template { get; } = new("Episode card", Build);

    /// <summary>The glowing outline of the card to play next.</summary>
    public static SceneObject Marker() => Panels.Highlight().Playing(Glow);

    private static SceneObject Build()
    {
        // The card's top is at 220, so the photo ends at 220 - 16 - 180 = 24. The sticker, centred
        // at 22, therefore sits across its lower edge.
        var photo = Panels.Surface(null, PhotoWidth, PhotoHeight).Pin(Anchor.Top, 0, -16);
        var stars = Lists.Row(2).Straddle(Anchor.Bottom, 0, FootY + 24);
        // The price fills the strip from 26 to 76 above the bottom edge, and the stars are centred
        // at 50, so both use the same place. The price starts inactive, and Details shows the
        // stars only on an unlocked card.
        var price = Price(out var condition, out var offer).Pin(Anchor.Bottom, 0, FootY).Inactive();
        var face = Panels.Card(
            Palette.Cream,
            Width,
            Height,
            Marker().As(out var marker),
            photo.With(
                Panels
                    .Surface(null, 0, 0, Panels.Icon(Icons.Lock, 76).At(0, 22))
                    .Tinted(Skins.Dusk.WithAlpha(0.6f))
                    .Fill()
                    .As(out var padlock)
            ),
            Panels
                .Surface(Skins.Disc(Palette.Paper), 104, 104, Panels.Icon(null, 76).At(0, 4).As(out var sticker))
                .At(0, 22),
            Labels.Small().Sized(PhotoWidth, 28).At(0, -46).Grab(out Label number),
            Panels
                .Surface(
                    Skins.Chunky(Palette.Sky),
                    PhotoWidth + 8,
                    66,
                    Labels.Outlined(size: 25).Fill(new(12, 4, 12, 10)).Grab(out Label title)
                )
                .At(0, -96)
                .As(out var band),
            stars,
            price,
            Hints.Tap().At(112, -126).Inactive().As(out var hand)
        );
        // Status and ID are read back from this object by Details, which is why both components
        // get the same instance.
        var card = new EpisodeObjects
        {
            EpisodeObject = face.Require<Picture>(),
            Icon = sticker.Require<Picture>(),
            Lock = padlock,
            Header = title,
            HeaderBg = band.Require<Picture>(),
            Price = condition,
            VideoText = offer,
            PriceBg = price,
            SelectedBg = marker,
            FTF = hand,
        };
        return Buttons
            .Around("Episode", face)
            .With(card, new Details(card, photo.Require<Picture>(), number, stars))
            .OnTap(card.StartClickCoroutine);
    }

    /// <summary>
    /// The two labels lie in one pill: the condition starts empty, while the offer reads "Free"
    /// beside a video icon. Both go out to the caller, to be handed to EpisodeObjects.
    /// </summary>
    private static SceneObject Price(out Label condition, out Label offer) =>
        Panels
            .Surface(
                Skins.Pill,
                PhotoWidth,
                50,
                Labels.Body(size: 18).Tinted(Colour.White).Fill(new(12, 2, 12, 2)).Grab(out condition),
                Labels
                    .Body("Free", 26)
                    .Tinted(Colour.White)
                    .Fill(new(60, 2, 20, 2))
                    .Grab(out offer)
                    .With(Panels.Icon(Icons.Video, 54).Straddle(Anchor.Left, -6, 2).Wiggling())
            )
            .Tinted(Palette.Ink);

    /// <summary>Fills in what the card shows beyond its title, once the list has said which episode it stands for.</summary>
    private sealed class Details(EpisodeObjects card, Picture photo, Label number, SceneObject stars) : Component
    {
        /// <summary>
        /// Cannot be done in Build, where the card has no episode yet. It adds stars without
        /// clearing the row, so it relies on running once for a card.
        /// </summary>
        protected override void OnFirstRun()
        {
            // An ID beyond the last episode gives null and so an empty list, which means no stars
            // and the free-play photo.
            var levels = PrankLevelManager.Current.Episodes.ElementAtOrDefault(card.ID)?.Levels ?? [];
            if (card.Status == EpisodeObjects.ButtonStatus.FreePlay)
                number.Term = "Surprise levels";
            else
                number.Format("Episode {0}", card.ID + 1);
            photo.Sprite = levels.FirstOrDefault()?.LevelImage ?? FreePlayPhoto;
            stars.SetActive(card.IsUnlokced);
            // One icon for each level, in order: with three levels and the first two won, two full
            // stars and an empty one.
            for (var level = 0; level < levels.Count; level++)
                stars.Add(
                    Panels.Icon(EpisodeMenuManager.IsLevelWon(card.ID, level) ? Icons.Star : Icons.EmptyStar, 38)
                );
        }
    }
}

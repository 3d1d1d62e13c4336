/*
 * Builds the screen on which one of an episode's levels is picked, and the template for the cards
 * in its row. Build reads the episode number from a static property once, so the episode has to be
 * chosen before the screen is made. It gives the menu component the template, the row, the scroll
 * bar and the first-visit window, all of which it has made itself. BuildCard wires a LevelCard to
 * the pieces of its face, and Details later reads the level's numbers back from that card to fill
 * in the rest.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Progress;
using Corvane.Game.FrontEnd.Selection;

namespace Corvane.Content.Menus.Road;

/// <summary>The screen of one episode's levels: a row of photos.</summary>
internal static class LevelList
{
    private const float CardWidth = 320;
    private const float CardHeight = 410;
    /// <summary>
    /// 320 - 32 = 288, which leaves 16 on either side; at three quarters of that, the photo is 216
    /// high.
    /// </summary>
    private const float PhotoWidth = CardWidth - 32;

    private static readonly Template Card = new("Level card", BuildCard);

    public static SceneObject Build()
    {
        var number = LevelMenuCreatorFromEpisode.EpisodeNo;
        // Null when there is no manager or the number is outside the list; the ribbon then reads
        // "Levels" and the icon gets no sprite.
        var episode = PrankLevelManager.Instance?.Episodes.ElementAtOrDefault(number);
        var row = Lists.Row(36);
        var list = Lists.Scrolling(0, 0, row).Fill(new(0, 112, 0, 104)).Grab(out ScrollBar bar);
        var window = FirstVisit.Window("That was the bell. Tap the level, quick!", row, out var holder);
        var menu = new LevelMenuCreatorFromEpisode
        {
            LevelCardObject = Card,
            ScrollContant = row,
            FTFWindow = window,
            FTFContantParent = holder,
            scrollbar = bar,
            ShowLevelName = true,
            AutoScrollSpeed = 1.4f,
        };
        return Screens.Menu(
            "Levels",
            menu,
            Screens.Backdrop(Palette.Accent(number + 3).Lighter(0.25f)),
            Buttons.Back().OnTap(menu.GoBack),
            Panels.Ribbon(episode?.EpisodeTitle ?? "Levels", width: 520).Pin(Anchor.TopLeft, 120, -14),
            Panels.Icon(episode?.EpisodeIcon, 76).Pin(Anchor.TopLeft, 648, -14).Wiggling(),
            list,
            window
        );
    }

    private static SceneObject BuildCard()
    {
        var face = Panels.Card(
            Palette.Paper,
            CardWidth,
            CardHeight,
            EpisodeCard.Marker().As(out var marker),
            Panels.Surface(null, PhotoWidth, PhotoWidth * 0.75f).Pin(Anchor.Top, 0, -16).Grab(out Picture photo),
            Labels.Heading(size: 27).Sized(PhotoWidth, 48).At(0, -58).Grab(out Label title),
            Labels.Body(size: 20).Tinted(Labels.Faint).Sized(PhotoWidth, 56).At(0, -108).Grab(out Label objective),
            Panels.Icon(Icons.Star, 52).At(0, -164).As(out var star),
            Panels.Locked().As(out var shade),
            Panels
                .Surface(
                    Skins.Disc(Palette.Coral),
                    60,
                    60,
                    Labels.Outlined(on: Palette.Coral).Fill(new(0, 0, 0, 6)).Grab(out Label number)
                )
                .Straddle(Anchor.TopLeft, 22, -22),
            Sign(Icons.Video, "Unlock", Palette.Sky).As(out var offer),
            Hints.Tap().At(92, -190).As(out var hand)
        );
        // As a child of the marker, Play shows only while the marker does.
        marker.Add(Sign(Glyphs.Play, "Play", Palette.Mint).At(0, -166).Pulsing().As(out var play));
        // Relies on the padlock being the first child of what Panels.Locked builds; another order
        // there would resize and hand over the wrong object.
        var padlock = shade.Children[0].Sized(92, 92).At(0, 78);
        var card = new LevelCard
        {
            LevelNameText = title,
            LevelImage = photo,
            LoackedImageObject = padlock,
            LoackedDarkImageObject = shade,
            UnlockByAdObject = offer,
            CurrentSelectedObject = marker,
            PopingAnimator = play.Require<AnimationMachine>(),
            FTFObj = hand,
        };
        return Buttons
            .Around("Level", face)
            .With(card, new Details(card, number, objective, star))
            .OnTap(card.OnSelectMe);
    }

    /// <summary>Looks like a button, though the whole card is one.</summary>
    private static SceneObject Sign(Sprite icon, string term, Colour colour) =>
        Panels
            .Surface(
                Skins.Chunky(colour),
                200,
                58,
                Panels.Icon(icon, 36).Pin(Anchor.Left, 16, 3),
                Labels.Outlined(term, 25).Fill(new(54, 4, 16, 10))
            )
            .At(0, -166);

    /// <summary>Fills in what the card shows beyond its title, once the list has said which level it stands for.</summary>
    private sealed class Details(LevelCard card, Label number, Label objective, SceneObject star) : Component
    {
        protected override void OnFirstRun()
        {
            // Levels count from zero, so level 0 is shown as 1.
            number.Text = $"{card.MyLevelNo + 1}";
            objective.Term = card.TheLevelInfo?.Objective;
            // The star has nearly the same place as the Play sign, -164 against -166, so the
            // current level goes without it even when it has been won. This is decided once, on
            // the first run.
            star.SetActive(!card.IsCurrent && EpisodeMenuManager.IsLevelWon(card.MyEpisodeNo, card.MyLevelNo));
        }
    }
}

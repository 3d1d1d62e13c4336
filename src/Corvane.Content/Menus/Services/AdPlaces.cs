using Corvane.Content.Art;
using Corvane.Content.Art.Props;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Platform.Ads;
using Corvane.Platform.Overlays;

namespace Corvane.Content.Menus.Services;

/// <summary>Where advertisements appear, and the frames that they come in.</summary>
public static class AdPlaces
{
    private const float Margin = 15;

    /// <summary>The billboard is seen from the yard, a few metres away, where this many pixels to a unit are plenty.</summary>
    private const float BillboardDensity = 0.75f;

    /// <summary>Over every menu and dialog, under the loading screen.</summary>
    private const int BannerOrder = SortOrder.Loading - 1;

    /// <summary>The room, from the bottom left corner, that a screen which shows the rectangle has to keep free.</summary>
    public static Vector2 Rectangle => new(330, 280);

    /// <summary>The changing poster of a <see cref="Street.Billboard"/>, as a child of an object that stands where that does.</summary>
    public static SceneObject BillboardPoster() =>
        new SceneObject(
            "Billboard poster",
            new UiBox { Size = UiCanvas.DesignSize },
            new UiCanvas { InWorld = true, WorldDensity = BillboardDensity },
            Campaign.Choice(campaign =>
                Panels.Group(
                    "Face",
                    new Picture { Colour = campaign.Colour },
                    AdFaces.Poster(campaign),
                    AdFaces.Mark(70).Pin(Anchor.TopLeft, 24, -24)
                )
            )
        )
            .At(Street.BillboardFace.Centre)
            .Turned(180)
            .Scaled(Street.BillboardFace.Size.Y / UiCanvas.DesignSize.Y);

    internal static SceneObject FullScreen()
    {
        SceneObject[] scenes =
        [
            Campaign.Choice(AdFaces.Opening).Inactive(),
            Campaign.Choice(AdFaces.Twist).Inactive(),
            Campaign.Choice(AdFaces.Poster).Inactive().PopsIn(),
        ];
        var leave = Buttons
            .Round("Close", Glyphs.Cross, Palette.Coral, 66)
            .Pin(Anchor.TopRight, -116, -27)
            .WithKey(Key.Escape);
        var promise = Meters
            .Pill(Icons.Gift, 460, Labels.Body("Watch to the end for your reward", 24).Fill())
            .Pin(Anchor.Bottom, 0, 24);
        var countdown = Panels.Surface(
            Skins.Disc(Palette.Cream),
            84,
            84,
            Meters.Dial(Palette.Coral, out var dial, 62).At(0, 3),
            Labels.Body(size: 28).Sized(40, 40).At(0, 3).Grab(out Label seconds)
        );
        var view = new FullScreenAdView
        {
            Scenes = scenes,
            RewardedOnly = Panels.Group("Rewarded", leave, promise),
            Dial = dial,
            Seconds = seconds,
        };
        leave.OnTap(view.LeaveEarly);
        return Screens.Canvas(
            "Advertisement",
            SortOrder.Ad,
            [
                view,
                Campaign.Choice(campaign => Screens.Backdrop(campaign.Colour)),
                .. scenes,
                AdFaces.Mark(44).Pin(Anchor.TopLeft, 26, -26),
                countdown.Pin(Anchor.TopRight, -20, -18),
                view.RewardedOnly,
            ]
        );
    }

    internal static SceneObject RectangleFrame() => Frame(Rectangle - new Vector2(2 * Margin), AdFaces.Rectangle);

    internal static SceneObject BannerFrame() => Frame(new(560, 72), AdFaces.Strip);

    private static SceneObject Frame(Vector2 size, Func<Campaign, SceneObject> face) =>
        Screens.Canvas(
            "Banner",
            BannerOrder,
            new SceneObject(
                "Frame",
                new UiBox { Size = size, BlocksTaps = true },
                new Placement(),
                new TapThrough(),
                Campaign.Choice(face),
                AdFaces.Mark(24).Pin(Anchor.TopLeft, 12, -12)
            ).PopsIn()
        );

    /// <summary>Hands a tap on the frame to the banner that it shows.</summary>
    private sealed class TapThrough : Component, ITapListener
    {
        public void OnTap(PointerNews pointer) => Object.GetInParents<BannerShowing>()?.Tap();
    }

    /// <summary>Puts a banner where its request wants it.</summary>
    private sealed class Placement : UiElement
    {
        protected override void OnCreated()
        {
            var request = Object.GetInParents<BannerShowing>()?.Request;
            if (request is { IsAsWideAsScreen: true })
                Box.Size = Box.Size with { X = UiCanvas.DesignSize.X - 2 * Margin };
            var (anchor, x, y) = request?.Position switch
            {
                BannerPosition.BottomCentre => (Anchor.Bottom, 0, Margin),
                BannerPosition.TopCentre => (Anchor.Top, 0, -Margin),
                _ => (Anchor.BottomLeft, Margin, Margin),
            };
            Object.Pin(anchor, x, y);
        }
    }
}

/*
 * Draws a campaign as a poster, as the two scenes that lead up to it in a clip, and as the small
 * rectangle and strip. Poster and Twist share Star, the mascot on its rays, and Props, the things
 * around it; Opening and Twist share Caption. The faces keep no state: each call builds new
 * objects from the campaign, and movement comes from the looping clips below. Rectangle and Strip
 * have no size of their own but fill the frame they are put in.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Services;

/// <summary>A campaign laid out in each shape of advertisement.</summary>
internal static class AdFaces
{
    private const string Self = ClipTarget.Self;

    /// <summary>
    /// Over time from 0 to 1 this makes six shakes of at most 3, and the slower sine swells and
    /// fades them. Both ends are at zero, so the loop has no jump.
    /// </summary>
    private static readonly Clip Tremble = Motions.Loop(
        0.9f,
        Curve.Turn(Self, time => new(0, 0, 3 * float.SinPi(12 * time) * float.SinPi(time)))
    );
    /// <summary>
    /// One swing to each side and two breaths a loop: the size is 1.025 when upright and 0.975 at
    /// full tilt.
    /// </summary>
    private static readonly Clip Sway = Motions.Loop(
        1.8f,
        Curve.Turn(Self, time => new(0, 0, 5 * float.SinPi(2 * time))),
        Curve.Number(Self, Motions.Size, time => 1 + 0.025f * float.CosPi(4 * time))
    );
    /// <summary>
    /// The absolute value turns one sine into two hops a loop. Each peaks at 46 when the tilt is at
    /// its full 12, and lands upright.
    /// </summary>
    private static readonly Clip Dance = Motions.Loop(
        0.9f,
        Curve.Turn(Self, time => new(0, 0, 12 * float.SinPi(2 * time))),
        Curve.Number(Self, Motions.ShiftY, time => 46 * MathF.Abs(float.SinPi(2 * time)))
    );

    /// <summary>
    /// Measured from the middle of the star, in the order of a campaign's props: upper left, upper
    /// right, lower left.
    /// </summary>
    private static readonly Vector2[] PropPlaces = [new(-262, 190), new(250, 235), new(-275, -245)];

    /// <summary>For a screen or a board of 1280 by 720.</summary>
    public static SceneObject Poster(Campaign campaign) =>
        Panels.Group(
            "Poster",
            Star(campaign, 440, Sway).With(Props(campaign, spread: 1)).At(-290, -10),
            Labels.Title(campaign.Title, 76, campaign.Colour).Sized(600, 130).At(295, 120).Tilted(3),
            Panels.Card(Palette.Cream, 540, 190, Labels.Body(campaign.Slogan, 42).Fill(26)).At(295, -65).Tilted(-2)
        );

    /// <summary>The first scene of a clip: the mascot has a worry.</summary>
    public static SceneObject Opening(Campaign campaign) =>
        Panels.Group(
            "Opening",
            Panels.Surface(null, 0, 0).Tinted(Palette.Navy.WithAlpha(0.94f)).Fill(),
            Panels.Icon(Skins.Glow, 760).Tinted(Palette.Sky).At(0, 60),
            Panels.Icon(campaign.Worried, 290).At(0, 60).Playing(Tremble),
            Caption(campaign.Opening)
        );

    /// <summary>The second: all is well.</summary>
    public static SceneObject Twist(Campaign campaign) =>
        Panels.Group(
            "Twist",
            Star(campaign, 380, Dance).With(Props(campaign, spread: 1.5f)).At(0, 70).PopsIn(),
            Caption(campaign.Twist)
        );

    public static SceneObject Rectangle(Campaign campaign) =>
        Panels
            .Card(
                campaign.Colour,
                0,
                0,
                Panels.Rays(230, Colour.White.WithAlpha(0.6f)).At(0, 14),
                Panels.Icon(campaign.Happy, 122).At(0, 12).Playing(Sway),
                Labels.Title(campaign.Title, 27, campaign.Colour).Sized(210, 44).Pin(Anchor.Top, 12, -8),
                Panels
                    .Surface(Skins.Rounded, 272, 56, Labels.Body(campaign.Slogan, 19).Fill(new(10, 3, 10, 3)))
                    .Tinted(Palette.Cream)
                    .Pin(Anchor.Bottom, 0, 18)
            )
            .Fill();

    /// <summary>
    /// The mascot starts at 64 to stay clear of the "Ad" mark in the corner, and ends at 128, just
    /// short of the text at 140. In a frame 72 high the title gets 32 and the slogan 26, without
    /// overlap.
    /// </summary>
    public static SceneObject Strip(Campaign campaign) =>
        Panels
            .Card(
                campaign.Colour,
                0,
                0,
                Panels.Icon(campaign.Happy, 64).Pin(Anchor.Left, 64, 8).Playing(Sway),
                Labels.Title(campaign.Title, 22, campaign.Colour).Aligned(TextAlign.Start).Fill(new(140, 4, 14, 36)),
                Labels
                    .Outlined(campaign.Slogan, 18, campaign.Colour)
                    .Aligned(TextAlign.Start)
                    .Fill(new(140, 36, 14, 10))
            )
            .Fill();

    /// <summary>The mark that every advertisement carries.</summary>
    public static SceneObject Mark(float height) => Panels.Badge("Ad", Palette.Ink, height * 1.7f, height);

    /// <summary>
    /// Only the mascot plays the motion; the rays behind it, 1.6 times as wide, do not swing along.
    /// </summary>
    private static SceneObject Star(Campaign campaign, float size, Clip motion) =>
        Panels.Box(
            "Star",
            size,
            size,
            Panels.Rays(size * 1.6f, Colour.White.WithAlpha(0.6f)),
            Panels.Icon(campaign.Happy, size).Playing(motion)
        );

    /// <summary>
    /// Zip stops at the shorter list, so a fourth prop would be dropped without an error. Spread
    /// widens and flattens the arrangement: at 1.5, the place (-275, -245) becomes about (-412,
    /// -163), which keeps that prop just above the caption in Twist. The tilt comes from the
    /// unspread place, so it is the same in both scenes.
    /// </summary>
    private static IEnumerable<SceneObject> Props(Campaign campaign, float spread) =>
        campaign.Props.Zip(
            PropPlaces,
            (prop, place) =>
                Panels.Icon(prop, 104).At(place.X * spread, place.Y / spread).Tilted(-place.X / 18).Bobbing()
        );

    private static SceneObject Caption(string line) =>
        Panels.Card(Palette.Cream, 780, 100, Labels.Heading(line, 38).Fill(new(24, 8, 24, 14))).At(0, -205).PopsIn();
}

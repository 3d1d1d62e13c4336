/*
 * Assembles the wheel from WheelArt's sprites: a still rim with bulbs, a face that turns with its
 * pegs and prizes, a hub and the pointer on top. The constructor makes the face first, because the
 * pointer follows the face's transform. While the face is built, Painted also records each
 * caption, from which Captions later picks two. Angles are counted clockwise from the top, as in
 * WheelArt.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Ui;
using Corvane.Game.FrontEnd.SpinWheel;

namespace Corvane.Content.Menus.Wheel;

/// <summary>The prize wheel as a widget: a rim of chasing lights round a face that is painted from the table of prizes.</summary>
internal sealed class PrizeWheel
{
    private const float Size = 500;
    /// <summary>
    /// The middle of the rim's coloured band. WheelArt paints it from 45 to 49.8 on a sheet of 100,
    /// which at this size is 225 to 249.
    /// </summary>
    private const float BulbRadius = 237;
    /// <summary>
    /// A multiple of the three phases in Chase, so the pattern goes on unbroken from the last bulb
    /// to the first.
    /// </summary>
    private const int Bulbs = 24;

    /// <summary>The one segment on which the wheel never stops, and which so shows no prize.</summary>
    private const int BlankSegment = 5;

    /// <summary>
    /// Three copies of one fade, a third apart: at time 0 their opacities are 1, 2/3 and 1/3. Each
    /// falls steadily and then jumps back to full, which makes the light seem to run round the rim.
    /// </summary>
    private static readonly Clip[] Chase =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(phase =>
                Motions.Loop(
                    0.9f,
                    Curve.Number(ClipTarget.Self, Motions.Opacity, time => 1 - Scalar.Repeat(time + phase / 3f, 1))
                )
            ),
    ];

    /// <summary>
    /// Keyed by the kind of prize, so of several prizes of one kind only the last caption is kept.
    /// Captions throws if the table lacks stamina or another spin.
    /// </summary>
    private readonly Dictionary<string, Label> captions = [];

    public PrizeWheel(SoundPlayer ticks)
    {
        Face = Panels
            .Surface(WheelArt.Face, Size, Size, WheelPrize.All.Select(Painted))
            .With(OnSegment(BlankSegment, Panels.Icon(Icons.Mortarboard, 96).At(0, 140)))
            .With(Enumerable.Range(0, 360 / WheelPointer.PegDegrees).Select(Peg))
            .Named("Wheel face");
        var pointer = Panels.Icon(WheelArt.Pointer, 88).At(0, 256).With(new WheelPointer(Face.Transform, ticks));
        // Puts the pivot at the centre of the pointer's round head, about a third of the way down
        // the sheet, so a flick swings the tip and the head stays in place.
        pointer.Require<UiBox>().Pivot = new(0.5f, 0.67f);
        Object = Panels
            .Surface(WheelArt.Rim, Size, Size, Enumerable.Range(0, Bulbs).Select(Bulb))
            .With(
                Face,
                Panels.Surface(Skins.Disc(Palette.Sunflower), 92, 92, Panels.Icon(Glyphs.Star, 52).At(0, 4)),
                pointer
            );
    }

    /// <summary>Coins, a spin and stamina.</summary>
    public static IReadOnlyList<Sprite> PrizePictures => [Icons.CoinBag, Icons.Wheel, Icons.Stamina];

    public SceneObject Object { get; }

    /// <summary>The part that turns.</summary>
    public SceneObject Face { get; }

    /// <summary>Those of stamina and of another spin.</summary>
    public IReadOnlyList<Label> Captions => [captions[WheelPrize.Energy], captions[WheelPrize.Retry]];

    /// <summary>
    /// The box has no size and sits at the wheel's centre, so tilting it carries its parts round at
    /// the distance they were given. The half centres them in the segment: with segments of 60
    /// degrees, number 0 is tilted by -30.
    /// </summary>
    private static SceneObject OnSegment(int segment, params IPart[] parts) =>
        Panels.Box("Segment", 0, 0, parts).Tilted(-(segment + 0.5f) * WheelPrize.SegmentDegrees);

    /// <summary>
    /// Sine goes to x and cosine to y, so 0 degrees is the top and 90 the right. SinPi and CosPi
    /// multiply by pi themselves, hence the division by 180.
    /// </summary>
    private static SceneObject OnCircle(SceneObject widget, float radius, float degrees) =>
        widget.At(radius * float.SinPi(degrees / 180), radius * float.CosPi(degrees / 180));

    /// <summary>
    /// Pegs belong to the face and turn with it. They stand at multiples of PegDegrees, the same
    /// steps at which WheelPointer ticks.
    /// </summary>
    private static SceneObject Peg(int number) =>
        OnCircle(Panels.Surface(Skins.Pill, 12, 12).Tinted(Palette.Cream), 214, number * WheelPointer.PegDegrees);

    /// <summary>
    /// Only the light inside is animated. The gold disc beneath keeps its opacity, so a bulb looks
    /// unlit rather than missing when its light has faded.
    /// </summary>
    private static SceneObject Bulb(int number)
    {
        var light = Panels.Icon(Skins.Glow, 44).Tinted(Palette.Butter).With(Panels.Surface(Skins.Pill, 14, 14));
        var bulb = Panels.Surface(Skins.Pill, 14, 14, light.Playing(Chase[number % Chase.Length])).Tinted(Palette.Gold);
        return OnCircle(bulb, BulbRadius, number * 360f / Bulbs);
    }

    private SceneObject Painted(WheelPrize prize)
    {
        // Any kind other than stamina and another spin is shown as coins, with a picture chosen by
        // amount: 999 gives one coin, 1000 gives several and 1001 the bag.
        var (icon, caption) = prize switch
        {
            { Kind: WheelPrize.Energy } => (Icons.Stamina, Labels.Outlined("Stamina", 28)),
            { Kind: WheelPrize.Retry } => (Icons.Wheel, Labels.Outlined("Spin again", 28)),
            _ => (
                prize.Amount switch
                {
                    < 1000 => Icons.Coin,
                    1000 => Icons.Coins,
                    _ => Icons.CoinBag,
                },
                Labels.Outlined(size: 38).Showing($"{prize.Amount}")
            ),
        };
        captions[prize.Kind] = caption.Require<Label>();
        return OnSegment(prize.Segment, caption.Sized(170, 46).At(0, 177), Panels.Icon(icon, 80).At(0, 113));
    }
}

/*
 * Draws the dial from stacked sprites and hands its moving pieces to a Timer_Controller, which
 * does the running. Ring, needles and notch get the same size and centre from Layer, so that they
 * turn about the hub. The green sector lies over a red one, and the range slider sets how much of
 * the red it leaves showing.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Levels.MiniGames.CoalSneak;

namespace Corvane.Content.Story.MiniGames.CoalSneak;

/// <summary>The half-dial that shows how near a sleeper is to waking.</summary>
internal static class SuspicionDial
{
    private const float Size = 250;
    private const float HubDrop = -32;

    private static readonly Sprite Ring = new(
        200,
        200,
        canvas => canvas.Figure("M24 100A76 76 0 1 1 176 100A76 76 0 1 1 24 100", Brushes.Plain(Colour.White, 38))
    );
    private static readonly Sprite Needle = new(
        200,
        200,
        canvas => canvas.Figure("M93 100L98 12Q100 8 102 12L107 100Z", Brushes.Plain(Colour.White))
    );
    /// <summary>
    /// Drawn pointing right from radius 52 to 96, which takes it across the whole ring, whose
    /// stroke covers 57 to 95.
    /// </summary>
    private static readonly Sprite Notch = new(
        200,
        200,
        canvas => canvas.Figure("M152 100H196", Brushes.Plain(Palette.Paper, 5))
    );

    /// <summary>A card, not yet placed, that carries the meter.</summary>
    public static Timer_Controller Build(float drain)
    {
        // The red share is discarded because red stays at its full half ring; only green is
        // resized.
        var red = Sector(Palette.Cherry, out _);
        var green = Sector(Palette.Mint, out var greenShare);
        var (edge, next, needle) = (
            Layer(Notch),
            Layer(Needle).Tinted(Palette.Ink with { A = 0.25f }),
            Layer(Needle).Tinted(Palette.Ink)
        );
        var hub = Panels.Icon(Skins.Pill, 30).Tinted(Palette.Ink).At(0, HubDrop);
        var noise = Meters.Bar(Palette.Tangerine, out var loudness, 200, 16).Pin(Anchor.Bottom, 16, 22);
        // The slider's value is a share of the dial, and the dial is half a ring, hence the
        // halving: 0.56 fills 0.28 of the ring, about 101 degrees. The player can't drag it.
        var range = new Slider { Interactable = false, OnChanged = { value => greenShare.Fill = value / 2 } };
        return Panels
            .Panel(
                290,
                212,
                red,
                green.With(range),
                edge,
                next,
                needle,
                hub,
                noise.With(Panels.Icon(Icons.Footsteps, 30).Straddle(Anchor.Left, -22))
            )
            .Named("Suspicion")
            .Add(
                new Timer_Controller
                {
                    Time_Slider = range,
                    Indicator = needle.Transform,
                    Next_Indicator = next,
                    Danger_Zone_Indicator = edge.Transform,
                    Danger_Zone_Filler = loudness,
                    Continuous_Decrease = true,
                    Time_Flow_Speed = drain,
                }
            );
    }

    private static SceneObject Layer(Sprite sprite) => Panels.Icon(sprite, Size).At(0, HubDrop);

    /// <summary>A ring that fills clockwise from its left; half of it is the whole dial.</summary>
    private static SceneObject Sector(Colour colour, out Picture share)
    {
        // Both sectors start at half a ring, so green covers the dial until the slider first
        // reports a change.
        var sector = Layer(Ring).Tinted(colour).Tilted(90).Grab(out share);
        (share.FillKind, share.Fill) = (FillKind.Radial, 0.5f);
        return sector;
    }
}

using Corvane.Content.Art;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Levels.MiniGames.DiceRace;

namespace Corvane.Content.Story.MiniGames.DiceRace;

/// <summary>
/// On the roll button: bounces the die while the player makes up her mind. The higher it is when she taps, the better
/// the numbers that it can show.
/// </summary>
internal sealed class DieBounce(POP_Player_Controller side, Transform die, Picture dial, Label odds) : Component
{
    private const float Height = 0.4f;

    private static readonly Toss[] Tosses =
    [
        new(From: 0, Least: 1, Most: 2, Palette.Coral),
        new(From: 0.35f, Least: 2, Most: 5, Palette.Lilac),
        new(From: 0.68f, Least: 4, Most: 6, Palette.Gold),
    ];

    private float elapsed;

    /// <summary>Seconds for one bounce.</summary>
    public float Period { get; init; } = 1.5f;

    /// <summary>From 0 to 1, as it will be so many seconds from now.</summary>
    public float PowerIn(float seconds) => 1 - MathF.Abs(1 - 2 * Scalar.Repeat((elapsed + seconds) / Period, 1));

    protected override void OnEnabled() => elapsed = 0;

    protected override void OnFrame()
    {
        elapsed += Clock.FrameTime;
        var power = dial.Fill = PowerIn(0);
        die.LocalPosition = PopProps.DieRest + Vector3.Up * Height * Ease.OutQuad.At(power);
        foreach (var toss in Tosses)
            if (power >= toss.From)
                (side.Min_Range, side.Max_Range, dial.Colour, odds.Text) = (
                    toss.Least,
                    toss.Most + 1,
                    toss.Colour,
                    toss.Odds
                );
    }

    private sealed record Toss(float From, int Least, int Most, Colour Colour)
    {
        public string Odds { get; } = $"{Least}-{Most}";
    }
}

namespace Corvane.Game.FrontEnd.SpinWheel;

/// <summary>What a spin can win, how often in a hundred, and the sixth of the wheel on which that is painted.</summary>
/// <param name="Segment">Counted clockwise from the top.</param>
public sealed record WheelPrize(string Kind, int Amount, int Odds, int Segment)
{
    public const string Coins = "coins";
    public const string Energy = "energy";
    public const string Retry = "retry";
    public const int SegmentDegrees = 60;

    /// <summary>Degrees kept clear of a segment's edges, so that the pointer never seems to be on two.</summary>
    private const int Margin = 5;

    public static IReadOnlyList<WheelPrize> All { get; } =
    [
        new(Coins, 500, 30, 0),
        new(Energy, 1, 5, 1),
        new(Coins, 1000, 25, 2),
        new(Coins, 1500, 10, 4),
        new(Retry, 1, 30, 3),
    ];

    public static WheelPrize Draw()
    {
        var roll = Chance.Range(0, 100);
        return All.First(prize => (roll -= prize.Odds) < 0);
    }

    public int DrawStopAngle() => Segment * SegmentDegrees + Chance.Range(Margin, SegmentDegrees - Margin);
}

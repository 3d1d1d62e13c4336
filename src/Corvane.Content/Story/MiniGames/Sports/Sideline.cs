using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>The row on the athlete's left in which everyone else stands to watch.</summary>
/// <param name="Line">Where the athlete stands, facing what she aims at.</param>
internal sealed record Sideline(Spot Line, float Distance = 3)
{
    private const int Named = 4;
    private const int Pupils = 4;

    /// <summary>The first four places are for those with lines to say.</summary>
    public Spot this[int place] =>
        place < Named
            ? Line.Moved(-Distance - place % 2 * 0.15f, 0, place * 1.15f - 2.1f).Turned(110 - place * 8)
            : Line.Moved(-Distance - place % 2 * 0.45f, 0, place * 0.95f - 1.2f).Turned(115);

    public List<Actor> Fill(LevelBuilder level) =>
        level.Extras(
            Enumerable.Range(Named, Pupils).Select(place => this[place]),
            Clips.IdleRocking,
            Clips.HandsOnHips,
            Clips.IdleShy
        );

    /// <summary>Flags behind the row, and some across from it.</summary>
    public void Flag(LevelBuilder level)
    {
        for (var i = 0; i < 7; i++)
            level.Dress(SportProps.Pennant.Build(i), Line.Moved(-Distance - 1.4f, 0, i * 1.8f - 4).Turned(-50));
        for (var i = 0; i < 3; i++)
            level.Dress(SportProps.Pennant.Build(i + 2), Line.Moved(Distance + 2, 0, i * 1.8f + 5));
    }
}

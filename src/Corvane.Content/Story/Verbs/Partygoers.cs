using Corvane.Content.Cast;
using Corvane.Content.Places;
using Corvane.Engine.Animation;

namespace Corvane.Content.Story.Verbs;

/// <summary>Extras for days out and parties.</summary>
internal static class Partygoers
{
    /// <summary>As <see cref="LevelBuilder.Extras"/>, but out of uniform.</summary>
    public static List<Actor> Guests(this LevelBuilder level, IEnumerable<Spot> spots, params Clip[] poses) =>
        [
            .. spots.Select(
                (spot, i) => level.Cast(Characters.Guest(level.Performers.Count), spot, poses[i % poses.Length])
            ),
        ];
}

/*
 * Builds the fairground at the given power, takes the level there and returns its mains, so
 * callers can change the power later.
 */
using Corvane.Content.Places;
using Corvane.Content.Places.Sets.Fair;
using Corvane.Content.Story.Verbs;

namespace Corvane.Content.Story.Episode6;

/// <summary>Takes a level to the fairground.</summary>
internal static class Fair
{
    public static Mains Visit(LevelBuilder level, float power)
    {
        var place = Fairground.Build(power);
        level.Visit(place);
        return place.Require<Mains>();
    }
}

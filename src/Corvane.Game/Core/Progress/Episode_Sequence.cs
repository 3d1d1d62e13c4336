using System.Text.Json;

namespace Corvane.Game.Core.Progress;

/// <summary>The order of the episodes: for each position, an index into the designers' list.</summary>
/// <remarks>Not init-only: read from JSON, an init-only property that a text leaves out loses its value.</remarks>
public sealed record Episode_Sequence
{
    public int[] EpisodeSequence { get; set; } = [0, 1, 2, 3, 4, 5, 6];

    /// <summary>The order in a JSON text, or none if the text is not such an order.</summary>
    public static Episode_Sequence? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, GameJson.Default.Episode_Sequence);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public bool HoldsEachOnce(int episodes) =>
        EpisodeSequence?.Order().SequenceEqual(Enumerable.Range(0, episodes)) ?? false;
}

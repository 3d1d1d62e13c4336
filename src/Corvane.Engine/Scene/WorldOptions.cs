using Corvane.Engine.Storage;

namespace Corvane.Engine.Scene;

/// <summary>All that a world is told from outside. The same options and the same input give the same game.</summary>
public sealed record WorldOptions
{
    public required TimeProvider Dates { get; init; }
    public int Seed { get; init; }
    public Catalogue Catalogue { get; init; } = new();

    /// <summary>Where the preferences are kept; without one they last as long as the world.</summary>
    public IPreferenceFile? SaveFile { get; init; }

    /// <summary>For tests and tools: a frame in which a component failed ends by throwing.</summary>
    public bool FaultsAreFatal { get; init; }

    /// <summary>Whether a loading scene makes its art ahead of time, which is wasted on a run without a window.</summary>
    public bool PreparesArt { get; init; }

    public Action<LogLine>? Log { get; init; }
}

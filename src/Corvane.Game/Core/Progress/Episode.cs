using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Progress;

/// <summary>One episode of the story: its levels in the order of play.</summary>
public sealed class Episode
{
    public required List<Level_Info_> Levels { get; init; }

    /// <summary>Its position in the story, once the order has been applied.</summary>
    public int EpisodeNo { get; set; }

    public Sprite? EpisodeIcon { get; init; }

    /// <summary>A term.</summary>
    public string EpisodeTitle { get; init; } = "";
}

using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Progress;

/// <summary>A designer's note on an episode, which the episode list carries but does not read.</summary>
public sealed record EpisodeData(
    int EpisodeId,
    string EpisodeTitle,
    int NumberOfLevels,
    float Progression,
    Sprite? EpisodeIcon
);

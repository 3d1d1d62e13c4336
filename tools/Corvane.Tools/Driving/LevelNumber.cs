using System.CommandLine;
using Corvane.Content.Story;
using Corvane.Game.Core.Progress;

namespace Corvane.Tools.Driving;

/// <summary>A level of the story, written E.L with both counted from 0.</summary>
internal sealed record LevelNumber(int Episode, int Level)
{
    public static Option<LevelNumber> Option(string description) =>
        new("--level")
        {
            Description = description,
            HelpName = "E.L",
            CustomParser = result =>
            {
                if (
                    result.Tokens[0].Value.Split('.') is [var e, var l]
                    && byte.TryParse(e, out var episode)
                    && byte.TryParse(l, out var level)
                    && level < Storybook.Chapters.ElementAtOrDefault(episode)?.Levels.Count
                )
                    return new(episode, level);
                result.AddError("There is no such level; one is written like 2.3.");
                return null;
            },
        };

    /// <summary>Writes the save of a player who has come this far, so that the story goes on from here.</summary>
    public void Reach()
    {
        for (var episode = 0; episode <= Episode; episode++)
            EpisodeMenuManager.UnlockEpisode(episode);
        for (var level = 0; level <= Level; level++)
            EpisodeMenuManager.UnlockLevel(Episode, level);
        EpisodeMenuManager.SetCurrentEpisode(Episode);
        EpisodeMenuManager.SetCurrentLevel(Episode, Level);
    }

    public override string ToString() => $"{Episode}.{Level}";
}

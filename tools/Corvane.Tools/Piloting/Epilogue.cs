/*
 * Checks the game's state once the story is won, carrying on in the pilot's running world. The
 * steps build on each other: the episode list must be up before free play can be entered from it,
 * and progress is noted before free play to be compared afterwards. The first step that fails ends
 * the check with its message.
 */
using Corvane.Content.Story;
using Corvane.Engine.Storage;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Selection;

namespace Corvane.Tools.Piloting;

/// <summary>What must follow the last level: the episode list with the story completed, and free play.</summary>
internal static class Epilogue
{
    private const float LongestWait = 120;
    private const float ScrollingSeconds = 4;
    private const int MostGoes = 8;

    /// <summary>Says what went wrong, if anything did.</summary>
    public static string? FaultIn(Pilot pilot, TextWriter report)
    {
        if (!ReachEpisodeList(pilot))
            return "the episode list did not follow the last level";
        if (Enumerable.Range(0, Storybook.Chapters.Count).Any(at => EpisodeMenuManager.GetEpisodeCompleted(at) != 1))
            return "not every episode counts as completed";
        var before = Progress();
        if (!EnterFreePlay(pilot))
            return "free play could not be entered";
        // The query is lazy, so each go is played only when asked for, and playing stops at the
        // first that is won or stuck. Eight losses leave null, which counts as no win.
        var win = Enumerable
            .Range(0, MostGoes)
            .Select(_ => Attempt.Make(pilot))
            .FirstOrDefault(attempt => attempt.Ending != Ending.Lost);
        if (win?.Ending != Ending.Won)
            return $"no level was won in free play ({win?.Level})";
        report.WriteLine($"free play, {win}");
        // Going on to the next level first lets the comparison cover what is saved on the way
        // there. Running out of time is no fault here.
        pilot.PlayUntil(() => PrankLevelManager.Current.Selected_Level.Exists(), LongestWait);
        return Progress().SetEquals(before) ? null : "free play changed the progress";
    }

    public static bool ReachEpisodeList(Pilot pilot)
    {
        if (!pilot.PlayUntil(() => EpisodeMenuManager.Instance is not null, LongestWait))
            return false;
        pilot.Wait(ScrollingSeconds);
        return true;
    }

    /// <summary>
    /// Expects exactly one free play card, as Single throws otherwise. A card that is removed ends
    /// the wait early.
    /// </summary>
    private static bool EnterFreePlay(Pilot pilot)
    {
        var card = World
            .Running<EpisodeObjects>()
            .ToList()
            .Single(card => card.Status == EpisodeObjects.ButtonStatus.FreePlay);
        return pilot.PlayUntil(() => card.IsRemoved || Pilot.CanReach(card.Object), LongestWait)
            && pilot.Tap(card.Object)
            && pilot.WaitUntil(() => GameConstants.FreeGamePlay);
    }

    /// <summary>
    /// A copy of the entries, compared by key and value whatever their order, so an added, missing
    /// or altered entry shows.
    /// </summary>
    private static HashSet<KeyValuePair<string, object>> Progress() =>
        [.. Preferences.All.Where(entry => EpisodeMenuManager.IsProgressKey(entry.Key))];
}

using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Progress;
using Corvane.Game.FrontEnd.LevelComplete;

namespace Corvane.Tools.Piloting;

/// <summary>How one go at a level ended.</summary>
public enum Ending
{
    Won,
    Lost,
    Stuck,
}

/// <summary>One go at the level that is running, or about to; one that got stuck says what the pilot was doing.</summary>
public sealed record Attempt(string Level, Ending Ending, double Seconds, bool CanBeLost, Stall? Stall = null)
{
    private const float LongestLevel = 400;
    private const float LongestWait = 120;

    private static SceneObject? Running => PrankLevelManager.Instance?.Selected_Level.IfExists();

    public override string ToString() =>
        $"{Level}: {Ending.ToString().ToLowerInvariant()} after {Seconds:0} s{(Stall is null ? "" : $"; {Stall}")}";

    /// <summary>Lets the pilot find its way into the next level and play it to one of its ends.</summary>
    public static Attempt Make(Pilot pilot, float seconds = LongestLevel)
    {
        if (!pilot.PlayUntil(() => Running is not null, LongestWait))
            return new("the way to a level", Ending.Stuck, LongestWait, CanBeLost: false, pilot.Stall());
        var (level, name, start) = (Running!, PrankLevelManager.Current.Selected_Resourses_Level!.Name, Clock.RealTime);
        var canBeLost = level.AllInTree<Level3CutsceneEnd>().Any(end => end.Fail_Level);
        var hasEnded = pilot.PlayUntil(() => level.IsRemoved, seconds);
        var ending =
            !hasEnded ? Ending.Stuck
            : PrankLevelComplete.Instance is null ? Ending.Lost
            : Ending.Won;
        return new(name, ending, Clock.RealTime - start, canBeLost, ending == Ending.Stuck ? pilot.Stall() : null);
    }
}

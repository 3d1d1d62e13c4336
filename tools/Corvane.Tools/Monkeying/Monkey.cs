using Corvane.Content;
using Corvane.Content.Story;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Platform;
using Corvane.Tools.Driving;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tools.Monkeying;

/// <summary>How far the story has come when the monkey gets the game.</summary>
public enum StartingSave
{
    Fresh,
    MidStory,
    Finished,
}

/// <summary>
/// Plays at random. After each bout the pilot must be able to bring a level to an end from wherever the monkey has left
/// the game, which shows that there was a way on and takes the monkey deeper into the story.
/// </summary>
public sealed class Monkey(int seed, StartingSave start, TextWriter report)
{
    private const int AnticsRemembered = 12;
    private const int AnticsPerBout = 160;
    private const int FramesBetweenPictures = 47;
    private const float ChanceOfQuitting = 0.3f;
    private const float ChanceOfVandalism = 0.3f;
    private const float ShareSpoilt = 0.15f;
    private const float LowestFloor = -20;

    private readonly Random random = new(seed);
    private MemorySave save = new();
    private readonly Queue<string> recent = new();

    /// <summary>Returns how many faults it met. After a quit the game starts again on its save, which may have been spoilt.</summary>
    public int Run(double minutes)
    {
        var faults = 0;
        for (var (run, secondsLeft) = (0, minutes * 60); secondsLeft > 0; run++)
        {
            if (random.NextSingle() < ChanceOfVandalism)
                Vandal.Spoil(save, random, ShareSpoilt);
            var isNew = save.Values.Count == 0;
            using var host = new Host(GameContent.Catalogue(), seed + run, save);
            random.Pick([Edition.Usual, .. Enum.GetValues<Edition>()]).Install();
            if (isNew)
                WriteStartingSave();
            if (FaultIn(host, secondsLeft) is { } fault)
            {
                faults++;
                // The same save might well give the same fault at every start.
                save = new();
                report.WriteLine(
                    $"seed {seed}, run {run}, at {Clock.RealTime:0} s: {fault}\n  after: {string.Join("; ", recent)}"
                );
            }
            secondsLeft -= Math.Max(1, Clock.RealTime);
        }
        return faults;
    }

    private static void Watch(Host host)
    {
        var picture = new DrawList();
        var leastCoins = MathF.Min(0, GameConstants.getItem(GameConstants.COIN));
        host.Stepped += () =>
        {
            if (GameConstants.getItem(GameConstants.COIN) < leastCoins)
                throw new InvalidOperationException("The coins are negative.");
            if (Camera.Main?.Transform.Position is { Y: not > LowestFloor } lost)
                throw new InvalidOperationException($"The camera has left the world: {lost}.");
            if (Clock.Frame % FramesBetweenPictures == 0)
                picture.Collect(Camera.Main);
        };
    }

    private string? FaultIn(Host host, double seconds)
    {
        Watch(host);
        var antics = new Antics(host, random);
        try
        {
            Scenes.Load(0);
            while (Clock.RealTime < seconds && !Outside.Application.IsQuitting)
            {
                var pilot = new Pilot(host) { SkipsScenes = true };
                // Some way into whatever comes next, so that the monkey does not always start on the same screen.
                pilot.Aim = random.Pick([Aim.Win, Aim.Win, Aim.Lose]);
                pilot.PlayUntil(() => false, random.Range(0f, 45f));
                pilot.Aim = Aim.Win;
                for (var i = random.Next(AnticsPerBout); i > 0 && !Outside.Application.IsQuitting; i--)
                    Remember(antics.Next());
                if (Outside.Application.IsQuitting || random.NextSingle() < ChanceOfQuitting)
                    break;
                if (Attempt.Make(pilot) is { Stall: { } stall } stuck && !Outside.Application.IsQuitting)
                    return $"{Stuck(stall)} in {stuck.Level} (clock {Clock.Scale}, window {Display.Size}): {stall}\n"
                        + Touches.DescribeScreen();
            }
            return null;
        }
        catch (Exception exception)
        {
            return exception.ToString();
        }
    }

    /// <summary>Only a pilot that found nothing to do shows that the game has no way on; a busy one may be at fault.</summary>
    private static string Stuck(Stall stall) => stall.HadNothingToDo ? "no way on" : "the pilot could not get on";

    private void Remember(string antic)
    {
        recent.Enqueue(antic);
        if (recent.Count > AnticsRemembered)
            recent.Dequeue();
    }

    private void WriteStartingSave()
    {
        if (start == StartingSave.Fresh)
            return;
        var isFinished = start == StartingSave.Finished;
        var reached = isFinished
            ? new LevelNumber(Storybook.Chapters.Count, 0)
            : random.Pick(Playthrough.AllLevels.ToList());
        foreach (var level in Playthrough.AllLevels.Where(level => level.Episode < reached.Episode))
        {
            EpisodeMenuManager.UnlockLevel(level.Episode, level.Level);
            EpisodeMenuManager.SetCurrentLevel(level.Episode, level.Level + 1);
            EpisodeMenuManager.SetEpisodeCompleted(level.Episode);
        }
        reached.Reach();
        GameConstants.FTF_Completed();
        Wallet.Add(random.Next(6000));
    }
}

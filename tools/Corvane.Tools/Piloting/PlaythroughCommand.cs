/*
 * Plays the story with the pilot and turns the result into an exit code. The constructor registers
 * the options and names Run as the action. Run builds a single Playthrough from the parsed values,
 * then picks one mode: dances come before idling, idling before losing, and winning is what
 * remains. Each mode ends in Conclude, which prints the tally and returns 0 only when it is full.
 */
using System.CommandLine;
using Corvane.Content.Story;
using Corvane.Engine.Input;
using Corvane.Tools.Driving;
using Corvane.Tools.Pictures;

namespace Corvane.Tools.Piloting;

/// <summary><c>./tool playthrough</c>: the pilot plays the story.</summary>
internal sealed class PlaythroughCommand : Command
{
    private readonly Option<LevelNumber> level = LevelNumber.Option("Only this level");
    private readonly Option<bool> lose = new("--lose")
    {
        Description = "Loses each level that can be lost, then wins the retry",
    };
    private readonly Option<bool> idle = new("--idle")
    {
        Description = "Leaves the mini-games alone, and must win none",
    };
    private readonly Option<bool> dances = new("--dances") { Description = "Loses and then wins each dance level" };
    private readonly Option<bool> skip = new("--skip") { Description = "Skips every scene" };
    private readonly Option<Edition> edition = new("--edition")
    {
        Description = "Plain has no advertisements or testing buttons, RunOn no list between episodes",
    };
    private readonly Option<Vector2?> size = WindowSize.Option();
    private readonly Option<string> language = ShownLanguage.Option();
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<string> shots = new("--shots") { Description = "A folder for pictures of the run" };

    public PlaythroughCommand()
        : base("playthrough", "Lets the pilot play the story from a fresh save")
    {
        // A new option has to join this array as well, or the parser will not accept it.
        foreach (var option in new Option[] { level, lose, idle, dances, skip, edition, size, language, seed, shots })
            Add(option);
        SetAction(Run);
    }

    private static int Conclude(string verb, int achieved, int wanted)
    {
        Console.WriteLine($"{verb} {achieved} of {wanted} levels");
        return achieved == wanted ? 0 : 1;
    }

    private static int WinStory(Playthrough run)
    {
        var won = run.WinStory();
        run.Faults.ForEach(Console.WriteLine);
        // Either shortfall makes the exit code 1: with all levels won but 3 faults noted, Max(0,
        // 1) gives 1.
        return Math.Max(Conclude("won", won, Playthrough.AllLevels.Count()), Math.Sign(run.Faults.Count));
    }

    private int Run(ParseResult arguments)
    {
        using var album = arguments.GetValue(shots) is { } folder ? new Album(folder) : null;
        var run = new Playthrough(arguments.GetValue(seed), Console.Out)
        {
            Album = album,
            SkipsScenes = arguments.GetValue(skip),
            Edition = arguments.GetValue(edition),
            Prepare = host =>
            {
                host.Send(InputEvent.Resized(arguments.GetValue(size) ?? Display.Size));
                ShownLanguage.Keep(host, arguments.GetValue(language));
            },
        };
        // This returns early, so --level, --idle and --lose have no effect beside --dances.
        if (arguments.GetValue(dances))
        {
            var all = Enumerable.Range(0, Storybook.Dances.Count).ToList();
            return Conclude("won", all.Count(dance => run.Dance(dance, Aim.Lose, Aim.Win)), all.Count);
        }
        var chosen = arguments.GetValue(level);
        List<LevelNumber> levels = chosen is { } only ? [only] : [.. Playthrough.AllLevels];
        if (arguments.GetValue(idle))
            return Conclude("earned nothing by idling in", levels.Count(run.ResistsIdling), levels.Count);
        // Faults are printed and counted only on the whole-story path; a single level is judged by
        // its win alone.
        if (!arguments.GetValue(lose))
            return chosen is null ? WinStory(run) : Conclude("won", levels.Count(run.Win), levels.Count);
        // OfType drops the null results, so those levels don't count as wanted: true, null and
        // false give "lost 1 of 2" and exit code 1. ToList keeps the later counts from playing the
        // levels again.
        var losses = levels.Select(run.LoseAndRetry).OfType<bool>().ToList();
        return Conclude("lost", losses.Count(wasLost => wasLost), losses.Count);
    }
}

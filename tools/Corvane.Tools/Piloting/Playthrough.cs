using Corvane.Content;
using Corvane.Content.Story;
using Corvane.Tools.Driving;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Piloting;

/// <summary>The pilot's runs through single levels and through the whole story, reported a line a level.</summary>
internal sealed class Playthrough(int seed, TextWriter report)
{
    /// <summary>Chance decides some levels, so a win may take several goes.</summary>
    private const int MostGoes = 8;

    private const float IdleSeconds = 200;

    private readonly HashSet<string> danced = [];

    public static IEnumerable<LevelNumber> AllLevels =>
        Storybook.Chapters.SelectMany(
            (chapter, episode) => chapter.Levels.Select((_, level) => new LevelNumber(episode, level))
        );

    public Album? Album { get; init; }
    public bool SkipsScenes { get; init; }
    public Edition Edition { get; init; }
    public bool PreparesArt { get; init; }

    /// <summary>What the story failed to do besides letting its levels be won.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Prepares each new world before its first scene loads.</summary>
    public Action<Host>? Prepare { get; init; }

    /// <summary>From a fresh save through the start-up and every menu, in one run. Returns how many levels were won.</summary>
    public int WinStory()
    {
        using var host = NewHost();
        Scenes.Load(0);
        var pilot = NewPilot(host, Aim.Win);
        var won = WinEveryLevel(pilot);
        if (won < AllLevels.Count())
            return won;
        if (Edition != Edition.Plain)
            Faults.AddRange(
                Storybook.Dances.Select(dance => dance.Title).Except(danced).Select(title => $"{title} was not danced")
            );
        if (Epilogue.FaultIn(pilot, report) is { } fault)
            Faults.Add(fault);
        return won;
    }

    /// <summary>For a measurement, which means nothing if the story stopped short.</summary>
    public void FinishStory()
    {
        if (AllLevels.ElementAtOrDefault(WinStory()) is { } level)
            throw new InvalidOperationException($"Level {level} was not won.");
    }

    /// <summary>In the running world, which stands before the first level.</summary>
    public int WinEveryLevel(Pilot pilot) => AllLevels.TakeWhile(number => Win(pilot, number)).Count();

    public bool Win(LevelNumber number)
    {
        using var host = Open(number);
        return Win(NewPilot(host, Aim.Win), number);
    }

    /// <summary>Loses a level, then wins it at the retry. None for a level that cannot be lost.</summary>
    public bool? LoseAndRetry(LevelNumber number)
    {
        using var host = Open(number);
        var pilot = NewPilot(host, Aim.Lose);
        var attempt = Attempt.Make(pilot);
        if (!attempt.CanBeLost)
            return null;
        Report(number, attempt);
        pilot.Aim = Aim.Win;
        return attempt.Ending == Ending.Lost && Win(pilot, number);
    }

    /// <summary>Whether a level with a mini-game holds out against a pilot that leaves it alone.</summary>
    public bool ResistsIdling(LevelNumber number)
    {
        using var host = Open(number);
        var pilot = NewPilot(host, Aim.Idle);
        var attempt = Attempt.Make(pilot, IdleSeconds);
        report.WriteLine($"{number} {attempt.Level}: {attempt.Ending.ToString().ToLowerInvariant()} when idle");
        return attempt.Ending != Ending.Won || !pilot.HasMetMiniGame;
    }

    /// <summary>Plays a dance level once for each aim, and says whether only the goes that were meant to win did.</summary>
    public bool Dance(int dance, params IReadOnlyList<Aim> aims)
    {
        using var host = NewHost();
        host.OpenDance(dance);
        return aims.All(aim =>
        {
            var attempt = Attempt.Make(NewPilot(host, aim));
            report.WriteLine(
                $"{attempt.Level}: {attempt.Ending.ToString().ToLowerInvariant()} after {attempt.Seconds:0} s"
            );
            return attempt.Level == Storybook.Dances[dance].Title
                && attempt.Ending == (aim == Aim.Win ? Ending.Won : Ending.Lost);
        });
    }

    private bool Win(Pilot pilot, LevelNumber number)
    {
        var title = Storybook.Chapters[number.Episode].Levels[number.Level].Title;
        for (var go = 0; go < MostGoes; go++)
        {
            var attempt = Attempt.Make(pilot);
            Report(number, attempt);
            var isDance = Storybook.Dances.Any(dance => dance.Title == attempt.Level);
            if (isDance && attempt.Ending == Ending.Won)
                danced.Add(attempt.Level);
            else if (attempt.Ending != Ending.Lost)
                return attempt.Ending == Ending.Won && attempt.Level == title;
        }
        return false;
    }

    private void Report(LevelNumber number, Attempt attempt)
    {
        report.WriteLine($"{number} {attempt}");
        if (attempt.Ending == Ending.Stuck)
            report.WriteLine(Touches.DescribeScreen());
    }

    private Pilot NewPilot(Host host, Aim aim) => new(host) { Aim = aim, SkipsScenes = SkipsScenes };

    private Host Open(LevelNumber number)
    {
        var host = NewHost();
        host.OpenLevel(number.Episode, number.Level);
        return host;
    }

    private Host NewHost()
    {
        var host = new Host(GameContent.Catalogue(), seed, preparesArt: PreparesArt);
        Edition.Install();
        Prepare?.Invoke(host);
        Album?.Restart();
        if (Album is not null)
            host.Stepped += Album.AfterFrame;
        return host;
    }
}

/*
 * Drives the whole check and gathers its results in one Findings, which the wiring, the
 * proofreader and the surveyors all write to. Run first builds each template and scene in a fresh
 * host, then stages the pictures and plays the story, and only then compares what was met with the
 * language files and the component types. Most steps go through Findings.Attempt, so an exception
 * becomes a problem and the rest of the check goes on.
 */
using Corvane.Content;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Text;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;
using Corvane.Tools.Shots;

namespace Corvane.Tools.Checking;

/// <summary>Builds all content and plays through it, noting whatever is amiss.</summary>
internal sealed class ContentCheck
{
    private readonly Catalogue catalogue = GameContent.Catalogue();
    private readonly Findings findings = new();
    private readonly Wiring wiring;
    private readonly Proofreader proofreader;

    /// <summary>
    /// English is put in front of the languages of the catalogue, so texts are tried in their own
    /// wording too.
    /// </summary>
    public ContentCheck() =>
        (wiring, proofreader) = (new(findings), new(findings, [Localisation.English, .. catalogue.Languages.Keys]));

    public Findings Run()
    {
        foreach (var (path, template) in catalogue.Templates)
            InGameplayScene(path, host => InspectTemplate(host, path, template));
        foreach (var scene in catalogue.Scenes)
            InGameplayScene(scene.Name, _ => InspectScene(scene));
        InspectMenuNames();
        WatchShots();
        findings.Attempt("the playthrough", WatchStory);
        findings.Attempt("the playthrough in other windows", SurveyStory);
        // This and InspectUse must come last: they judge by the terms and components that the
        // earlier steps have met, and would report used ones as unused if run sooner.
        Translations.Inspect(catalogue, findings);
        InspectUse();
        return findings;
    }

    /// <summary>Content may look at the campus and the managers while it is built.</summary>
    private void InGameplayScene(string what, Action<Host> inspect) =>
        findings.Attempt(
            what,
            () =>
            {
                using var host = new Host(catalogue);
                host.OpenLevel(0, 0);
                PrankLevelManager.Current.AdvanceCleanScene();
                inspect(host);
            }
        );

    /// <summary>As on a first start, when a scene holds the most.</summary>
    private void InspectScene(SceneRecipe scene)
    {
        GameConstants.saveCurrentItem(GameConstants.PAST, 1);
        foreach (var root in scene.Build())
            wiring.Inspect(root, scene.Name);
    }

    private void InspectTemplate(Host host, string path, Template template)
    {
        // The tree is looked through before it is spawned, while its properties are still as the
        // template set them.
        var tree = template.Build();
        wiring.Inspect(tree, template.Name);
        // Only templates in the level folder go on to be spawned, for their speeches and walks
        // need a running world.
        if (!path.StartsWith(PrankLevelManager.Folder, StringComparison.Ordinal))
            return;
        tree.Spawn();
        proofreader.TryLines(host, [.. tree.AllInTree<Speech>().SelectMany(speech => speech.Script)], template.Name);
        wiring.InspectWalks(tree);
    }

    private void InspectMenuNames()
    {
        // GetRawConstantValue works on constants alone, so a public field of another kind in
        // MenuNames would make this throw.
        var names = typeof(MenuNames).GetFields().Select(field => MenuHandler.Folder + field.GetRawConstantValue());
        findings.Problems.UnionWith(
            names.Except(catalogue.Templates.Keys).Select(path => $"there is no template \"{path}\"")
        );
    }

    /// <summary>The sheets of pictures bring every screen into each of its states.</summary>
    private void WatchShots()
    {
        foreach (var shot in ShotsCommand.AllShots())
        {
            findings.Attempt(
                $"the picture {shot.Name}",
                () =>
                {
                    // A catalogue of its own, because a picture may add a level to it.
                    using var host = new Host(GameContent.Catalogue());
                    proofreader.Follow(host, shot.Name);
                    host.Step();
                    shot.Stage(host);
                    // Follow looks only every 20 frames, which a short staging may miss, so the
                    // finished picture is looked at once more before the surveyor resizes the
                    // window.
                    proofreader.Look(shot.Name);
                    new Surveyor(findings).TryWindows(host);
                }
            );
        }
    }

    private void WatchStory()
    {
        var run = new Playthrough(seed: 1, TextWriter.Null) { SkipsScenes = true, Prepare = Watch };
        run.WinStory();
        foreach (var level in Playthrough.AllLevels)
            run.LoseAndRetry(level);
    }

    private void SurveyStory()
    {
        foreach (var window in Surveyor.Windows)
        {
            var run = new Playthrough(seed: 1, TextWriter.Null)
            {
                SkipsScenes = true,
                Prepare = host => new Surveyor(findings).Follow(host, window),
            };
            // The result of WinStory serves as an index into the levels. One past the end finds no
            // level, and so no problem is noted.
            if (Playthrough.AllLevels.ElementAtOrDefault(run.WinStory()) is { } level)
                findings.Problems.Add($"{window.X}x{window.Y}: level {level} cannot be won");
        }
    }

    private void Watch(Host host)
    {
        proofreader.Follow(host, "menus");
        Log.Written += line =>
        {
            // This goes by the wording of the log line, so a change to that message must be made
            // here too. Problems is a set, so a repeated line counts once.
            if (line.Text.StartsWith("There is no template", StringComparison.Ordinal))
                findings.Problems.Add(line.Text);
        };
    }

    private void InspectUse()
    {
        var all = typeof(MenuHandler)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
        // A type counts as used if it or any type derived from it was met, so a base class needs
        // no instance of its own.
        findings.Problems.UnionWith(
            all.Where(type => !findings.Components.Any(type.IsAssignableFrom))
                .Select(type => $"nothing uses {type.Name}")
        );
    }
}

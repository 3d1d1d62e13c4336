/*
 * Collects the shots of all the sheets, keeps those whose name matches, and saves each as a PNG.
 * Every shot is staged in a new host, while one photographer is shared by the whole run. A shot
 * that throws is reported and counted as failed, and the rest still run.
 */
using System.CommandLine;
using Corvane.Content;
using Corvane.Desktop.Rendering;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Tools.Hosting;
using Corvane.Tools.Pictures;

namespace Corvane.Tools.Shots;

/// <summary><c>./tool shots</c>: a PNG of every menu, place and character.</summary>
internal sealed class ShotsCommand : Command
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go" };
    private readonly Option<string> only = new("--only") { Description = "Only pictures whose name holds this text" };
    private readonly Option<QualityLevel> quality = new("--quality") { DefaultValueFactory = _ => QualityLevel.High };
    private readonly Option<Vector2?> size = WindowSize.Option();
    private readonly Option<string> language = ShownLanguage.Option();

    public ShotsCommand()
        : base("shots", "Saves a picture of every menu, place and character")
    {
        Add(folder);
        Add(only);
        Add(language);
        Add(size);
        Add(quality);
        SetAction(Run);
    }

    /// <summary>
    /// Finds the sheets by reflection, so a new one needs no registration, only a parameterless
    /// constructor. Sorting by type name keeps the order the same from run to run.
    /// </summary>
    internal static IEnumerable<Shot> AllShots() =>
        typeof(IShotSheet)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IShotSheet)) && !type.IsAbstract)
            .OrderBy(type => type.Name)
            .SelectMany(type => ((IShotSheet)Activator.CreateInstance(type)!).Shots());

    private int Run(ParseResult arguments)
    {
        // Without the option the text is empty, which every name contains, so all the shots are
        // kept.
        var wanted = arguments.GetValue(only) ?? "";
        var shots = AllShots().Where(shot => shot.Name.Contains(wanted, StringComparison.OrdinalIgnoreCase)).ToList();
        using var photographer = new Photographer();
        // Counting is what does the work here: TrySave runs once for each shot and returns whether
        // it succeeded.
        var saved = shots.Count(shot => TrySave(shot, photographer, arguments));
        Console.WriteLine($"saved {saved} of {shots.Count} pictures");
        // A filter that matches nothing gives 0 of 0, which also counts as failure and returns 1.
        return saved == shots.Count && saved > 0 ? 0 : 1;
    }

    private bool TrySave(Shot shot, Photographer photographer, ParseResult arguments)
    {
        var path = Path.Combine(arguments.GetRequiredValue(folder), shot.Name + ".png");
        try
        {
            using var host = new Host(GameContent.Catalogue());
            // Size and language are set before the first step, so the stage begins with both in
            // place.
            if (arguments.GetValue(size) is { } pixels)
                host.Send(InputEvent.Resized(pixels));
            ShownLanguage.Keep(host, arguments.GetValue(language));
            host.Step();
            shot.Stage(host);
            photographer.Save(path, RenderSettings.For(arguments.GetValue(quality), inSoftware: false));
            // A component that failed while it was drawn fails the frame after.
            host.Step();
            Console.WriteLine(path);
            return true;
        }
        catch (Exception exception)
        {
            // The whole exception goes to the error stream. If the step after saving is what
            // failed, the picture is already in the folder though the shot counts as failed.
            Console.Error.WriteLine($"{shot.Name} failed: {exception}");
            return false;
        }
    }
}

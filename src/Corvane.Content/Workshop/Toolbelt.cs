/*
 * Builds one canvas that carries the strip of tools, the log window and the components behind
 * them. The parts refer to each other, so the order of building counts: the window comes before
 * the viewer that opens it, and the strip before the stopwatch that writes on its labels. Handlers
 * that need the later object are attached once it exists.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Bodies;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Scene;
using Corvane.Engine.Text;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Generic;
using Corvane.Game.Services.DeveloperTools;
using Corvane.Game.Services.DeveloperTools.TestingEnviroment;
using FPSTest = Corvane.Game.Services.DeveloperTools.TestingEnviroment.FPSTest;

namespace Corvane.Content.Workshop;

/// <summary>The strip that stays on top through every scene: the way back, the log, the stopwatch and the frame rate.</summary>
internal static class Toolbelt
{
    public const string BackButton = "Back to the workshop";

    public static SceneObject Build()
    {
        var lines = Lists.Column(0);
        var window = Panels.Panel(730, 400, Lists.Scrolling(680, 310, lines).At(-6, 26)).Pin(Anchor.TopLeft, 16, -66);
        // The viewer fills the same column that the window scrolls, making each entry from the
        // template that calls Line. The window starts closed, and the Log button flips it
        // according to ShowLogs at each press.
        var log = new LogViewer
        {
            LogEntryPrefab = new("Line", Line),
            LogEntryContainer = lines,
            LogWindow = window.Inactive(),
        };
        window.Add(Dev.Button("Clear the log", Palette.Coral, log.ClearLog).Pin(Anchor.Bottom, 0, 20));

        // This FPSTest is the one from TestingEnviroment; the tools page uses another type of the
        // same name.
        var counter = new FPSTest();
        var strip = Lists.Row(
            6,
            Buttons
                .Round(BackButton, Glyphs.Home, Palette.Coral, 42)
                .Does(() => Engine.Scene.Scenes.Load(WorkshopScene.Name)),
            Buttons.Round("Log", Glyphs.List, Palette.Sky, 42).Does(() => log.EnableLogs(!log.ShowLogs)),
            Dev.Button("Stopwatch", Palette.Lilac, 108).Grab(out Label caption).As(out var toggle),
            Dev.Text("", 88).Grab(out Label time),
            Dev.Text("FPS", 88).With(counter)
        );
        // Building the strip handed out both labels and the toggle, so only now can the stopwatch
        // be made and tied to its button.
        var watch = new StopWatch { startEndTxt = caption, timerTxt = time };
        toggle.Does(watch.timerToggleButton);

        // The viewer sits on the canvas and not in the window, so it is not switched off with it.
        return Screens.Canvas(
            "Toolbelt",
            SortOrder.Loading + 2,
            log,
            watch,
            new FPSController { FPS = counter },
            new CommonTests(),
            new TestingEnviromentUI(),
            new DebuggingMonoFunctions(),
            new ObjectDisablerForVideo(),
            Panels.Surface(Skins.Capsule(Palette.Cream), 416, 56, strip.At(0, 2)).Pin(Anchor.TopLeft, 342, -4),
            window
        );
    }

    private static SceneObject Line()
    {
        var line = Dev.Text("", 644, 44).Aligned(TextAlign.Start, TextAlign.Start).Grab(out Label text);
        return line.With(new LogEntry { TextComponent = text });
    }
}

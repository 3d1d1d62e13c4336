/*
 * Builds the page of testers' tools. Many of the components act as soon as they exist, so they are
 * not placed on the page: Starts wraps each in a build function, and Launcher runs it when its
 * button is pressed. The tag logger, the click detector and the slow frame counter are the
 * exceptions, and live on the page itself.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Diagnostics;
using Corvane.Engine.Scene;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Generic;
using Corvane.Game.FrontEnd.Utility;
using Corvane.Game.Services.DeveloperTools;
using Corvane.Game.Services.Glue;
using Corvane.Game.Services.RemoteConfig;
using FPSTest = Corvane.Game.Services.DeveloperTools.FPSTest;

namespace Corvane.Content.Workshop;

/// <summary>The tester's small tools, the sample listeners and the cross-promotions.</summary>
internal static class ToolsPage
{
    /// <summary>
    /// The heading over the counter says three seconds in words, so the two have to change
    /// together.
    /// </summary>
    private const float SlowCounterSeconds = 3;

    public static SceneObject Build()
    {
        // Made first because the button needs it twice, as the handler it calls and as a component
        // on its own tagged object.
        var tag = new DebugTag();
        return Dev.Page(
            Dev.Section(
                "These write to the log",
                Dev.Button("Log my tag", Palette.Lilac, tag.debugTag).Tagged("Workshop").With(tag),
                Panels
                    .Well(224, 44, Dev.Text("Press, then use arrows", 210), new MouseClickDetector())
                    .Named("Detector"),
                Starts("Listen to the ads", () => new("Listener", new PluginCallbacksTest())),
                Starts("Fetch remote values", () => new("Fetcher", new FirebaseDataFetcher())),
                Dev.Button("Report tracking", Palette.Lilac, ReportTracking),
                Dev.Button("Log the screen", Palette.Lilac, UtillityButtonsHandler.LogScreening)
            ),
            Dev.Section(
                "Cross-promotion",
                Starts("Promotion", Promotion),
                Starts("Retired promotion", () => new("Promotion", new Custom_CrossPromoManager()))
            ),
            Dev.Section("The save", Starts("Unlock everything", () => new("Unlock", new TestingUnlcok()))),
            Dev.Note("Unlocking gives coins and every character, and removes advertisements for good."),
            Dev.Section(
                "Pictures drawn, over three seconds",
                Panels.Well(
                    224,
                    44,
                    Dev.Text("Counting...", 210).With(new FPSTest { updateInterval = SlowCounterSeconds })
                )
            )
        );
    }

    /// <summary>
    /// Pressing again removes the object made last time before building a new one, so each button
    /// has at most one of its own running.
    /// </summary>
    private static SceneObject Starts(string text, Func<SceneObject> build) =>
        Launcher.Button(text, Palette.Lilac, build);

    private static void ReportTracking()
    {
        // If no such component is in the scene, nothing is asked, yet the line below is still
        // logged.
        Find.OfType<AppTrackingTransparencyExample>()?.appTracking("Workshop");
        Log.Info("The answer goes to the analytics journal, if there is consent.");
    }

    private static SceneObject Promotion()
    {
        // A new widget is made at every launch, ahead of the tile whose click it handles. It sits
        // on the canvas, which is sorted one step above Story, the order that the exhibits' cards
        // use.
        var widget = new crossPromtionWedgit();
        var tile = Buttons.Tile("", Icons.Dice, Palette.Tangerine, 120).Showing("More games").Named("More games");
        return Screens.Canvas(
            "Promotion",
            SortOrder.Story + 1,
            widget,
            tile.Pin(Anchor.TopLeft, 30, -30).Does(widget.OnClickListener).PopsIn()
        );
    }
}

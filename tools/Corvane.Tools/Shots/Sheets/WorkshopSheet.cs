/*
 * Builds the "workshop-" shots, one for each tab and exhibit and a few for what lies behind a
 * button. Each loads the workshop scene afresh and taps its way to the view.
 */
using Corvane.Content.Workshop;
using Corvane.Engine.Scene;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>Every tab and exhibit of the workshop, the log, and the trial course.</summary>
internal sealed class WorkshopSheet : IShotSheet
{
    private const float SettleSeconds = 1.5f;

    public IEnumerable<Shot> Shots() =>
        [
            .. ((string[])["Ads", "Menus", "Tools", "Cloud", "Trips", "Log"]).Select(tab => After(tab)),
            .. WorkshopScene.AllExhibits().Select(exhibit => After(exhibit.Title)),
            After("Menus", "Older shop"),
            After("Menus", "Daily rewards"),
            After("Cloud", "Restore coins"),
            After("Trips", "Skip and detour", "Detour"),
        ];

    /// <summary>
    /// The name comes from the last tap alone: "Trips", "Skip and detour", "Detour" gives
    /// "workshop-detour". Two paths that end on the same label would share a name.
    /// </summary>
    private static Shot After(params string[] taps) =>
        new(
            $"workshop-{taps[^1].Replace(' ', '-').ToLowerInvariant()}",
            host =>
            {
                Scenes.Load(WorkshopScene.Name);
                foreach (var tap in taps)
                {
                    // What a tap opens may take a while to appear, so the next label is awaited
                    // before it is tapped.
                    host.WaitUntil(() => host.CanTap(tap));
                    host.Tap(tap);
                    host.Wait(SettleSeconds);
                }
            }
        );
}

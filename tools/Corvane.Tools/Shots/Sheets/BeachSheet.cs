/*
 * Stages each listed view of the beach under the noon build and then the bay again under the
 * sunset build, all through CampusSheet.Of, which spawns the place and the camera.
 */
using Corvane.Content.Places;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>The beach, by day and at sunset.</summary>
internal sealed class BeachSheet : IShotSheet
{
    private static readonly (string Name, CameraShot View)[] Views =
    [
        ("bay", new(Beach.At(0.5f, -11, 0).Raised(2.4f), Beach.At(0, 20, 0), 55)),
        ("tide-pool", new(Beach.TidePool.Moved(4, 2, 5), Beach.TidePool.Raised(1), 50)),
        ("boardwalk", new(Beach.At(-20, -10, 0).Raised(2), Beach.Kiosk.Raised(1.8f), 50)),
        ("arcade", new(Beach.Arcade.Moved(3, 2, -8), Beach.Arcade.Raised(1.8f), 50)),
    ];

    /// <summary>
    /// The sunset shot takes Views[0], so the bay has to stay first in the list.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            .. Views.Select(it => CampusSheet.Of($"beach-{it.Name}", () => Beach.Build(Beach.Noon), it.View)),
            CampusSheet.Of("beach-sunset", () => Beach.Build(Beach.Sunset), Views[0].View),
        ];
}

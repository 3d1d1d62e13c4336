/*
 * Builds the canvas with the workshop's tabs, for the gallery that WorkshopScene passes in. One
 * table of names, icons and pages yields both the row of buttons and the pages under it, so a
 * tab's index also finds its mark and its page. Every page is built at once, and changing tabs
 * only changes which is shown.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Scene;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Generic;

namespace Corvane.Content.Workshop;

/// <summary>The tabbed panel on the right of the workshop.</summary>
internal static class Workbench
{
    /// <summary>
    /// Six tabs of 72 take 432 of the width of 500, which leaves 68 for gaps and margins. A further
    /// tab would not fit.
    /// </summary>
    private static readonly Vector2 Size = new(500, 692);

    public static SceneObject Build(Gallery gallery)
    {
        (string Name, Sprite Icon, SceneObject Page)[] tabs =
        [
            ("Gallery", Icons.Sparkle, GalleryPage(gallery)),
            ("Ads", Icons.Video, AdsPage.Build()),
            ("Menus", Icons.Store, MenusPage.Build()),
            ("Tools", Icons.Stopwatch, ToolsPage.Build()),
            ("Cloud", Icons.Globe, CloudPage.Build()),
            ("Trips", Icons.Map, TripsPage.Build()),
        ];
        // Made into a list because it is used twice: the panel must hold the very objects that
        // Open later shows and hides.
        var pages = tabs.Select(tab => tab.Page.Named($"{tab.Name} page").Pin(Anchor.Top, 0, -106)).ToList();
        // Filled through the out arguments while the row is being built, so Open may be called
        // only after that.
        var marks = new SceneObject[tabs.Length];
        var row = Lists.Row(
            6,
            tabs.Select(
                (tab, i) => Buttons.Tab(tab.Name, Face(tab.Name, tab.Icon), out marks[i], 72, 76).Does(() => Open(i))
            )
        );
        Open(0);
        return Screens.Canvas(
            "Workbench",
            SortOrder.Story,
            new SceneObject("Input", new UiInput(), new EventSystemCheck()),
            Panels.Panel(Size.X, Size.Y, [row.Pin(Anchor.Top, 0, -18), .. pages]).Pin(Anchor.Right, -14)
        );

        void Open(int tab)
        {
            marks.ShowOnly(tab);
            pages.ShowOnly(tab);
        }
    }

    private static SceneObject Face(string name, Sprite icon) =>
        Panels.Box("Face", 68, 66, Panels.Icon(icon, 38).At(0, 10), Dev.Text(name, 62, 20).At(0, -21));

    private static SceneObject GalleryPage(Gallery gallery)
    {
        var marks = new SceneObject[gallery.Exhibits.Count];
        var list = Dev.Section(
            "Small components at work",
            gallery.Exhibits.Select(
                (exhibit, i) =>
                    Buttons
                        .Tab(exhibit.Name, Dev.Text(exhibit.Name, 200), out marks[i], 224, 44)
                        .Does(() => gallery.Show(exhibit))
                        .OnTap(() => marks.ShowOnly(i))
            )
        );
        // This sets the mark alone and does not call the gallery, so the two agree only while the
        // gallery begins with its first exhibit.
        marks.ShowOnly(0);
        return Dev.Page(list);
    }
}

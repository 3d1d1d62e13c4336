/*
 * Builds the episode screen and hands its parts to an EpisodeMenuManager, which gets the card
 * template and the row to use as its parent. No card is made here, so the row starts empty.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Progress;

namespace Corvane.Content.Menus.Road;

/// <summary>The screen of the episodes.</summary>
internal static class EpisodeList
{
    public static SceneObject Build()
    {
        // The list, the first-visit window and the manager must share this one row, because the
        // window's spotlight follows whatever card comes first in it.
        var row = Lists.Row(26);
        var list = Lists
            .Scrolling(0, 0, row)
            .Fill(new(0, 112, 0, 104))
            .Grab(out ScrollView view)
            .Grab(out ScrollBar bar);
        var back = Buttons.Back();
        var window = FirstVisit.Window("Every story starts somewhere. Tap your first episode!", row, out var holder);
        var menu = new EpisodeMenuManager
        {
            EpisodeObject = EpisodeCard.Template,
            Parent = row,
            ParentForFTF = holder,
            BackButton = back,
            FTF_Window = window,
            LockedSprite = Skins.Card(Palette.Lilac.Lighter(0.6f)),
            UnLockedSprite = Skins.Card(Palette.Cream),
            CurrentSprite = Skins.Chunky(Palette.Mint),
            scroll = bar,
            Scroller = view,
            FreePlayIcon = Icons.Dice,
            FreePlayTitle = "Free Play",
        };
        back.Does(menu.BackClickListener);
        // The first-visit window comes last so that it lies over the list and the back button.
        return Screens.Menu(
            "Episodes",
            menu,
            Screens.Backdrop(Palette.Dado),
            back,
            Panels.Ribbon("Episodes").Pin(Anchor.TopLeft, 120, -14),
            list,
            window
        );
    }
}

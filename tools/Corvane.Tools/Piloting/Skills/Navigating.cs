using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.FrontEnd.Dialogs;
using Corvane.Game.FrontEnd.Home;
using Corvane.Game.FrontEnd.LevelComplete;
using Corvane.Game.FrontEnd.Selection;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Finds its way from any menu to the level at which the story stands, taking its coins and dances along.</summary>
internal sealed class Navigating() : Skill(Urgency.Menu)
{
    private const float LongestVideo = 12;
    private const float ScrollingSeconds = 1.5f;

    private PrankLevelComplete? askedToDance;

    public override bool TryAct(Pilot pilot)
    {
        if (PrankLevelComplete.Instance is { } screen)
            return pilot.Tap(screen.Claim1x) || TryDancing(pilot, screen) || pilot.Tap(screen.NextButton);
        if (Pilot.Sees<MainMenu>() is { } menu)
            return pilot.Tap(menu.PlayButton.Object) || pilot.Tap("Dress up");
        if (EpisodeMenuManager.Instance is not null)
            return Pick<EpisodeObjects>(
                pilot,
                card => card.IsUnlokced && PrankLevelManager.Current.IsLevelUnderRange(card.ID, 0),
                card => card.IsSelected
            );
        if (Pilot.Sees<LevelCard>() is not null)
            return Pick<LevelCard>(pilot, card => !card.IsLocked, card => card.IsCurrent);
        return MenuHandler.Instance?.currentState is not (null or MenuHandler.MenuState.HUD) && pilot.Tap("Back");
    }

    /// <summary>
    /// Taps the current card; another open one if that is out of reach; scrolls towards an open one when none is within
    /// reach; Back if there is none.
    /// </summary>
    private static bool Pick<TCard>(Pilot pilot, Func<TCard, bool> isOpen, Func<TCard, bool> isCurrent)
        where TCard : Component
    {
        // Until the list has stopped scrolling, a tap would land beside the card.
        pilot.Wait(ScrollingSeconds);
        var cards = World.Running<TCard>().ToList();
        var open = cards.Where(isOpen).OrderByDescending(isCurrent).ToList();
        if (cards.Count > 0 && !open.Exists(card => pilot.Tap(card.Object)) && !Scroll(pilot, cards, open))
            pilot.Tap("Back");
        return true;
    }

    /// <summary>
    /// Drags the list towards the first open card, as a player does who sees the cards go on past the edge: the cards
    /// within reach show which way the list runs and how far apart its cards stand.
    /// </summary>
    private static bool Scroll<TCard>(Pilot pilot, List<TCard> cards, List<TCard> open)
        where TCard : Component
    {
        var seen = cards
            .Select((card, index) => (Index: index, Pixel: UiQuery.PixelOf(card.Object)))
            .Where(card => card.Pixel is not null)
            .ToList();
        if (open.Count == 0 || seen.Count < 2)
            return false;
        var (first, last) = (seen[0], seen[^1]);
        var span = last.Pixel!.Value - first.Pixel!.Value;
        var wanted = cards.IndexOf(open[0]);
        var cardsAway = wanted < first.Index ? first.Index - wanted : last.Index - wanted;
        var by = span / (last.Index - first.Index) * cardsAway;
        // A drag that stays between the cards in sight stays on the list.
        if (by.Length() > span.Length())
            by *= span.Length() / by.Length();
        pilot.Drag((first.Pixel.Value + last.Pixel.Value - by) / 2, by);
        return true;
    }

    private bool TryDancing(Pilot pilot, PrankLevelComplete screen)
    {
        if (screen == askedToDance || !pilot.Tap(screen.DanceOffer))
            return false;
        askedToDance = screen;
        pilot.WaitUntil(() => screen.IsRemoved || NoVideoAlertManager.Instance is not null, LongestVideo);
        return true;
    }
}

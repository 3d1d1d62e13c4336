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

    /// <summary>Taps the current card; another open one if that is out of reach; Back if none is.</summary>
    private static bool Pick<TCard>(Pilot pilot, Func<TCard, bool> isOpen, Func<TCard, bool> isCurrent)
        where TCard : Component
    {
        // Until the list has stopped scrolling, a tap would land beside the card.
        pilot.Wait(ScrollingSeconds);
        var cards = World.Running<TCard>().ToList();
        if (cards.Count > 0 && !cards.Where(isOpen).OrderByDescending(isCurrent).Any(card => pilot.Tap(card.Object)))
            pilot.Tap("Back");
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

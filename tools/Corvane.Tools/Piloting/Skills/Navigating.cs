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
            return TapAny<EpisodeObjects>(
                pilot,
                card => card is { IsSelected: true, Status: EpisodeObjects.ButtonStatus.Episodes }
            );
        return TapAny<LevelCard>(pilot, card => card.IsCurrent);
    }

    private static bool TapAny<TCard>(Pilot pilot, Predicate<TCard> isWanted)
        where TCard : Component
    {
        if (
            World.Running<TCard>().ToList().Find(card => isWanted(card) && Pilot.CanReach(card.Object))
            is not { } wanted
        )
            return false;
        // Until the list has stopped scrolling, a tap would land beside the card.
        pilot.Wait(ScrollingSeconds);
        pilot.Tap(wanted.Object);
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

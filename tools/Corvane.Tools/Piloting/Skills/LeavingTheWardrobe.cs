/*
 * Leaves the wardrobe by its next button, and falls back on the back button only when that tap
 * fails.
 */
using Corvane.Game.FrontEnd.Customization;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Goes through the wardrobe without buying anything.</summary>
internal sealed class LeavingTheWardrobe() : Skill(Urgency.Menu)
{
    public override bool TryAct(Pilot pilot) =>
        PlayerCustomizationMenuManager.Instance is { } screen
        && (pilot.Tap(screen.NextButton) || pilot.Tap(screen.BackButton));
}

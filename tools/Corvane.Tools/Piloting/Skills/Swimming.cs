using Corvane.Content.Story.MiniGames.Swimming;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Taps briskly through a race, or dawdles to lose it.</summary>
internal sealed class Swimming : Skill<SwimRace>
{
    protected override bool Play(Pilot pilot, SwimRace game) =>
        pilot.Mash(game.Stroke.Object, tapsPerSecond: pilot.WantsToLose ? 2 : 4);
}

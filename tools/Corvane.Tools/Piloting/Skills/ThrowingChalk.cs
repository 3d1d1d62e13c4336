using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Game.Levels.MiniGames.Timing;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Lets the chalk fly once the winding up is done.</summary>
internal sealed class ThrowingChalk : Skill<Throw_Event_Detector>
{
    protected override bool Play(Pilot pilot, Throw_Event_Detector game) =>
        game.Slider_Controller.is_complete && pilot.Tap(ChalkThrow.ThrowButton);
}

using Corvane.Content.Story.MiniGames.RedLightRace;
using Corvane.Game.Levels.MiniGames.RedLightRace;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Creeps until the gauge shows the red light near, after one banana; to lose, it never stops.</summary>
internal sealed class Creeping : Skill<Opponent_Controller>
{
    private const float Caution = 2 * Pilot.ReactionSeconds;

    /// <summary>With this much green left, the throw is over in time and the rival's slip is not.</summary>
    private static readonly (float Least, float Most) BananaWindow = (2.1f, 3);

    protected override bool Play(Pilot pilot, Opponent_Controller game)
    {
        if (game.Is_Game_Finished || Pilot.Sees<Throw_Object_At_Location>() is not { } hand)
            return false;
        var green = game.GreenSecondsLeft;
        var isTimeToThrow = hand.current_Thing == 0 && green > BananaWindow.Least && green < BananaWindow.Most;
        if (isTimeToThrow && !pilot.WantsToLose && pilot.Tap(hand.Throw_button.Object))
            return true;
        pilot.Hold(Find.Named(RaceControls.HoldButton)!, pilot.WantsToLose || green > Caution);
        return true;
    }
}

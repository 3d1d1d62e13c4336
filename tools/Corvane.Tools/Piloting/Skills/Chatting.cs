using Corvane.Content.Menus.Play;
using Corvane.Content.Story.MiniGames.Gossip;
using Corvane.Game.Core.Modes;
using Corvane.Game.Levels.Crowd;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>
/// Talks to anyone new who is near while there are rumours to collect, and listens until the chat ends. A chat goes on
/// with game time, so a screen that has stopped the clock over it must be left first.
/// </summary>
internal sealed class Chatting() : Skill(Urgency.Scene)
{
    public override bool TryAct(Pilot pilot)
    {
        if (Pilot.Sees<ConversationHudManager>() is null)
            return Pilot.Sees<AskingAround>() is { } hunt
                && !hunt.HasBeenAsked(Nearest())
                && pilot.Tap(ChatScreen.TalkButton);
        return pilot.WaitOnClock(Pilot.ReactionSeconds);
    }

    private static Transform Nearest() =>
        CrowdConversationManager.Instance!.Crowed[GameController.Current.Distance.Index().MinBy(it => it.Item).Index];
}

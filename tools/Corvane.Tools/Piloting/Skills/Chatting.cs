using Corvane.Content.Menus.Play;
using Corvane.Content.Story.MiniGames.Gossip;
using Corvane.Engine.Input;
using Corvane.Game.Core.Modes;
using Corvane.Game.Levels.Crowd;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Talks to anyone new who is near while there are rumours to collect, and reads each line before going on.</summary>
internal sealed class Chatting() : Skill(Urgency.Scene)
{
    private const float ReadingSeconds = 2;

    public override bool TryAct(Pilot pilot)
    {
        if (Pilot.Sees<ConversationHudManager>() is null)
            return Pilot.Sees<AskingAround>() is { } hunt
                && !hunt.HasBeenAsked(Nearest())
                && pilot.Tap(ChatScreen.TalkButton);
        pilot.Wait(ReadingSeconds);
        pilot.HoldKeys(Key.Space);
        pilot.HoldKeys();
        return true;
    }

    private static Transform Nearest() =>
        CrowdConversationManager.Instance!.Crowed[GameController.Current.Distance.Index().MinBy(it => it.Item).Index];
}

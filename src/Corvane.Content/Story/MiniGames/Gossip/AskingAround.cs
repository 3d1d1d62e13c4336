using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Audio;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Modes;
using Corvane.Game.Levels.Crowd;
using Script = System.Collections.Generic.IReadOnlyList<Corvane.Game.Levels.Crowd.ConversationHudManager.Conversation>;

namespace Corvane.Content.Story.MiniGames.Gossip;

/// <summary>
/// Draws some of the campus's crowd into one room, and has whoever is stopped there tell the next rumour. Afterwards
/// they go back to their rounds and their small talk.
/// </summary>
internal sealed class AskingAround(
    Roaming walk,
    IReadOnlyList<Transform> stops,
    IReadOnlyList<Script> rumours,
    Label count
) : Component
{
    private const int Gathered = 6;

    private readonly List<(AImovement Member, IReadOnlyList<Transform> Round)> borrowed = [];
    private readonly List<Transform> unasked = [];
    private (Script First, Script Second) smallTalk;
    private int heard;

    private CrowdConversationManager Chats => field ??= CrowdConversationManager.Instance!;
    private ConversationHudManager Hud =>
        field ??= GameController.Current.hudHandler.ConversationHud!.Require<ConversationHudManager>();

    /// <param name="stops">The loop that the gossips stroll along.</param>
    public static void Stage(
        Roaming walk,
        string task,
        IEnumerable<Vector3> stops,
        params IReadOnlyList<Script> rumours
    )
    {
        var tally = Meters.Counter(Icons.Chat, out var count, 150).Pin(Anchor.Top, -60, -22);
        walk.Object.With(
            SceneWidgets.Screen("Rumours", tally),
            new AskingAround(
                walk,
                [.. stops.Select(stop => walk.Object.Add(new SceneObject("Stop").At(stop)).Transform)],
                rumours,
                count
            )
            {
                Card = walk.Object.Add(SceneWidgets.GoalCard(task)),
            }
        );
    }

    /// <summary>It makes room for the balloon.</summary>
    public required SceneObject Card { get; init; }

    protected override void OnEnabled()
    {
        smallTalk = (Hud.Conversation1, Hud.Conversation2);
        for (var i = 0; i < Gathered; i++)
        {
            var member = Chats.Crowed[i].Object.Require<AImovement>();
            var first = i * stops.Count / Gathered;
            borrowed.Add((member, member.target));
            unasked.Add(member.Transform);
            Send(member, [.. stops.Skip(first), .. stops.Take(first)]);
        }
        Chats.OnEnded.Listen(Hear);
        LineUpNext();
    }

    protected override void OnFrame() => Card.SetActive(!Chats.Rotate);

    protected override void OnDisabled()
    {
        Chats.OnEnded.StopListening(Hear);
        (Hud.Conversation1, Hud.Conversation2) = smallTalk;
        foreach (var (member, round) in borrowed)
            Send(member, round);
        borrowed.Clear();
    }

    private static void Send(AImovement member, IReadOnlyList<Transform> round)
    {
        member.Transform.Position = round[^1].Position;
        member.SetRound(round);
    }

    private void Hear()
    {
        var teller = Chats.Crowed[Chats.minIndex];
        unasked.Remove(teller);
        Effects.Sparkles.PlayAt(teller.Position + Vector3.Up);
        Mixer.PlayOnce(Sounds.Checkpoint);
        if (++heard == rumours.Count)
            walk.Done.SetActive(true);
        else
            LineUpNext();
    }

    private void LineUpNext()
    {
        Hud.Conversation1 = Hud.Conversation2 = rumours[heard];
        count.Text = $"{heard}/{rumours.Count}";
        walk.LeadTo(unasked[^1]);
    }
}

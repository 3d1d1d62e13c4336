/*
 * Borrows five of the crowd's walkers, spreads them along a loop of stops and swaps the
 * conversations in the shared hud for rumours. Ask runs when a chat starts and picks the script,
 * Hear runs when it ends and counts the teller, and OnFrame then points the player to someone not
 * yet asked. OnEnabled saves the walkers' rounds and the small talk, and OnDisabled puts them
 * back, so the two must stay a matching pair.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Menus.Play;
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
    private const int Gathered = 5;

    private static readonly Script NothingNew = ChatScreen.Exchange(
        "Anything else?",
        "That was my whole rumour. Try someone new."
    );

    /// <summary>
    /// Each walker is kept with the round it had before, which OnDisabled needs to send it back.
    /// </summary>
    private readonly List<(AImovement Member, IReadOnlyList<Transform> Round)> borrowed = [];
    /// <summary>
    /// Its count is both the progress shown and the index of the next rumour. Unlike the loans, it
    /// is not cleared on disabling.
    /// </summary>
    private readonly HashSet<Transform> told = [];
    /// <summary>
    /// The hud's own two conversations, saved before Ask first overwrites them.
    /// </summary>
    private (Script First, Script Second) smallTalk;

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
        walk.Object.Add(
            new AskingAround(
                walk,
                [.. stops.Select(stop => walk.Object.Add(new SceneObject("Stop").At(stop)).Transform)],
                rumours,
                count
            )
            {
                Card = walk.Object.Add(SceneWidgets.GoalCard(task).With(tally)),
            }
        );
    }

    /// <summary>It makes room for the balloon.</summary>
    public required SceneObject Card { get; init; }

    public bool HasBeenAsked(Transform member) => told.Contains(member);

    protected override void OnEnabled()
    {
        smallTalk = (Hud.Conversation1, Hud.Conversation2);
        // The first five of the crowd are taken, so it must have at least that many.
        for (var i = 0; i < Gathered; i++)
        {
            var member = Chats.Crowed[i].Object.Require<AImovement>();
            // Spreads the starts evenly by whole-number division: with 7 stops they are 0, 1, 2, 4
            // and 5.
            var first = i * stops.Count / Gathered;
            borrowed.Add((member, member.target));

            // The same loop rotated to begin at that stop, so the walkers share one path but not
            // one place.
            Send(member, [.. stops.Skip(first), .. stops.Take(first)]);
        }
        Chats.OnStarted.Listen(Ask);
        Chats.OnEnded.Listen(Hear);
        LineUpNext();
    }

    protected override void OnFrame()
    {
        // The card's visibility doubles as a flag: Ask hides it and LineUpNext shows it, so this
        // runs once after a chat rather than in every frame.
        if (!Chats.Rotate && !Card.Active)
            LineUpNext();
    }

    protected override void OnDisabled()
    {
        Chats.OnStarted.StopListening(Ask);
        Chats.OnEnded.StopListening(Hear);
        (Hud.Conversation1, Hud.Conversation2) = smallTalk;
        foreach (var (member, round) in borrowed)
            Send(member, round);
        borrowed.Clear();
    }

    private static void Send(AImovement member, IReadOnlyList<Transform> round)
    {
        // Placed at the last stop, a walker next heads for the first one, as if already on its way
        // round. The round must not be empty.
        member.Transform.Position = round[^1].Position;
        member.SetRound(round);
    }

    private void Ask()
    {
        // Both slots get the same script, so it does not matter which one the hud plays. The first
        // teller gets rumour 0, as the count grows only in Hear.
        Hud.Conversation1 = Hud.Conversation2 = HasBeenAsked(Chats.Partner) ? NothingNew : rumours[told.Count];
        Card.SetActive(false);
        walk.LeadTo(GameController.Current.playerHandler.currentPlayer!.Transform);
    }

    private void Hear()
    {
        // Add is false for someone who has told before, so a second chat neither sparkles nor
        // counts.
        if (told.Add(Chats.Partner))
        {
            Effects.Sparkles.PlayAt(Chats.Partner.Position + Vector3.Up);
            Mixer.PlayOnce(Sounds.Checkpoint);
        }
        if (told.Count == rumours.Count)
            walk.Done.SetActive(true);
    }

    private void LineUpNext()
    {
        Card.SetActive(true);
        count.Text = $"{told.Count}/{rumours.Count}";
        // Takes the first in borrowing order who has not been asked, not the nearest.
        walk.LeadTo(borrowed.First(loan => !HasBeenAsked(loan.Member.Transform)).Member.Transform);
    }
}

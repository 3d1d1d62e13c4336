using Corvane.Engine.Ui;

namespace Corvane.Game.Levels.Crowd;

/// <summary>Shows a conversation line by line whenever it is switched on, taking its two scripts in turn.</summary>
public sealed class ConversationHudManager : Component
{
    private const float SecondsPerLine = 5;

    public enum ConversationState
    {
        Player,
        Opponent,
    }

    public required SceneObject PlayerAvatar { get; init; }
    public required SceneObject OpponentAvatar { get; init; }
    public required Label Dialog { get; init; }
    public IReadOnlyList<Conversation> Conversation1 { get; set; } = [];
    public IReadOnlyList<Conversation> Conversation2 { get; set; } = [];

    /// <summary>How many conversations have been heard to their end.</summary>
    public int rand { get; private set; }

    /// <summary>The line that comes next.</summary>
    public int index { get; private set; }

    private IReadOnlyList<Conversation> Script => rand % 2 == 0 ? Conversation1 : Conversation2;

    /// <summary>Shows the next line, or after the last one ends the conversation.</summary>
    public void StartConversation()
    {
        StopRoutines();
        if (index >= Script.Count)
        {
            CrowdConversationManager.Instance?.EndConversation();
            (rand, index) = (rand + 1, 0);
            return;
        }
        SetAvatar();
        Dialog.Term = Script[index++].Statement;
        StartRoutine(GoOnInTime());
    }

    public void SetAvatar()
    {
        RemoveLocalIze();
        var isPlayer = Script[index].CurrentState == ConversationState.Player;
        PlayerAvatar.SetActive(isPlayer);
        OpponentAvatar.SetActive(!isPlayer);
    }

    /// <summary>Takes the last line's term off the label.</summary>
    public void RemoveLocalIze() => Dialog.Text = "";

    protected override void OnEnabled()
    {
        // One that was broken off starts over.
        index = 0;
        StartConversation();
    }

    private IEnumerator<Wait> GoOnInTime()
    {
        yield return Wait.Seconds(SecondsPerLine);
        StartConversation();
    }

    /// <summary>Who says a line, and its term.</summary>
    public readonly record struct Conversation(ConversationState CurrentState, string Statement);
}

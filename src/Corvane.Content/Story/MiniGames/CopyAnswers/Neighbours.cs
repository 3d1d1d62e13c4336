/*
 * Decides which neighbour is easy to copy from, and acts it out. OnFrame compares the player's
 * side with the open one to set the filling speed, and calls Swap when the number of answers left
 * has dropped. It learns of progress by reading the two controllers on each frame, not through
 * events, until the player's Finshed flag leads to ShowOutcome.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Cameras;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Levels.MiniGames.CopyAnswers;

namespace Corvane.Content.Story.MiniGames.CopyAnswers;

/// <summary>
/// The two who are copied from. One daydreams while the other guards the paper, which makes copying slow, and they
/// swap after every answer.
/// </summary>
internal sealed class Neighbours(
    Move_And_Action_Controller player,
    Move_To_Points_And_Wait teacher,
    Actor copier,
    Actor left,
    Actor right,
    SceneObject hand
) : Component
{
    /// <summary>
    /// A whole answer takes about 2.2 seconds at this rate and 10 at the guarded one.
    /// </summary>
    private const float OpenAnswersPerSecond = 0.45f;
    private const float GuardedAnswersPerSecond = 0.1f;
    private const float CloseCallSeconds = 0.6f;
    private const float SecondsBetweenSigns = 1.3f;

    /// <summary>From a bottom corner of the screen to the middle of its button.</summary>
    private const float ButtonInset = 125;

    private int toCopy;
    private bool wasAway;
    private float untilSign;

    public bool IsLeftOpen { get; private set; }

    private Actor Dreamer => IsLeftOpen ? left : right;
    private Actor Guard => IsLeftOpen ? right : left;

    /// <summary>
    /// IsLeftOpen starts false, so this first swap opens the left side.
    /// </summary>
    protected override void OnFirstRun() => Swap();

    protected override void OnFrame()
    {
        if (player.Finshed)
        {
            ShowOutcome();
            return;
        }
        var isAtOpenDesk = player.On_Left == IsLeftOpen;
        player.Filling_Speed = isAtOpenDesk ? OpenAnswersPerSecond : GuardedAnswersPerSecond;
        // toCopy holds the count as of the last swap, so a lower one means that an answer was
        // finished. Swap stores the new count; otherwise this would fire again on each frame.
        if (player.To_Coppy < toCopy)
        {
            copier.Show(Emotes.Idea, Sounds.Right);
            player.Question_Coppied.Transform.Punch(0.6f);
            Swap();
        }
        // Meets the frame on which the pupil gets back with little to spare: a Current_Time of 1.2
        // against a Current_Stop_Time of 0.7 leaves 0.5, which is under 0.6.
        if (wasAway && !player.InWay && teacher.Current_Time - teacher.Current_Stop_Time < CloseCallSeconds)
            copier.Show(Emotes.Sweat, Sounds.Gasp);
        wasAway = player.InWay;
        if ((untilSign -= Clock.FrameTime) <= 0)
            ShowSigns(isGuardBothered: player.AudioAssigned && !isAtOpenDesk);
    }

    /// <summary>
    /// Zeroing untilSign cuts short the wait for the next sign, so the new dreamer is pointed out
    /// without delay.
    /// </summary>
    private void Swap()
    {
        (toCopy, IsLeftOpen, untilSign) = (player.To_Coppy, !IsLeftOpen, 0);
        hand.Pin(
            IsLeftOpen ? Anchor.BottomLeft : Anchor.BottomRight,
            IsLeftOpen ? ButtonInset : -ButtonInset,
            ButtonInset
        );
        Dreamer.Animation.Play(Clips.SitAndDream);
        Guard.Animation.Play(Clips.SitAndGuard);
    }

    private void ShowSigns(bool isGuardBothered)
    {
        untilSign = SecondsBetweenSigns;
        Emotes.Notes.PlayAt(Dreamer.Person.Overhead.Position);
        if (isGuardBothered)
            Guard.Show(Emotes.Anger, Sounds.Shush);
    }

    private void ShowOutcome()
    {
        Enabled = false;
        var hasWon = player.To_Coppy <= 0;
        copier.Animation.Play(hasWon ? Clips.Cheer : Clips.Shock);
        (hasWon ? Effects.Confetti : Effects.HitStars).PlayAt(copier.Head.Position);
        if (!hasWon)
            Find.OfType<CameraBrain>()?.Shake(2);
    }
}

/*
 * Referees a stealth game from the events of two components that Sneaking connects to it. The
 * walker reports through SetWalking and Win; the watcher calls Watch on each frame that he looks
 * and Relax on the others. They share exposure, the walking time counted against the sneakers, and
 * once it passes the grace time Watch takes a heart. A win and the last lost heart both finish
 * through End, which stops the watcher and takes the controls away.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Cameras;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Levels.MiniGames.WalkAndHide;

namespace Corvane.Content.Story.MiniGames.WalkAndHide;

/// <summary>Joins the watcher and the sneakers: moving under his eyes costs a heart, and stopping just in time a sweat.</summary>
internal sealed class SneakReferee : Component
{
    /// <summary>He needs this long to believe his eyes.</summary>
    private const float GraceSeconds = 0.3f;
    private const float SecondsBetweenHearts = 1;
    private const float WarningSeconds = 0.8f;
    private const float CloseCallSeconds = 0.25f;

    private bool isWalking;
    private bool hasWarned;
    private bool isOver;
    /// <summary>
    /// Seconds walked under the present look, or below zero after a lost heart. Stopping does not
    /// reset it, so short steps within one look add up.
    /// </summary>
    private float exposure;
    private int heartsLost;

    public required MoveToPointsAndLookAround Watcher { get; init; }
    public required WalkAndHideController Walker { get; init; }
    public required Actor Lookout { get; init; }
    public required SceneObject Stare { get; init; }

    /// <summary>The leader and all who walk when she does.</summary>
    public required IReadOnlyList<Actor> Band { get; init; }
    public required int Lives { get; init; }
    public required Slider Hearts { get; init; }
    public required SceneObject Controls { get; init; }
    public required WinLoseDecider Decider { get; init; }

    public void SetWalking(bool walking)
    {
        // A negative exposure means that this look has just cost a heart, so stopping then is no
        // close call.
        if (!walking && !isOver && exposure >= 0 && Watcher.SecondsUntilLook < CloseCallSeconds)
            Band[0].Show(Emotes.Sweat, Sounds.Gasp);
        isWalking = walking;
        foreach (var sneaker in Band)
        {
            // Sneaking turns root motion on, so the clip itself carries the sneakers; the same
            // speed and flag for all keep them in formation.
            sneaker.Animation.SetFloat(Walker.WalkingSpeedAnimPram, Walker.WalkingSpeed);
            sneaker.Animation.SetBool(Walker.WalkingAnimPram, walking);
        }
    }

    /// <summary>A frame under the watcher's eyes.</summary>
    public void Watch()
    {
        if (!Stare.Active)
            Mixer.PlayOnce(Sounds.Whoosh);
        Stare.SetActive(true);
        hasWarned = false;
        // This stays last: the final heart switches Stare off in End, and the SetActive(true)
        // above would light it again.
        if (isWalking && (exposure += Clock.FrameTime) > GraceSeconds)
            LoseHeart();
    }

    /// <summary>A frame behind his back.</summary>
    public void Relax()
    {
        Stare.SetActive(false);
        exposure = 0;
        // One warning for each turn of his back; Watch clears the flag for the next.
        if (hasWarned || Watcher.SecondsUntilLook > WarningSeconds)
            return;
        hasWarned = true;
        Lookout.Show(Emotes.Question, Sounds.Countdown);
    }

    public void Win()
    {
        if (isOver)
            return;
        End(Clips.Cheer);
        Effects.Confetti.PlayAt(Band[0].Head.Position);
        Lookout.Animation.Play(Clips.Think);
        Decider.Win();
    }

    private void LoseHeart()
    {
        // 0.3 - 1 = -0.7, so a full second of further walking passes the grace time again.
        exposure = GraceSeconds - SecondsBetweenHearts;
        // With 3 lives the first loss leaves 1 - 1/3 = 0.67. Without the cast, integer division
        // would keep the hearts full until the last one.
        Hearts.Value = 1 - ++heartsLost / (float)Lives;
        Lookout.Show(Emotes.Exclamation, Sounds.Alert);
        Find.OfType<CameraBrain>()?.Shake(2);
        foreach (var sneaker in Band)
            sneaker.Object.Transform.Punch(new Vector3(0.2f, -0.25f, 0.2f));
        if (heartsLost < Lives)
            return;
        End(Clips.Shock);
        Lookout.Animation.Play(Clips.Point);
        Decider.Lose();
    }

    private void End(Clip reaction)
    {
        // Set before the controls go, so that a late SetWalking(false) shows no sweat.
        isOver = true;
        Watcher.Enabled = false;
        Controls.SetActive(false);
        Stare.SetActive(false);
        foreach (var sneaker in Band)
            sneaker.Animation.Play(reaction);
    }
}

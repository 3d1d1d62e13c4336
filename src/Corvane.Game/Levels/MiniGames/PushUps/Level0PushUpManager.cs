/*
 * Plays three camera shots, then has the player fill a bar by tapping until enough push-ups are
 * done. camManager, started on creation, ends by showing the HUD. From then on TapClicked raises
 * the bar and OnFrame drains it. A full bar hides the HUD and has EnableHud called after the
 * push-up, which either empties the bar for another round or switches to the closing scene.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;

namespace Corvane.Game.Levels.MiniGames.PushUps;

/// <summary>Taps fill a bar that slowly drains; each full bar is a push-up, and the third starts the closing scene.</summary>
public sealed class Level0PushUpManager : Component
{
    public const string ReadyParameter = "Pause";
    public const string PushUpTrigger = "PushUp";
    public const int PushUpsOwed = 3;

    private const float ShotSeconds = 1.5f;
    private const float PushUpSeconds = 1.33f;
    /// <summary>
    /// Three taps make only 0.99, so a push-up takes at least four.
    /// </summary>
    private const float FillPerTap = 0.33f;
    private const float DrainPerFrame = 0.001f;

    public required SceneObject VC1 { get; init; }

    /// <summary>The shot that stays for the tapping.</summary>
    public required SceneObject VC2 { get; init; }

    public required SceneObject VC3 { get; init; }
    public required SceneObject Hud { get; init; }

    /// <summary>Lies over the opening shots.</summary>
    public required SceneObject FadeOut { get; init; }

    public required Picture Filler { get; init; }
    public required AnimationMachine Anim { get; init; }
    public required SceneObject PushUps { get; init; }
    public required SceneObject LevelEndCutScene { get; init; }
    public int Count { get; private set; }

    public void TapClicked()
    {
        Filler.Fill += FillPerTap;
        if (Filler.Fill < 1)
            return;
        Anim.SetTrigger(PushUpTrigger);
        // This also stops the drain, as OnFrame lowers the bar only while the HUD is active.
        Hud.SetActive(false);
        Count++;
        CallAfter(PushUpSeconds, EnableHud);
    }

    public void EnableHud()
    {
        if (Count < PushUpsOwed)
        {
            Filler.Fill = 0;
            Hud.SetActive(true);
            return;
        }
        Hud.SetActive(false);
        PushUps.SetActive(false);
        LevelEndCutScene.SetActive(true);
    }

    public IEnumerator<Wait> camManager()
    {
        foreach (var shot in (SceneObject[])[VC1, VC2, VC3])
        {
            CutTo(shot);
            yield return Wait.RealSeconds(ShotSeconds);
        }
        // The shots take 4.5 seconds in all and the loop ends on VC3, so VC2 has to be cut to
        // again.
        CutTo(VC2);
        Hud.SetActive(true);
        FadeOut.SetActive(false);
        Anim.SetBool(ReadyParameter, true);
    }

    protected override void OnCreated()
    {
        Filler.Fill = 0;
        StartRoutine(camManager());
        AudioHandler.PlayMusic(AudioHandler.Instance?.PrankLevelsGameplay);
    }

    protected override void OnFrame()
    {
        if (Hud.Active && Filler.Fill < 1)
            Filler.Fill -= DrainPerFrame;
    }

    private void CutTo(SceneObject shot)
    {
        // Leaves one shot active and the other two off, as long as it is given one of these three.
        VC1.SetActive(shot == VC1);
        VC2.SetActive(shot == VC2);
        VC3.SetActive(shot == VC3);
    }
}

/*
 * Makes the sleeper's state drive the dial while the creeper walks. OnFrame sets where the green
 * ends from the sleep cycle, and how much a step adds from the creeper's distance to the leaves,
 * then plays the reactions. It doesn't decide when the game is over: the referee's Finished flag
 * does, and ShowOutcome then reads from the meter which ending to act out.
 */
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Cameras;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using Corvane.Game.Levels.MiniGames.CoalSneak;

namespace Corvane.Content.Story.MiniGames.CoalSneak;

/// <summary>Sleeps deeply and lightly by turns, which moves the dial's red edge, and hears dry leaves all the better.</summary>
internal sealed class LightSleeper(
    Goto_Destination_Place_Coal referee,
    Actor sleeper,
    Actor creeper,
    IReadOnlyList<Vector3> leaves
) : Component
{
    /// <summary>The edge moves more slowly than the needle drains, so that standing still is always safe.</summary>
    private const float CycleSeconds = 8;
    private const float DeepSleep = 0.84f;
    private const float LightSleep = 0.56f;
    /// <summary>
    /// From an empty dial, and leaving out the drain, five soft steps make 0.55, just inside the
    /// 0.56 of the lightest sleep, while three loud ones make 0.6 and pass it.
    /// </summary>
    private const float SoftStep = 0.11f;
    private const float LoudStep = 0.2f;
    private const float DriftRadius = 0.75f;
    private const float SnoreSeconds = 2.4f;

    private float age;
    private float untilSnore;
    private bool wasStirring;

    private Timer_Controller Meter => referee.Suspect_Meter;

    protected override void OnFrame()
    {
        if (referee.Finished)
        {
            ShowOutcome();
            return;
        }
        age += Clock.FrameTime;
        Meter.Change_Green_Range(float.Lerp(DeepSleep, LightSleep, Beat.Swell(age / CycleSeconds)));
        var isInLeaves = IsInLeaves();
        Meter.change_Time_to_Add_Value(isInLeaves ? LoudStep : SoftStep);
        referee.Move_Controller.Step_Sound = isInLeaves ? Sounds.Crunch : Sounds.LeftStep;
        // Reacts on the frame that danger begins; without wasStirring the sleeper would start
        // afresh on each frame of it.
        if (Meter.Is_In_Danger && !wasStirring)
            Stir();
        wasStirring = Meter.Is_In_Danger;
        // The countdown runs on during danger, so a snore that fell due meanwhile comes once
        // danger has passed. It starts at zero, so the first snore doesn't wait.
        if ((untilSnore -= Clock.FrameTime) > 0 || wasStirring)
            return;
        untilSnore = SnoreSeconds;
        sleeper.Show(Emotes.Snores, Sounds.Snore);
    }

    private bool IsInLeaves()
    {
        for (var i = 0; i < leaves.Count; i++)
            if (Vector3.Distance(leaves[i], creeper.Object.Transform.Position) < DriftRadius)
                return true;
        return false;
    }

    private void Stir()
    {
        sleeper.Show(Emotes.Question, Sounds.Tick);
        sleeper.Face.Flash(Face.Wink, 0.6f);
        Emotes.Sweat.PlayAt(creeper.Person.Overhead.Position);
        Meter.Transform.Punch(0.08f);
    }

    private void ShowOutcome()
    {
        // Keeps the outcome from being played again on the next frame.
        Enabled = false;
        // The mover's routines are stopped before the closing clip starts, so that they can't go
        // on steering the creeper during it.
        referee.Move_Controller.StopRoutines();
        creeper.Animation.Enabled = true;
        creeper.Animation.Play(Meter.Is_In_Green ? Clips.Giggle : Clips.Shock);
        if (Meter.Is_In_Green)
        {
            Effects.Sparkles.PlayAt(creeper.Hands.Position);
            return;
        }
        sleeper.Animation.Play(Clips.SitAndTalk);
        sleeper.Face.Expression = Face.Shocked;
        sleeper.Show(Emotes.Exclamation, Sounds.Alert);
        sleeper.Object.Transform.Punch(new Vector3(-0.15f, 0.3f, -0.15f));
        Find.OfType<CameraBrain>()?.Shake(2);
    }
}

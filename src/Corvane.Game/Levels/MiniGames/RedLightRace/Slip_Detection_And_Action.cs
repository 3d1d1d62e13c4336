/*
 * Turns the entry of a collider with the banana tag into a slip, by removing its object and
 * holding a bool on the animator until a delayed call clears it.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Physics;

namespace Corvane.Game.Levels.MiniGames.RedLightRace;

/// <summary>On the rival's trigger: a banana in it makes him slip for a while.</summary>
public sealed class Slip_Detection_And_Action : Component, ITriggerListener
{
    public const float SlipSeconds = 2.26f;

    public string Slip_Parameter_Name { get; init; } = "Slip";
    public string Banana_Tag { get; init; } = "Banana";
    public required AnimationMachine animator { get; init; }

    void ITriggerListener.OnEntered(Collider other)
    {
        Log.Info($"{other.Tag} Trigger");
        if (other.Tag != Banana_Tag)
            return;
        animator.Enabled = true;
        other.Object.Remove();
        // Player_Controller.Race takes its Slip bool for movement, so a racer on this animator is
        // caught if the light is red meanwhile.
        animator.SetBool(Slip_Parameter_Name, true);
        CallAfter(SlipSeconds, () => animator.SetBool(Slip_Parameter_Name, false));
    }
}

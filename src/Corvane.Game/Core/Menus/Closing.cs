using Corvane.Engine.Animation;

namespace Corvane.Game.Core.Menus;

/// <summary>How every screen leaves: it plays its "Close" animation, takes no more taps, and acts after a real-time wait.</summary>
public static class Closing
{
    private const string Parameter = "Close";

    public static bool IsClosing(this AnimationMachine animator) => animator.GetBool(Parameter);

    /// <summary>Starts the animation alone, and answers false if the screen is closing already.</summary>
    public static bool TryClose(this AnimationMachine animator)
    {
        if (animator.IsClosing())
            return false;
        animator.SetBool(Parameter, true);
        return true;
    }

    /// <summary>Only the first closing of a screen counts, and none acts for a screen that is removed meanwhile.</summary>
    /// <param name="then">What follows the wait; without it the animator's object is removed.</param>
    public static void Close(this AnimationMachine animator, float seconds, Action? then = null)
    {
        if (animator.TryClose())
            animator.CallAfterRealTime(seconds, then ?? animator.Object.Remove);
    }
}

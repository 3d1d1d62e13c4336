using Corvane.Engine.Ui;
using Corvane.Game.Core.Modes;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Gets past whatever has come up in front of the game, by the way out that costs nothing.</summary>
internal sealed class Dismissing() : Skill(Urgency.PopUp)
{
    private const float PoppingSeconds = 0.4f;

    /// <summary>The names of the buttons that close a pop-up, the likeliest first.</summary>
    private static readonly string[] WaysOut =
    [
        "Close",
        "Decline",
        "No thanks",
        "Not now",
        "Cancel",
        "Resume",
        "OK",
        "Accept",
    ];

    public override bool TryAct(Pilot pilot)
    {
        if (GameController.instance?.hintManager is { Bg.ActiveInScene: true } hint && pilot.Tap(hint.BallonHint))
            return true;
        var buttons = World.Running<Button>().ToList();
        return WaysOut.Any(name => buttons.Exists(button => button.Object.Name == name && TapOnceStill(pilot, button)));
    }

    /// <summary>While a dialog is popping in, its other answer slides to where this one was.</summary>
    private static bool TapOnceStill(Pilot pilot, Button button)
    {
        if (!Pilot.CanReach(button.Object))
            return false;
        pilot.Wait(PoppingSeconds);
        pilot.Tap(button.Object.IfExists());
        return true;
    }
}

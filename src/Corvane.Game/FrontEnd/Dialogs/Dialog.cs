using Corvane.Engine.Animation;

namespace Corvane.Game.FrontEnd.Dialogs;

/// <summary>A small pop-up that closes itself, in real time, so that it works while the game clock stands.</summary>
public abstract class Dialog : Component
{
    protected const float QuickClose = 0.5f;
    protected const float UsualClose = 0.8f;
    protected const float SlowClose = 1;

    /// <summary>The machine on the dialog's own object.</summary>
    public required AnimationMachine animator { get; init; }
}

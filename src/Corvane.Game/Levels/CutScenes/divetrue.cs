/*
 * Sets off the dive trigger once by itself, a second after the first run; divein can be called at
 * other times to set it off at once.
 */
using Corvane.Engine.Animation;

namespace Corvane.Game.Levels.CutScenes;

#pragma warning disable CS8981 // Lower-case type names may become keywords one day; this one will not.

/// <summary>Has a swimmer dive a second after she appears.</summary>
public sealed class divetrue : Component
{
    public const string DiveTrigger = "DIVE";

    private const float Delay = 1;

    public AnimationMachine anim => Object.Require<AnimationMachine>();

    public void divein() => anim.SetTrigger(DiveTrigger);

    protected override void OnFirstRun() => CallAfter(Delay, divein);
}

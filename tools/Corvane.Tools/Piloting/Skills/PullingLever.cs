using Corvane.Game.FrontEnd.SpinWheel;

namespace Corvane.Tools.Piloting.Skills;

/// <summary>Taps away at the slot machine's lever, which cannot be lost.</summary>
internal sealed class PullingLever : Skill<SpinnWheelHudManager>
{
    protected override bool Play(Pilot pilot, SpinnWheelHudManager bar) => pilot.Mash(bar.Object.FindInTree("Pull")!);
}

using Corvane.Engine.Animation;

namespace Corvane.Game.Core.Generic;

/// <summary>Gives a rig its full weight while it is enabled.</summary>
public sealed class AnimationRigWeightController : Component
{
    public required Rig TheSpecificRig { get; init; }

    protected override void OnEnabled() => TheSpecificRig.Weight = 1;

    protected override void OnDisabled() => TheSpecificRig.Weight = 0;
}

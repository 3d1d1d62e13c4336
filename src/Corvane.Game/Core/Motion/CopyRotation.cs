/*
 * Takes only the Z angle from the target each frame, and keeps its own X and Y.
 */
namespace Corvane.Game.Core.Motion;

/// <summary>Rolls with another object.</summary>
public sealed class CopyRotation : Component
{
    public SceneObject? target { get; set; }

    protected override void OnFrame()
    {
        if (target.Exists())
            Transform.Euler = Transform.Euler with { Z = target.Transform.Euler.Z };
    }
}

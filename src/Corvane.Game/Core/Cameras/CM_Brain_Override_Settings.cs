/*
 * Lends the brain a different default blend: OnEnabled saves the blend it finds and puts its own
 * in, and OnDisabled gives the saved one back unless Revert_Changes_On_Disable is false.
 */
using Corvane.Engine.Cameras;

namespace Corvane.Game.Core.Cameras;

/// <summary>Changes how the brain blends between cameras while it is enabled.</summary>
public sealed class CM_Brain_Override_Settings : Component
{
    public CameraBrain? CM_Brain { get; set; }
    public required CameraBlend Override_Default_Blend { get; init; }

    /// <summary>The blend that it found.</summary>
    public CameraBlend Current_Default_Blend { get; private set; }

    public bool Revert_Changes_On_Disable { get; init; } = true;

    protected override void OnEnabled()
    {
        // A brain that was set and still exists is preferred to a search; when neither yields one,
        // nothing is swapped.
        CM_Brain = CM_Brain.IfExists() ?? Find.OfType<CameraBrain>();
        if (CM_Brain is not null)
            (Current_Default_Blend, CM_Brain.DefaultBlend) = (CM_Brain.DefaultBlend, Override_Default_Blend);
    }

    protected override void OnDisabled()
    {
        if (Revert_Changes_On_Disable)
            CM_Brain?.DefaultBlend = Current_Default_Blend;
    }
}

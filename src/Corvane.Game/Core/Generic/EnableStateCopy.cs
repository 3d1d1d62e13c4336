namespace Corvane.Game.Core.Generic;

/// <summary>Switches another object on and off along with itself.</summary>
public sealed class EnableStateCopy : Component
{
    public required SceneObject ObjectToAssign { get; init; }

    /// <summary>Copies its object's own switch, so that a parent going off leaves the other object on.</summary>
    public bool CopySelfState { get; init; }

    public bool CopiesWhenEnabled { get; init; } = true;
    public bool CopiesWhenDisabled { get; init; } = true;

    protected override void OnEnabled()
    {
        if (!CopiesWhenEnabled)
            return;
        ObjectToAssign.IfExists()?.SetActive(true);
        Log.Info("MOKKA XYZ (int)(ShowSkippAllAftertime * 1000) " + ObjectToAssign.ActiveInScene);
    }

    protected override void OnDisabled()
    {
        if (CopiesWhenDisabled)
            ObjectToAssign.IfExists()?.SetActive(CopySelfState && Object.Active);
    }
}

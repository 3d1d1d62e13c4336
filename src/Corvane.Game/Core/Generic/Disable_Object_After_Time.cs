namespace Corvane.Game.Core.Generic;

/// <summary>Switches its object off some game time after it is enabled.</summary>
public sealed class Disable_Object_After_Time : Component
{
    public float Time_After_Active { get; init; }

    protected override void OnEnabled() => StartRoutine(SwitchOffLater());

    private IEnumerator<Wait> SwitchOffLater()
    {
        yield return Wait.Seconds(Time_After_Active);
        Object.SetActive(false);
    }
}

namespace Corvane.Game.Core.Generic;

/// <summary>Makes its calls some game time after it is enabled, once or over and over.</summary>
public sealed class ActionAfterTime : Component
{
    public float WaitTime { get; init; }
    public EventList FuntionsToCall { get; } = [];
    public bool Looped { get; init; }

    protected override void OnEnabled()
    {
        StopRoutines();
        StartRoutine(WaitAndCall());
    }

    private IEnumerator<Wait> WaitAndCall()
    {
        do
        {
            yield return Wait.Seconds(WaitTime);
            FuntionsToCall.Invoke();
            yield return Wait.NextFrame;
        } while (Looped);
    }
}

using Corvane.Engine.Animation;

namespace Corvane.Game.Core.Generic;

/// <summary>Switches an object off, or removes it, a while after being enabled; in real time if the game clock stands.</summary>
public sealed class DisableAfterTime : Component
{
    public enum TimeScale
    {
        ScaledTime,
        UnscaledTime,
        Auto,
    }

    public float timeToDisable { get; set; } = 1;
    public TimeScale timeScale { get; init; }
    public bool destroyAfterDisable { get; init; }

    /// <summary>Goes in place of its own object.</summary>
    public SceneObject? gameObjectOverride { get; set; }

    protected override void OnEnabled()
    {
        StopRoutines();
        StartRoutine(DisableMySelf());
    }

    private IEnumerator<Wait> DisableMySelf()
    {
        var inRealTime = timeScale == TimeScale.UnscaledTime || Clock.Scale == 0;
        Object.GetInTree<AnimationMachine>()?.RealTime = inRealTime;
        yield return inRealTime ? Wait.RealSeconds(timeToDisable) : Wait.Seconds(timeToDisable);
        var target = gameObjectOverride.IfExists() ?? Object;
        if (destroyAfterDisable)
            target.Remove();
        else
            target.SetActive(false);
    }
}

using Corvane.Engine.Navigation;

namespace Corvane.Game.Levels.MiniGames.Surfing;

/// <summary>Tows a surfer from one point of a course to the next.</summary>
public sealed class SurfBoard : Component
{
    public const float StuckSeconds = 3;
    public const float SpeedAfterHit = 13;

    public required SceneObject SurfControls { get; init; }
    public SceneObject? Player { get; private set; }
    public required PathAgent agent { get; init; }
    public required IReadOnlyList<Transform?> paths { get; init; }

    /// <summary>The point that it is heading for.</summary>
    public int i { get; private set; }

    /// <summary>A point counts as reached from this far.</summary>
    public float pointDistance { get; init; }

    /// <summary>The ride is over.</summary>
    public bool stop { get; private set; }
    public required SceneObject Vcam { get; init; }

    /// <summary>Goes on after a while, as after hitting a fence.</summary>
    public void ContinueSurfCaller() => StartRoutine(ContinueSurf());

    public void StopRunning() => agent.Halt();

    protected override void OnFirstRun()
    {
        agent.Enabled = true;
        HeadForPoint();
        Player = Object;
    }

    protected override void OnFrame()
    {
        if (stop || agent.RemainingDistance > pointDistance)
            return;
        if (++i < paths.Count)
        {
            HeadForPoint();
            return;
        }
        stop = true;
        SurfControls.SetActive(false);
        Vcam.SetActive(false);
    }

    private void HeadForPoint()
    {
        if (i < paths.Count && paths[i].IfExists() is { } point)
            agent.SetDestination(point.Position);
    }

    private IEnumerator<Wait> ContinueSurf()
    {
        yield return Wait.Seconds(StuckSeconds);
        agent.Speed = SpeedAfterHit;
    }
}

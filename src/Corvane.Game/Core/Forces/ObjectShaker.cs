/*
 * Collects the tagged objects and their positions on enabling, then lets a routine jolt them until
 * disabling puts them back. The two lists are matched by index, so they must be filled together
 * and keep the same order. Objects tagged later join at the next enabling.
 */
namespace Corvane.Game.Core.Forces;

/// <summary>Rattles every object with a certain tag while it is enabled.</summary>
public sealed class ObjectShaker : Component
{
    public IReadOnlyList<Transform> objectsToShake { get; private set; } = [];
    public IReadOnlyList<Vector3> originalPositions { get; private set; } = [];

    /// <summary>Seconds between two jolts.</summary>
    public float shakeDuration { get; init; } = 0.5f;

    public float shakeMagnitude { get; init; } = 0.1f;
    public string ShakeObjectsTag { get; init; } = "Objects can Shake";

    protected override void OnEnabled()
    {
        objectsToShake = [.. Find.AllTagged(ShakeObjectsTag).Select(found => found.Transform)];
        originalPositions = [.. objectsToShake.Select(shaken => shaken.Position)];
        StartRoutine(Shake());
    }

    protected override void OnDisabled()
    {
        // Stops the routine first, so that no jolt can follow the restore.
        StopRoutines();
        for (var i = 0; i < objectsToShake.Count; i++)
            objectsToShake[i].Position = originalPositions[i];
    }

    private IEnumerator<Wait> Shake()
    {
        while (true)
        {
            // Offsets from the stored position, not the current one, so that jolts never add up to
            // a drift.
            for (var i = 0; i < objectsToShake.Count; i++)
                objectsToShake[i].Position = originalPositions[i] + Chance.InsideSphere() * shakeMagnitude;
            yield return Wait.Seconds(shakeDuration);
        }
    }
}

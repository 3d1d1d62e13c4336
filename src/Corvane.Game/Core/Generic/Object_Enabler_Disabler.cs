namespace Corvane.Game.Core.Generic;

/// <summary>Two lists of objects that are switched together, one on and the other off.</summary>
public sealed class Object_Enabler_Disabler
{
    public List<SceneObject?> Objects_to_Enable { get; init; } = [];
    public List<SceneObject?> Objects_to_Disable { get; init; } = [];

    /// <param name="Opposite">Switches both lists the other way round.</param>
    /// <param name="EnableHighPriority">Does the enable list first; for an object in both, the list done last wins.</param>
    public void Enable_Disable_Objects(bool Opposite = false, bool EnableHighPriority = true)
    {
        if (EnableHighPriority)
            Objects_to_Enable.SetActive(!Opposite);
        Objects_to_Disable.SetActive(Opposite);
        if (!EnableHighPriority)
            Objects_to_Enable.SetActive(!Opposite);
    }
}

namespace Corvane.Engine.Animation;

/// <summary>Code that runs while a state is the present one. Normalised time grows past 1 as a clip repeats.</summary>
public abstract class StateBehaviour
{
    protected internal virtual void OnEntered(AnimationMachine machine) { }

    protected internal virtual void OnUpdate(AnimationMachine machine, float normalisedTime) { }

    protected internal virtual void OnExit(AnimationMachine machine, float normalisedTime) { }
}

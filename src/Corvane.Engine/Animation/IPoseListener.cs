namespace Corvane.Engine.Animation;

/// <summary>A component of an animated object that bends each fresh pose: hand goals, rigs, a turn of the head.</summary>
public interface IPoseListener
{
    void OnPosed(AnimationMachine machine);
}

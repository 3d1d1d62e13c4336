namespace Corvane.Engine.Animation;

/// <summary>A component of a walker that hears each time a foot comes down.</summary>
public interface IFootstepListener
{
    void OnFootstep();
}

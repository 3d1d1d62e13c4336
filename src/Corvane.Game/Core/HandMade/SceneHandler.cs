using Corvane.Engine.Timelines;

namespace Corvane.Game.Core.HandMade;

/// <summary>Acts when a cut-scene is over, and works that scene's skip button.</summary>
public abstract class SceneHandler : Component
{
    public TimelinePlayer? _currentDirector { get; set; }
    public float _timeToSkipTo { get; set; }

    public void GetSkipTime(float skipTime) => _timeToSkipTo = skipTime;

    public virtual void SkipClicked() => _currentDirector?.Time = _timeToSkipTo;
}

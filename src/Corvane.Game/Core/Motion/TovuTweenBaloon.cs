namespace Corvane.Game.Core.Motion;

/// <summary>The tween with which a balloon appears.</summary>
public sealed class TovuTweenBaloon : TovuTween;

namespace Corvane.Engine.Animation;

/// <summary>One channel of one object, named among the descendants of the animated figure.</summary>
public readonly record struct ClipTarget(string Name, Channel Channel)
{
    /// <summary>The name that stands for the animated figure itself.</summary>
    public const string Self = "";
}

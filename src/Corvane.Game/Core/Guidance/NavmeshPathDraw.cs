namespace Corvane.Game.Core.Guidance;

/// <summary>The guide line to the destination.</summary>
public sealed class NavmeshPathDraw : Component
{
    public Transform? destination { get; set; }
}

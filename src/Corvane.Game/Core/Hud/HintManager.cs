namespace Corvane.Game.Core.Hud;

/// <summary>The hint button and the objective balloon.</summary>
public sealed class HintManager : Component
{
    public required SceneObject BallonHint { get; init; }

    public void ShowWithBG(bool Enforce, bool SetTimeScaleToZero) => BallonHint.SetActive(Enforce);
}

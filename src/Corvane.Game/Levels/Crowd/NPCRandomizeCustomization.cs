using Corvane.Engine.Animation;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Hud;

namespace Corvane.Game.Levels.Crowd;

/// <summary>Dresses each character that appears in the next costume, so that neighbours differ.</summary>
public sealed class NPCRandomizeCustomization : ReactionHolder, IFootstepListener
{
    public static int CurrentCostume { get; private set; }

    public IReadOnlyList<SceneObject> Customizations { get; init; } = [];

    /// <summary>A footfall of the walk; only the player's count.</summary>
    public void CountStep()
    {
        if (Object.Name == "PLAYER" || Object.Tag == "PLAYER" || Object.Name.Contains("Player"))
            AchievementManager.Instance?.SetStepCounter();
    }

    void IFootstepListener.OnFootstep() => CountStep();

    protected override void OnEnabled()
    {
        if (Customizations.Count == 0)
            return;
        CurrentCostume = (CurrentCostume + 1) % Customizations.Count;
        for (var i = 0; i < Customizations.Count; i++)
            Customizations[i].SetActive(i == CurrentCostume);
    }
}

using Corvane.Engine.Ui;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.FrontEnd.Bonus;

/// <summary>Offers the level's golden prank item for a video. The game clock stands until the reward hub or a refusal closes it.</summary>
public sealed class ClaimPrankItemsMenuManager : Component
{
    /// <summary>The item to show for each level number.</summary>
    public IReadOnlyList<SceneObject?> LevelItems { get; init; } = [];

    public required SceneObject NoThanksButton { get; init; }
    public required Button ClaimButton { get; init; }
    public bool claimed { get; init; }

    public void ClaimClickListener()
    {
        AdRequests.Reward(PluginCallBackManager.RewardTypes.PrankItem);
        NoThanksButton.SetActive(false);
    }

    public void NoThanksClickListener()
    {
        Clock.Scale = GameConstants.NormalTime;
        Object.Remove();
    }

    protected override void OnEnabled()
    {
        var level = (int)GameConstants.getItem(GameConstants.PRANK_LEVELS);
        if (level == 0)
            NoThanksClickListener();
        else
            LevelItems.ShowOnly(level);
    }

    protected override void OnFrame()
    {
        if (!claimed)
            Clock.Scale = 0;
    }
}

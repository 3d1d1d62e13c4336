using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.LevelComplete;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Core.Menus;

/// <summary>The bar at the top of the menus: the coin balance and the player's name.</summary>
public sealed class HeaderMenu : Component
{
    private const string NameKey = GameConstants.PLAYER1 + GameConstants.NAME;

    /// <summary>The last bar made, while it exists.</summary>
    public static HeaderMenu? Instance
    {
        get => field.IfExists();
        private set;
    }

    public required Label playerName { get; init; }
    public required Label coin { get; init; }
    public required AnimationMachine anim { get; init; }

    /// <summary>Where collected coins fly to.</summary>
    public required Transform CoinDestination { get; init; }

    public void updateCoin()
    {
        coin.Text = $"{Wallet.Balance}";
        anim.Play("morecoin");
    }

    public void UpdateName(string Name)
    {
        GameConstants.saveItem(NameKey, Name);
        playerName.Text = CastNames.ShownUnder(NameKey);
    }

    public void updateName() => GameConstants.saveItem(NameKey, CastNames.Stored(playerName.Text));

    public void MoreCoins() => MenuHandler.Current.generateDialog(MenuHandler.Current.unsufficientcoin_dialog);

    /// <summary>Becomes the bar that the game talks to, and shows what the save holds.</summary>
    internal void Refresh()
    {
        Instance = this;
        updateCoin();
        UpdateName(CastNames.Hero);
    }

    protected override void OnCreated() => Refresh();

    protected override void OnEnabled()
    {
        if (PrankLevelComplete.Instance is null && MenuHandler.Instance?.currentState == MenuHandler.MenuState.HUD)
            AdRequests.HideBannerUnlessAlwaysShown();
    }
}

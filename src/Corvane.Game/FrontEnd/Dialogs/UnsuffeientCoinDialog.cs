/*
 * Trades a video for coins: watchad requests the video and closes the dialog, while the two
 * success methods add a fixed pack to the wallet, refresh the header and close it too. Instance
 * gives the copy created last, for as long as it exists.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.FrontEnd.Dialogs;

/// <summary>Offers coins for a video to a player who is short of them.</summary>
public sealed class UnsuffeientCoinDialog : Dialog
{
    public const int SmallPack = 25_000;
    public const int LargePack = 200_000;

    public static UnsuffeientCoinDialog? Instance
    {
        get => field.IfExists();
        private set;
    }

    public required Button WatchAdsButton { get; init; }

    public void watchad()
    {
        // The dialog takes a second to close, and a second tap in that time must not request
        // another video.
        WatchAdsButton.Interactable = false;
        AdRequests.Reward(PluginCallBackManager.RewardTypes.FromSkills);
        closebtn();
    }

    public void closebtn() => animator.Close(SlowClose);

    public void Coin2500Success() => Grant(SmallPack);

    public void Coin20000Success() => Grant(LargePack);

    protected override void OnCreated() => Instance = this;

    private void Grant(int coins)
    {
        Wallet.Add(coins);
        MenuHandler.Instance?.updateHeader();
        closebtn();
    }
}

/*
 * Pays for the finished level through Pay, which both kinds of claim share. ClaimButtonClicked
 * pays 200 coins at once; Claim2xClicked only requests a video, and the 400 coins come when
 * DoubleReward is called. Payment also brings up the buttons that lead on from the screen.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.FrontEnd.LevelComplete;

// The level's coins, which are paid once: as they are, or doubled for a video.
public sealed partial class PrankLevelComplete
{
    public const int Coins = 200;
    public const int DoubledCoins = 2 * Coins;

    private const float FlightSeconds = 1;

    private bool isClaimed;

    public required Button ClaimButton { get; init; }
    public required Button Claim2xButton { get; init; }
    public required SceneObject Claim1x { get; init; }
    public required SceneObject Claim2x { get; init; }
    public required Label coinsToClaim { get; init; }

    public void ClaimButtonClicked()
    {
        // OfferVideoIfDue reads this after a later level: false lets it offer the countdown, true
        // holds it back.
        GameConstants.rewardedAdclicked = false;
        Pay(Coins);
    }

    public void Claim2xClicked()
    {
        GameConstants.rewardedAdclicked = true;
        GameConstants.PrankCoinsDoubled = true;
        // The plain claim stays open while the video is pending. If there is no video, closing
        // that alert calls Enable_Buttons.
        Claim2xButton.Interactable = false;
        AdRequests.Reward(PluginCallBackManager.RewardTypes.PrankReward);
    }

    public void DoubleReward() => Pay(DoubledCoins);

    public void Enable_Buttons() => ClaimButton.Interactable = Claim2xButton.Interactable = true;

    private static void RefreshHeader() => HeaderMenu.Instance?.updateCoin();

    private void Pay(int coins)
    {
        // Buttons can be enabled again and a reward can arrive late, so this flag, not their
        // state, prevents a second payment.
        if (isClaimed)
            return;
        isClaimed = true;
        ClaimButton.Interactable = Claim2xButton.Interactable = false;
        coinsToClaim.Text = $"x {coins}";
        Wallet.Add(coins);
        CCFX.ButtonPressed2();
        ShowWaysOn(true);
        Claim1x.SetActive(false);
        Claim2x.SetActive(false);
        // The wallet is already paid; only the displayed balance waits a second, in real time.
        CallAfterRealTime(FlightSeconds, RefreshHeader);
    }
}

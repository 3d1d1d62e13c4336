/*
 * Stops the game clock as soon as the pop-up is created and keeps it at zero until the closing
 * animation ends and Resume sets normal time again. A first claim pays the wallet directly and
 * starts DestroyMe; later claims ask for a rewarded video instead. DestroyMe adds no coins itself,
 * so the payment has to be made before it runs.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.FrontEnd.Rewards;

/// <summary>Turns fifty footsteps into coins, with the game paused: the first time for nothing, later for a video.</summary>
public sealed class StepsToCoinConvertionManager : Component
{
    public const float ClosingSeconds = 1.4f;

    private const float BeatSeconds = 1;

    public static StepsToCoinConvertionManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    public required Button claimButton { get; init; }
    public required SceneObject CloseButton { get; init; }
    public required SceneObject AdLogo { get; init; }
    public required AnimationMachine animator { get; init; }
    public required CoinsCollectFx CCFx { get; init; }
    public EventList OnPaid { get; } = [];

    private static bool HasClaimedBefore => AchievementManager.GetFirstWatch() != 0;

    public void ClaimButtonClicker()
    {
        // Blocks a second tap on either path; only OnCancleRewardedAd makes the button usable
        // again.
        claimButton.Interactable = false;
        if (HasClaimedBefore)
        {
            AdRequests.Reward(PluginCallBackManager.RewardTypes.ConcertSteps);
            return;
        }
        Wallet.Add(PluginCallBackManager.VideoCoins);
        AchievementManager.setFirstWatch();
        StartRoutine(DestroyMe());
    }

    public void CloseButtonClicked() => animator.Close(ClosingSeconds, Resume);

    public void OnCancleRewardedAd()
    {
        CloseButton.SetActive(true);
        claimButton.Interactable = true;
    }

    /// <summary>Shows the coins that have been paid, and closes.</summary>
    public IEnumerator<Wait> DestroyMe()
    {
        CloseButton.SetActive(false);
        OnPaid.Invoke();
        CCFx.FlyFrom(claimButton.Transform);
        // Real seconds are needed because the clock scale is zero here.
        yield return Wait.RealSeconds(BeatSeconds);
        HeaderMenu.Instance?.updateCoin();
        yield return Wait.RealSeconds(BeatSeconds);
        CloseButtonClicked();
    }

    protected override void OnCreated()
    {
        Instance = this;
        Clock.Scale = 0;
        // On the first claim neither the ad logo nor the close button is shown, which leaves
        // claiming as the way on.
        new[] { AdLogo, CloseButton }.SetActive(HasClaimedBefore);
    }

    private void Resume()
    {
        MenuHandler.Instance?.RemovePopUpHeader();
        Object.Remove();
        Clock.Scale = GameConstants.NormalTime;
    }
}

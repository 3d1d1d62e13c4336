using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Rewards.Lumbrook;
using Corvane.Game.FrontEnd.SpinWheel;
using Corvane.Game.FrontEnd.Store;
using Corvane.Game.Services.Ads;
using Corvane.Tools.Hosting;
using static Corvane.Game.Services.Ads.PluginCallBackManager;

namespace Corvane.Tests.Game.FrontEnd.Rewards;

public sealed class RewardedVideoTests : RewardTest
{
    public static MatrixTheoryData<RewardTypes, Video> Cases =>
        new(
            [
                RewardTypes.AdsDailyReward,
                RewardTypes.FreeSpin,
                RewardTypes.Stamina,
                RewardTypes.Coins500,
                RewardTypes.Coin1000,
                RewardTypes.Stamina5,
                RewardTypes.Stamina3,
                RewardTypes.NO_Ads,
                RewardTypes.Coin50,
                RewardTypes.Stamina3Bars,
                RewardTypes.ConcertSteps,
            ],
            Enum.GetValues<Video>()
        );

    private static AdOffer[] Offers =>
        [AdOffer.Coins500, AdOffer.Coins1000, AdOffer.Stamina3, AdOffer.Stamina5, AdOffer.RemoveAds];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_a_watched_video_pays_and_there_is_always_a_way_back_to_the_main_menu(RewardTypes type, Video video)
    {
        Arrive(withAds: video != Video.Missing);
        Array.ForEach(Offers, offer => offer.Remaining = 1);
        var (button, prize) = GoTo(type);
        var before = Holdings.Now();

        Ask(button, video);

        Assert.Equal(type, currentRewardType);
        Assert.Equal(video == Video.Watched ? prize : new(), Holdings.Now().Since(before));
        if (video != Video.Watched)
            Assert.All(Offers, offer => Assert.Equal(1, offer.Remaining));
        LeaveForMainMenu();
        Assert.Equal(1, Clock.Scale);
    }

    private (string Button, Holdings Prize) GoTo(RewardTypes type)
    {
        switch (type)
        {
            case RewardTypes.AdsDailyReward:
                Tap("Daily gift");
                Host.Dates.Now += TimeSpan.FromDays(1);
                Tap("Claim");
                Host.Wait(3);
                return ("Tomorrow's gift now", new(DailyDay: 3));
            case RewardTypes.FreeSpin:
                Tap("Spin");
                return ("Free spin", new(FreeSpin: true));
            case RewardTypes.Stamina3Bars:
                MenuHandler.Current.GenrateMenu(MenuNames.OutOfStamina);
                return ("Watch", new(Units: 3));
            case RewardTypes.ConcertSteps:
                AchievementManager.setFirstWatch();
                MenuHandler.Current.GenrateMenu(MenuNames.StepsToCoins);
                return ("Claim", new(Coins: 500));
        }
        OpenDeals();
        return type switch
        {
            RewardTypes.Coin50 => ("Quick Coins", new(Coins: 500)),
            RewardTypes.Coins500 => ("Coin Purse", new(Coins: 500)),
            RewardTypes.Coin1000 => ("Coin Sack", new(Coins: 1000)),
            RewardTypes.Stamina => ("Snack", new(Units: 1)),
            RewardTypes.Stamina3 => ("Packed Lunch", new(Units: 3)),
            RewardTypes.Stamina5 => ("Feast", new(Units: 5)),
            _ => ("Peace and Quiet", new(AdsOff: true)),
        };
    }

    private void LeaveForMainMenu()
    {
        for (var turn = 0; turn < 8 && !Host.CanTap("Dress up"); turn++)
        {
            var wayOn =
                DailyRewardsInterface.Instance is { readyToClaim: true } ? "Claim"
                : Host.CanTap("Close") ? "Close"
                : "Back";
            if (Host.CanTap(wayOn))
                Host.Tap(wayOn);
            Host.Wait(1);
        }
        Assert.True(Host.CanTap("Dress up"));
    }

    private sealed record Holdings(
        float Coins = 0,
        int Units = 0,
        int DailyDay = 0,
        bool FreeSpin = false,
        bool AdsOff = false
    )
    {
        public static Holdings Now() =>
            new(
                Wallet.Balance,
                Stamina,
                instance!.DailyrewardScript!.availableReward,
                SpinningWheelController.freeAvailable,
                !AdConstants.shouldDisplayAds()
            );

        public Holdings Since(Holdings before) =>
            this with
            {
                Coins = Coins - before.Coins,
                Units = Units - before.Units,
            };
    }
}

namespace Corvane.Game.Services.Ads;

// What can be asked of the hub, and how a generic button hears the answer.
public sealed partial class PluginCallBackManager
{
    public delegate void Rewaded_Watched();
    public delegate void Rewaded_Cancelled();
    public delegate void Rewaded_NAN();

    public static event Rewaded_Watched? On_Rewarded_Watched;
    public static event Rewaded_Cancelled? On_Rewaded_Cancelled;
    public static event Rewaded_NAN? On_Rewaded_NAN;

    /// <summary>The moment at which an advertisement is asked for.</summary>
    public enum States
    {
        OnGameOver,
        OnPlaying,
        OnBecomeActive,
        OnPause,
        OnMainMenu,
        OnMoreGames,
        OnHalfSummaryMenu,
        Default,
        OnRewarded,
        OnRewardedInterstitial,
    }

    /// <summary>What a rewarded video pays.</summary>
    public enum RewardTypes
    {
        FromSkills,
        FromShop,
        FromPower,
        AdsDailyReward,
        FreeSpin,
        Stamina,
        Coins500,
        Coin1000,
        Stamina5,
        Stamina3,
        NO_Ads,
        Coin50,
        UnlockItem,
        ClaimSelectedItem,
        Stamina3Bars,
        ConcertSteps,
        PrankItem,
        PrankReward,
        BonousLevelInPranks,
        On_Button_Click,
        UnlcokEpisode,
    }

    /// <summary>Whether the music was on when an advertisement began.</summary>
    public enum MyMusicState
    {
        ON,
        OFF,
    }

    /// <summary>Whether the sounds were on when an advertisement began.</summary>
    public enum MySoundState
    {
        ON,
        OFF,
    }
}

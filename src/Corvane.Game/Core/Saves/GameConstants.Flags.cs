namespace Corvane.Game.Core.Saves;

// Flags that last as long as the process: through scene loads, and through a clearing of the save.
public static partial class GameConstants
{
    /// <summary>The level number from which interstitials are shown.</summary>
    public static int ShowAdsAfterLevels { get; set; }

    /// <summary>While true, no component hides the banner on its own account.</summary>
    public static bool AlwaysShowBannerAd { get; set; } = true;

    /// <summary>The time scale that every pause and pop-up gives back.</summary>
    public static float NormalTime { get; set; } = 1;

    /// <summary>The time scale from before an advertisement.</summary>
    public static float prevTimeScale { get; set; } = 1;

    /// <summary>Seconds that the main menu sets for a returning player; no timer reads them.</summary>
    public static float time { get; set; }

    public static bool isPauseMenu { get; set; }

    /// <summary>Random levels instead of the story.</summary>
    public static bool FreeGamePlay { get; set; }

    /// <summary>The level's opening scene was skipped, so the objective has to be spelt out.</summary>
    public static bool isSkipped { get; set; }

    /// <summary>The running level waits to be told when free walking begins.</summary>
    public static bool IsPrankevels { get; set; }

    /// <summary>A bonus coin round is running.</summary>
    public static bool ISBONUS { get; set; }

    /// <summary>A bonus level was paid for with a video; the main menu clears it.</summary>
    public static bool BonousPrankLevel { get; set; }

    /// <summary>The level's coins were just doubled by a video, so the next interstitial is left out.</summary>
    public static bool PrankCoinsDoubled { get; set; }

    /// <summary>False after a plain claim of the level's coins, true after a doubled one.</summary>
    public static bool rewardedAdclicked { get; set; } = true;

    /// <summary>The coins collected in the running bonus round.</summary>
    public static int BonusCollectedPerLevel { get; set; }

    /// <summary>The wheel has handed out a retry.</summary>
    public static bool GivenSpin { get; set; }

    public static int RateUsCount { get; set; }
    public static bool IsGoldenItem { get; set; }

    /// <summary>An app-open advertisement may be shown when the window comes back.</summary>
    public static bool shouldShowAOA { get; set; }

    public static bool ShowByBaloon { get; set; } = true;
    public static bool StopSoccerLevel { get; set; }

    /// <summary>The episode order fetched in this run, before it is saved.</summary>
    public static string EpisodeSequence { get; set; } = "";

    public static Languages SelectedLanguge { get; set; }
}

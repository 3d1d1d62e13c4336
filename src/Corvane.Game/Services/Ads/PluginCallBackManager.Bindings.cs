/*
 * Silences the game while a full-screen advertisement is up and afterwards switches back on what
 * had been on, puts the clock's scale right after a delay, and logs the other advertisement
 * events. OnFullScreenAdShown leaves the two audio states in musicState and soundState, and
 * OnFullScreenAdClose reads them, so the calls belong in that order and in pairs. The adaptive and
 * native banner failures also hide the banner.
 */
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Services.Ads;

// Operations that designers can wire to an advertisement's events; no code calls them.
public sealed partial class PluginCallBackManager
{
    private const float ResetDelaySeconds = 1;

    public float prevTimeScale { get; private set; } = 1;
    /// <summary>
    /// Both states start as ON, the first value of their enums, so a close without a show before it
    /// would switch music and sound on.
    /// </summary>
    public MyMusicState musicState { get; private set; }
    public MySoundState soundState { get; private set; }

    private static AudioHandler? Audio => AudioHandler.Instance.IfExists();

    public void SavePrevTimeScale()
    {
        prevTimeScale = Clock.Scale;
        Log.Info($"KX- Save PrevTimeScale: {prevTimeScale}");
    }

    public void ResetTimeScale()
    {
        Log.Info("KX- Calling reset: ");
        // The delay counts real seconds, so a clock scale of 0 cannot hold it up.
        CallAfterRealTime(ResetDelaySeconds, RestoreTimeScale);
    }

    public void OnFullScreenAdShown()
    {
        Log.Info("On Full Screen Ad Shown");
        // Only a definite OFF is noted as OFF: with no audio handler the left side is null, so the
        // state becomes ON. Both states must be read before TurnOffAllSounds, or they would be OFF
        // and nothing would come back on close.
        soundState = Audio?.SOUND == AudioHandler.SoundState.OFF ? MySoundState.OFF : MySoundState.ON;
        Log.Info("Currently sound is on");
        musicState = Audio?.MUSIC == AudioHandler.MusicState.OFF ? MyMusicState.OFF : MyMusicState.ON;
        Log.Info("Currently music is on");
        TurnOffAllSounds();
    }

    public void OnFullScreenAdClose()
    {
        Log.Info("On Full Screen Ad Close");
        // Music and sound are judged apart: a player who had music OFF and sound ON gets only the
        // sound back.
        if (musicState == MyMusicState.ON)
            TurnOnMusic();
        if (soundState == MySoundState.ON)
            TurnOnSound();
    }

    public void TurnOffAllSounds()
    {
        Log.Info("Turning off all sounds");
        Audio?.updateAudio(AudioHandler.SoundState.OFF, AudioHandler.MusicState.OFF);
    }

    public void TurnOnMusic()
    {
        Log.Info("Turning of music");
        Audio?.updateAudio(music: AudioHandler.MusicState.ON);
    }

    public void TurnOnSound()
    {
        Log.Info("Turning of sound");
        Audio?.updateAudio(sound: AudioHandler.SoundState.ON);
    }

    public void AdaptiveBannerAdFailedToLoad() => OnBannerFailed("adaptive banner failed to load");

    public void NativeBannerAdFailedToLoad() => OnBannerFailed("native banner failed to load");

    public void ShowingRewardedAd() => Log.Info("Showing rewarded ad");

    public void ShowingFailedRewardedAd() => Log.Info("Showing Failed rewarded ad");

    public void RewardedAdLoaded() => Log.Info("rewarded ad loaded");

    public void RewardedAdLoadFailed() => Log.Info("Fail to load rewarded ad");

    public void ShowingInterstitialRewardedAd() => Log.Info("Showing rewarded Interstitial ad");

    public void ShowingFailedRewardedInterstitialAd() => Log.Info("Showing Failed rewarded Interstitial ad");

    public void RewardedInterstitialAdLoaded() => Log.Info("rewarded Interstitial ad loaded");

    public void RewardedInterstitialAdLoadFailed() => Log.Info("Fail to load rewarded Interstitial ad");

    public void BannerAdLoadingSuccessful() => Log.Info("banner load successful");

    public void AdaptiveBannerAdLoadingSuccessful() => Log.Info("adaptive banner load successful");

    public void NativeBannerAdLoadingSuccessful() => Log.Info("native banner load successful");

    public void StaticAdLoaded() => Log.Info("static ad Loaded Successfully");

    public void StaticAdLoadFailed() => Log.Info("static ad Load Failed");

    public void StaticAdShowing() => Log.Info("static ad Showing Successfully");

    public void StaticAdShowingFailed() => Log.Info("static ad Showing Failed");

    public void StaticAdClosed() => Log.Info("static ad closed");

    public void VideoAdLoaded() => Log.Info("video ad Loaded Successfully");

    public void VideoAdLoadFailed() => Log.Info("video ad Load Failed");

    public void VideoAdShowing() => Log.Info("video ad Showing Successfully");

    public void VideoAdShowingFailed() => Log.Info("video ad Showing Failed");

    public void VideoAdClosed() => Log.Info("video ad closed");

    public void ShowCrossPromotions() => Log.Info("Show Customized Cross Promotion Here");

    public void BannerAdFailedToLoad() => Log.Info("banner failed to load");

    /// <summary>
    /// Takes the adaptive and native failures; the plain banner's failure only logs.
    /// </summary>
    private static void OnBannerFailed(string logLine)
    {
        Log.Info(logLine);
        AdRequests.HideBannerUnlessAlwaysShown();
    }

    private static void RestoreTimeScale()
    {
        // The pause flag is read when the delay ends, not when ResetTimeScale was called. A game
        // that is paused by then gets GameConstants.prevTimeScale, any other gets 1.
        Clock.Scale = GameConstants.isPauseMenu ? GameConstants.prevTimeScale : 1;
        Log.Info($"KX- Reseting time scale: {Clock.Scale}");
    }
}

namespace Corvane.Game.Services.Ads.Mobile;

// The formats that the game does not take from the mobile ads: none is ever available, and asking shows nothing.
public sealed partial class AdmobAdController
{
    public void showRewardedAd() => Controller?.NoAdAvailable();

    public void HideAdmobBannerAd() => Log.Info("------ MOBILE BANNER HIDE AD  -------");

    public void showSimpleBannerAd() { }

    public void RequestBannerAd() { }

    public void DestroyAdmobBannerAd() { }

    public void showAdmobStaticAd() { }

    public void showRewardedInterstitialAd() { }

    public bool IsAdmobBannerAvailable() => false;

    public bool isStaticAvaiable() => false;

    public bool isIntersitialAvaiable() => false;

    public bool isAdmobRWAdAvailable() => false;

    public bool isRWIntersititialAvaible() => false;
}

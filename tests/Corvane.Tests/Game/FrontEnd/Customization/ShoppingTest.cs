using Corvane.Content;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Platform;
using Corvane.Platform.Configuration;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.FrontEnd.Customization;

/// <summary>A test that taps its way through the real shops, and may restart the game.</summary>
public abstract class ShoppingTest : IDisposable
{
    private readonly MemorySave save = new();

    protected ShoppingTest() => Host = new(GameContent.Catalogue(), saveFile: save);

    public enum Video
    {
        Watched,
        Cancelled,
        Missing,
    }

    protected Host Host { get; private set; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart()
    {
        Host.Dispose();
        Host = new(GameContent.Catalogue(), saveFile: save);
    }

    protected void OpenWardrobe(float coins = 0, bool isNewPlayer = false)
    {
        if (!isNewPlayer)
            GameConstants.FTF_Completed();
        Wallet.Add(coins);
        Host.OpenMenuScene();
        MenuHandler.Current.changeState(MenuHandler.MenuState.PLAYERCUSTOMIZATION);
    }

    /// <summary>Taps each as soon as it can be reached and has come to rest.</summary>
    protected void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            Host.WaitUntil(() => Host.CanTap(name), 8);
            Host.Wait(0.5f);
            Host.Tap(name);
            Host.Step(2);
        }
    }

    protected void StartAds(Video video)
    {
        if (video == Video.Missing)
            Outside.Settings = new() { Ads = AdSupply.None };
        Host.StartServices();
    }

    /// <summary>Deals with the video that has just been asked for, or with the notice that there is none.</summary>
    protected void SitThrough(Video video)
    {
        Host.Wait(1.5f);
        if (video == Video.Watched)
            Host.WatchAd();
        else
            Tap("Close");
        Host.Wait(1);
    }
}

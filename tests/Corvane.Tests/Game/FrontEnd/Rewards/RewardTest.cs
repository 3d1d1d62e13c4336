using Corvane.Content;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.Core.Stamina;
using Corvane.Platform;
using Corvane.Platform.Overlays;
using Corvane.Platform.StandIns;
using Corvane.Tools.Hosting;

namespace Corvane.Tests.Game.FrontEnd.Rewards;

/// <summary>A player in the real menus, with the services running and a save that outlasts a restart.</summary>
public abstract class RewardTest : IDisposable
{
    private readonly MemorySave save = new();

    public enum Video
    {
        Watched,
        Cancelled,
        Missing,
    }

    protected Host Host { get; private set; } = null!;

    /// <summary>Where the player lives, from the next start on.</summary>
    protected TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    /// <summary>The units besides the one being spent.</summary>
    protected static int Stamina => UniversalHealthManger.GetHealthCount();

    public void Dispose()
    {
        Host?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game, or starts it again some time after it was left.</summary>
    protected void Launch(TimeSpan later = default, bool withAds = true)
    {
        var left = Host?.Dates.Now;
        Host?.Step();
        Host?.Dispose();
        Host = new(GameContent.Catalogue(), saveFile: save);
        Host.Dates.Zone = Zone;
        Host.Dates.Now = (left ?? Host.Dates.Now) + later;
        GameConstants.FTF_Completed();
        if (!withAds)
            Outside.Conditions[Service.Mediation] = Outside.Conditions[Service.MobileAds] = Condition.Failing;
        Host.StartServices();
        Host.OpenMenuScene();
        Host.Wait(1);
    }

    /// <summary>Starts the game and gets past the daily reward, to the main menu with that many coins.</summary>
    protected void Arrive(int coins = 0, bool withAds = true)
    {
        Launch(withAds: withAds);
        Tap("Claim", "Lovely!");
        Host.Wait(1);
        GameConstants.saveItem(GameConstants.COIN, coins);
    }

    /// <summary>Taps each button once it can be reached and has come to rest.</summary>
    protected void Tap(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Host.Wait(0.6f);
            Host.WaitUntil(() => Host.CanTap(button), 12);
            Host.Tap(button);
        }
    }

    protected void OpenDeals()
    {
        Tap("Store", "Deals");
        Host.Wait(2.5f);
    }

    protected void Watch(string button, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // Until the next video has loaded, a short advertisement would stand in for it.
            Host.Wait(1);
            Tap(button);
            Host.WatchAd();
        }
        Host.Step();
    }

    /// <summary>Taps a button that asks for a video, and sees that through to the given end.</summary>
    protected void Ask(string button, Video video)
    {
        if (video == Video.Watched)
        {
            Watch(button);
            return;
        }
        Host.Wait(1);
        Tap(button);
        Assert.Equal(video == Video.Cancelled, Overlay.Current is AdShowing);
        Assert.Equal(video == Video.Missing, IsOpen(MenuNames.NoVideoAlert));
        Tap("Close");
        Host.Wait(1.5f);
    }

    protected static bool IsOpen(string menu) => Find.Named(menu + "(Clone)") is not null;
}

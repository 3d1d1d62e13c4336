using Corvane.Platform.Ads;
using Corvane.Platform.Analytics;
using Corvane.Platform.Configuration;
using Corvane.Platform.Machine;
using Corvane.Platform.Prompts;
using Corvane.Platform.StandIns;

namespace Corvane.Platform;

/// <summary>
/// Everything beyond the game, for the running world. A host may set any of them; what it leaves alone is a stand-in
/// that touches neither the disk nor the network.
/// </summary>
public static class Outside
{
    public static Settings Settings
    {
        get => Get(static () => new Settings());
        set => Set(value);
    }
    public static Device Device
    {
        get => Get(static () => new Device());
        set => Set(value);
    }
    public static IDataFolder Folder
    {
        // The type argument must be spelled out. Inferred from the lambda it would be
        // MemoryFolder, and Get would then read a different slot from the one that Set fills for
        // IDataFolder. The same goes for the other interfaces below.
        get => Get<IDataFolder>(static () => new MemoryFolder());
        set => Set(value);
    }
    public static IHaptics Haptics
    {
        get => Get<IHaptics>(static () => new RecordedHaptics());
        set => Set(value);
    }
    public static IAdMediation Mediation
    {
        get => Get<IAdMediation>(static () => new StandInMediation());
        set => Set(value);
    }
    public static IMobileAds MobileAds
    {
        get => Get<IMobileAds>(static () => new StandInMobileAds());
        set => Set(value);
    }
    public static IBillboards Billboards
    {
        get => Get<IBillboards>(static () => new StandInBillboards());
        set => Set(value);
    }
    public static IConsent Consent
    {
        get => Get<IConsent>(static () => new StandInConsent());
        set => Set(value);
    }
    public static IReview Review
    {
        get => Get<IReview>(static () => new StandInReview());
        set => Set(value);
    }
    public static INotifications Notifications
    {
        get => Get<INotifications>(static () => new StandInNotifications());
        set => Set(value);
    }
    public static IPurchases Purchases
    {
        get => Get<IPurchases>(static () => new StandInPurchases());
        set => Set(value);
    }
    public static IAnalytics Analytics
    {
        get => Get<IAnalytics>(static () => new StandInAnalytics());
        set => Set(value);
    }
    public static IAttribution Attribution
    {
        get => Get<IAttribution>(static () => new StandInAttribution());
        set => Set(value);
    }
    public static IRemoteConfig RemoteConfig
    {
        get => Get<IRemoteConfig>(static () => new JsonRemoteConfig());
        set => Set(value);
    }

    /// <summary>The running program: its name, quitting, and links.</summary>
    public static Application Application => World.Shared<Application>();

    /// <summary>How well each stand-in works: <c>Outside.Conditions[Service.Consent] = Condition.Failing</c>.</summary>
    public static Conditions Conditions => World.Shared<Conditions>();

    private static T Get<T>(Func<T> standIn)
        where T : class => World.Shared<Slot<T>>().Value ??= standIn();

    private static void Set<T>(T value)
        where T : class => World.Shared<Slot<T>>().Value = value;

    /// <summary>
    /// Holds a value that may still be missing, which lets the world share a slot even for an
    /// interface. T alone tells slots apart, so two properties of the same type would overwrite
    /// each other.
    /// </summary>
    private sealed class Slot<T>
    {
        public T? Value { get; set; }
    }
}

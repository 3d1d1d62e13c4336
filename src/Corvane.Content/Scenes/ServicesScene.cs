/*
 * Builds the splash scene and, behind it, the objects for audio, the daily gift, advertising and
 * analytics. Each helper makes its components, wires them to each other by reference and returns
 * one object that carries them. Work that needs the wiring finished is left to a Starter, which
 * makes its calls on its first run rather than during the build. Remote configuration arrives
 * through onFetched handlers that are attached before any fetch begins.
 */
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Menus.Rewards;
using Corvane.Engine.Scene;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Objectives;
using Corvane.Game.FrontEnd.Rewards.Lumbrook;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Ads.Mobile;
using Corvane.Game.Services.Analytics;
using Corvane.Game.Services.Analytics.PlayTime;
using Corvane.Game.Services.DeveloperTools;
using Corvane.Game.Services.Glue;
using Corvane.Game.Services.RemoteConfig;
using static Corvane.Game.Services.Analytics.TovuAnalysisManager;

namespace Corvane.Content.Scenes;

/// <summary>The splash, behind which the services start. It waits for none of them.</summary>
public static class ServicesScene
{
    public const string Name = "Services";

    /// <summary>
    /// The recipe is made once, but its lambda creates new service objects each time that it runs.
    /// </summary>
    public static SceneRecipe Recipe { get; } =
        new(Name, () => [.. Services(), LoadingScreen.Build().With(new SceneShifter1())]);

    /// <summary>The objects that live for the whole run. The audio is first, because the quality pick may mute it.</summary>
    public static SceneObject[] Services() => [AudioRig.Build(), Hub(), Advertising(), Analytics()];

    private static SceneObject Hub()
    {
        // The reminder is added disabled, and the hub holds the reference to it. The calendar
        // below is likewise one instance, shared by the hub, the object and the rewards
        // integration, so that they all see the same state.
        var reminder = new GreatNotifactions
        {
            Enabled = false,
            SmallIcon = "bell",
            Notification_For_the_Day = "The bell has rung, and your daily gift is waiting.",
        };
        var calendar = Calendars.Daily();
        var hub = new PluginCallBackManager { NotificationScript = reminder, DailyrewardScript = calendar };
        return new("Hub", hub, reminder, calendar, new IntegrationDailyRewards(calendar));
    }

    private static SceneObject Advertising()
    {
        // StartAdController is passed as a method and not called here, so it runs only after the
        // components listed with it have been created.
        var controller = new AdController { CallLpIntersititial = true };
        return new(
            "Advertising",
            controller,
            new Starter(controller.StartAdController),
            new AdmobAdController(),
            new AdmobInitlizationManager(),
            new AppOpenAdLauncher(),
            new GadsmeInitializer(),
            new FindAdsPluginFolder()
        );
    }

    private static SceneObject Analytics()
    {
        var (remote, devices) = (new RemoteConfigManager(), DeviceClasses.Manager());
        // The keys are read from the manager's own fields, so a renamed key needs changing only
        // there. Each entry object is then shared between the facade's list, its named field and
        // the handlers below.
        var ads = Json(remote.remoteConfigJsonVariablsName);
        var models = Json(remote.remoteConnfigLowEndDevice);
        var facade = new TovuAnalysisManager
        {
            remote_Data = [ads, models],
            remote_adsSettings = ads,
            remote_LowEndDevices = models,
        };
        // Each entry has two listeners: the facade takes the entry itself, while the devices take
        // the JSON text that it holds in DefaultValue_Json when the handler runs. Attaching them
        // after a fetch had started could miss its answer.
        ads.onFetched.Add(facade.OnFetchAdsSettings);
        ads.onFetched.Add(entry => devices.ApplyDeviceSettings(entry.DefaultValue_Json));
        models.onFetched.Add(facade.OnFetchLowEndDevicesSettings);
        models.onFetched.Add(entry => devices.ApplyDeviceModelSettings(entry.DefaultValue_Json));
        // The Starter's order counts. The devices apply the settings they were built with before
        // either fetch is asked for, so that fetched values come on top of the built-in ones and
        // are not overwritten by them.
        return new(
            "Analytics",
            new FBAnalyticsManager(),
            facade,
            remote,
            devices,
            new Starter(devices.ApplyDeviceSettings, facade.FetchFireBase, remote.FetchFireBase),
            new SessionRecorder(),
            new TovuAppsflyerScript(),
            new TovuByteBrewAnalyticsManager(),
            new TovuFacebookAnalyticsManager(),
            new AppTrackingTransparencyExample(),
            PlayTime()
        );
    }

    private static FirebaseRemoteData Json(string name) =>
        new() { name = name, type = FirebaseRemoteData.DataType.JSON };

    private static TovuSessionAnalyticsManager PlayTime() =>
        new()
        {
            for1minutes = true,
            for3minutes = true,
            for5minutes = true,
            for10minutes = true,
            for20minutes = true,
            for30minutes = true,
            for40minutes = true,
        };

    /// <summary>Makes its calls once every service has been created.</summary>
    private sealed class Starter(params Action[] calls) : Component
    {
        /// <summary>
        /// The calls run one after another in the order given, and an exception in one keeps those
        /// after it from running.
        /// </summary>
        protected override void OnFirstRun() => Array.ForEach(calls, call => call());
    }
}

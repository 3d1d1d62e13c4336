/*
 * Registers two extra levels in the catalogue and builds each one when its scene is asked for.
 * TripsPage reaches them by putting the same title constants into the level record and then
 * shifting scene. The course sets up a short walk with a panel of buttons that exercise the
 * detour, the level skipper and a retired offer. The bundle stop has nothing to play: a moment
 * after it opens it swaps the story's level list for a list of one and launches the downloader.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Bundles;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Scene;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Bundles;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Grounds;
using Corvane.Game.Core.Guidance;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Bonus;
using Corvane.Game.Services.DeveloperTools;
using Corvane.Platform;
using Corvane.Platform.Machine;

namespace Corvane.Content.Workshop;

/// <summary>Levels outside the story, for the tools that need a player and the gameplay scene.</summary>
internal static class TrialLevels
{
    public const string Course = "Trial Course";
    public const string BundleStop = "Bundle Stop";

    public static void AddTo(Catalogue catalogue)
    {
        // Both builders are handed over as methods, so nothing is built here. The part after the
        // folder is the constant that TripsPage also chooses by, so the two have to stay the same.
        catalogue.Add(PrankLevelManager.Folder + Course, BuildCourse);
        catalogue.Add(PrankLevelManager.Folder + BundleStop, BuildBundleStop);
    }

    /// <summary>One walk across the field, with a detour that takes the marker away and gives it back.</summary>
    private static SceneObject BuildCourse()
    {
        var level = new LevelBuilder(Course);
        level.Hero(Field.Entrance);
        level.Dress(SportsGear.Trophy.Build().Scaled(2), Field.Centre.Ahead(1.5f));
        level.WalkTo(Field.Centre, task: null);

        // It starts inactive because the new waypoint is assigned on enabling: the detour's ring
        // has to switch it on.
        var onward = new SceneObject("Onward", Effects.Confetti.Build().At(0, 1, 0)).Inactive();
        onward.Add(new AssignNewWayPointOnEnable { NewWayPoint = level.Dress(new("Finish"), Field.Centre) });
        var detour = level.Dress(GoalRing.At(default).Inactive(), Field.TrackStart(0).Ahead(4));
        // Added in a second step because the component names the ring itself among the things to
        // disable, and the ring must exist before it can be named. Reaching the ring thus enables
        // the way onward and takes the ring away.
        detour.Add(
            new Destination_Controller
            {
                Just_Enable_Disable_Things = true,
                Objects_To_Enable_On_Active = [level.Dress(onward, Field.TrackStart(0).Ahead(4))],
                Objects_To_Disable_On_Active = [detour],
            }
        );

        // Inactive, so that the ender it carries does not run as soon as the level opens.
        var skipped = level.Root.Add(new SceneObject("Skipped").Inactive());
        // The panel comes before the tool, because building it fills the three controls that the
        // tool is then given.
        var panel = Panels.Panel(
            250,
            276,
            Launcher.Button("Retired dance offer", Palette.Lilac, DanceOffer).Sized(210, 44).At(0, 101),
            Dev.Button("Detour", Palette.Sky, 210).At(0, 51).Does(() => detour.SetActive(true)),
            Dev.Button("Skip the level", Palette.Coral, 210).At(0, 1).Grab(out Button skip),
            Inputs
                .Field("Level number", "", 100, digitsOnly: true)
                .Scaled(0.8f)
                .At(-62, -75)
                .Grab(out TextField number),
            // The tool moves this button to an offset of its own, which the box round it makes up for.
            Panels.Box("Holder", 0, 0, Dev.Button("Go to", Palette.Coral, 110).Grab(out Button previous)).At(-35, -100)
        );
        var tool = new Skip_Level
        {
            Level_3_Ender = skipped.Add(new Level3CutsceneEnd { Main_Level = level.Root, unlockNextLevel = false }),
            Skip_Button = skip,
            Previous_Button = previous,
            Level_Input = number,
        };
        level.Root.With(
            SceneWidgets.Screen("Tester", tool, panel.Pin(Anchor.TopLeft, 110, -90)),
            new LimitController { AllowAll = true }
        );
        return level.Finish();
    }

    /// <summary>It is never seen: it restarts the saved level in the frame in which it opens.</summary>
    private static SceneObject DanceOffer()
    {
        // Made before its buttons, which take their icons and their tap handlers from it.
        var offer = new SportsBonousLevelMenuManager
        {
            CloseButton = Buttons.Close(),
            AdIcon = Panels.Icon(Icons.Video),
            PlayIcon = Panels.Icon(Glyphs.Play),
        };
        var play = Buttons
            .Chunky("Dance", Palette.Sky, 120, 90, offer.AdIcon, offer.PlayIcon)
            .OnTap(offer.PlayButtonClickListener);
        return Screens.Canvas(
            "Dance offer",
            SortOrder.Offer,
            offer,
            Panels.Panel(300, 200, play, offer.CloseButton.OnTap(offer.CloseButtonClickListener))
        );
    }

    /// <summary>An empty level that gives way to the download of the first bundle.</summary>
    private static SceneObject BuildBundleStop()
    {
        // Held in a variable so that Download, which runs later, can launch this same instance.
        var launcher = new Launcher { Launched = new("Bundles", LevelBundle.Downloader) };
        return new(BundleStop, launcher, new ActionAfterTime { WaitTime = 0.2f, FuntionsToCall = { Download } });

        void Download()
        {
            // With no server named, the example is stored under the address of bundle 0, where the
            // downloader can find it in the cache.
            if (Outside.Settings.BundleAddress == "")
                BundleCache.Store(AssetBundleManager.AddressOf(0), LevelBundle.Example);
            var levels = PrankLevelManager.Current;
            // Kept before the list is replaced below, as the only way back to the story's levels.
            var story = levels.Prank_Levels_Info;
            levels.AdvanceCleanScene();
            // The list now has one entry, so the 0 saved on the next line is the only index that
            // fits it.
            levels.Prank_Levels_Info = [new(BundleStop)];
            GameConstants.saveItem(GameConstants.PRANK_LEVELS, 0);
            // The story's list returns when this object goes off. It is spawned before the launch,
            // so the way back is in place before the download begins.
            new SceneObject("Story's records", new Cue(whenOff: () => levels.Prank_Levels_Info = story)).Spawn();
            launcher.Launch();
        }
    }
}

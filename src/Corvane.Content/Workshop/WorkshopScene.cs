using Corvane.Content.Art.Props;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Languages;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Menus.Rewards;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Content.Scenes;
using Corvane.Content.Story;
using Corvane.Content.Workshop.Exhibits;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Engine.Maths;
using Corvane.Engine.Scene;
using Corvane.Engine.Time;
using Corvane.Engine.Tweens;
using Corvane.Game.Core;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Home;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.DeveloperTools;

namespace Corvane.Content.Workshop;

/// <summary>The developer's scene: a plinth in the gym, and a panel from which every tool and spare component can be tried.</summary>
internal static class WorkshopScene
{
    public const string Name = "Workshop";

    /// <summary>It keeps the plinth in the part of the picture that the panel and the caption leave free.</summary>
    private static readonly CameraShot Shot = new(
        Stand.Top + new Vector3(1.55f, 1.9f, -6.2f),
        Stand.Top + new Vector3(1.55f, 0.45f, 0),
        40
    );

    /// <summary>It goes last, because the game's own scenes follow one another by their numbers.</summary>
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.Scenes.Add(new(Name, Build, Campus.Prepare));
        TrialLevels.AddTo(catalogue);
    }

    private static List<SceneObject> Build()
    {
        var gallery = new Gallery { Exhibits = [.. AllExhibits().Select(exhibit => exhibit.Template)] };
        return
        [
            .. WhatIsNotRunningYet(),
            Campus.Build(),
            Furnishings(),
            new("Main camera", Lens(), new SceneObject("Shot", new VirtualCamera()).At(Shot.From).Facing(Shot.At)),
            new("Gallery", gallery),
            Workbench.Build(gallery),
            new(
                "Workshop",
                new Caretaker(),
                new BG_Music_Changer { music_Type = BG_Music_Changer.Music_Type.Game_PLay }
            ),
        ];
    }

    public static IEnumerable<Exhibit> AllExhibits() =>
        [.. Movers.All, .. Switches.All, .. Players.All, .. Viewpoints.All, .. Grounds.All];

    /// <summary>The workshop is the first scene of its run, but a developer also comes back to it from the others.</summary>
    private static IEnumerable<SceneObject> WhatIsNotRunningYet()
    {
        List<SceneObject> objects = [Tongues.Manager(), new("Achievements", Achievement.NewManager())];
        if (PluginCallBackManager.instance is null)
            objects.AddRange(ServicesScene.Services());
        if (MenuHandler.Instance is null)
            objects.AddRange(new("Levels", Storybook.NewManager()), MenuScene.Menus(MenuHandler.MenuState.OFF));
        if (Find.OfType<LogViewer>() is null)
            objects.Add(Toolbelt.Build());
        return objects;
    }

    private static SceneObject Lens() =>
        new SceneObject("Lens", new Camera { Layers = LayerSet.All.Without(Layers.Stage) }, new CameraBrain()).Tagged(
            Tags.MainCamera
        );

    private static SceneObject Furnishings()
    {
        var randa = Characters.Randa.Build().At(-2.3f, 0, 1.9f).Turned(140);
        randa.Require<Person>().Animation.Graph = new(Clips.Think);
        return new SceneObject(
            "Furnishings",
            Stand.Plinth(),
            randa,
            Cabinets.Crate.Build().At(2.3f, 0, 1.6f).Turned(20),
            Stationery.PaintersEasel.Build().At(1.7f, 0, 3).Turned(195),
            Greenery.PotPlant.Build().At(-1.3f, 0, 3.2f),
            SportsGear.MarkerCone.Build().At(-2.2f, 0, -0.7f),
            SportsGear.MarkerCone.Build().At(2.1f, 0, -0.6f)
        ).At(Stand.Top.Level());
    }

    /// <summary>Keeps the game's own road out of the workshop: a menu that leads back to the main one ends here.</summary>
    private sealed class Caretaker : Component
    {
        protected override void OnEnabled()
        {
            MenuHandler.Current.changeState(MenuHandler.MenuState.OFF);
            Clock.Scale = GameConstants.NormalTime;
        }

        protected override void OnLateFrame()
        {
            foreach (var _ in World.Running<MainMenu>())
                MenuHandler.Current.changeState(MenuHandler.MenuState.OFF);
        }
    }
}

using Corvane.Content.Languages;
using Corvane.Content.Menus;
using Corvane.Content.Menus.Services;
using Corvane.Content.Places;
using Corvane.Content.Scenes;
using Corvane.Content.Story;
using Corvane.Content.Workshop;
using Corvane.Engine.Scene;

namespace Corvane.Content;

/// <summary>Everything that the game reaches by name.</summary>
public static class GameContent
{
    /// <summary>Makes the scenery that the first menu needs. Any thread may call it, at any time.</summary>
    public static void PrepareArt() => Campus.Prepare();

    /// <summary>The templates by path, and the scenes, of which the game starts in the first.</summary>
    public static Catalogue Catalogue()
    {
        var catalogue = new Catalogue();
        LanguageFiles.AddTo(catalogue);
        MenuTemplates.AddTo(catalogue);
        ServiceTemplates.AddTo(catalogue);
        Storybook.AddTo(catalogue);
        catalogue.Scenes.Add(ConsentScene.Recipe);
        catalogue.Scenes.Add(ServicesScene.Recipe);
        catalogue.Scenes.Add(MenuScene.Recipe);
        catalogue.Scenes.Add(GameplayScene.Recipe);
        WorkshopScene.AddTo(catalogue);
        return catalogue;
    }
}

namespace Corvane.Desktop;

/// <summary>Where a new world begins.</summary>
internal static class Opening
{
    private const string Workshop = "Workshop";

    /// <summary>Asks for the catalogue's first scene, or for the developer's workshop.</summary>
    public static void Load(bool workshop = false)
    {
        var scenes = World.Current.Options.Catalogue.Scenes;
        if (scenes.Find(scene => !workshop || scene.Name == Workshop) is { } opening)
            Scenes.Load(opening.Name);
        else if (workshop)
            throw new StartupException("This build has no workshop.");
    }
}

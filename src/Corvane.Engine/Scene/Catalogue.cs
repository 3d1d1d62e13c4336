namespace Corvane.Engine.Scene;

/// <summary>A scene: its name and how to build its root objects.</summary>
/// <param name="Prepare">Makes the scene's art ahead of time. It runs on another thread, so it must leave the world alone.</param>
public sealed record SceneRecipe(string Name, Func<IEnumerable<SceneObject>> Build, Action? Prepare = null);

/// <summary>The content that code reaches by name: templates by path, scenes by name and index.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, Template> templates = [];

    public List<SceneRecipe> Scenes { get; } = [];

    /// <summary>For each language's English name, its translations by term.</summary>
    public Dictionary<string, Lazy<IReadOnlyDictionary<string, string>>> Languages { get; } = [];

    public IReadOnlyDictionary<string, Template> Templates => templates;

    /// <summary>The template at a path of the running world; none, and an error in the log, if there is no such path.</summary>
    public static Template? Load(string path)
    {
        if (!World.Current.Options.Catalogue.templates.TryGetValue(path, out var template))
            Log.Error($"There is no template \"{path}\".");
        return template;
    }

    /// <summary>The template is named after the last part of its path.</summary>
    public void Add(string path, Func<SceneObject> build) =>
        templates.Add(path, new(path[(path.LastIndexOf('/') + 1)..], build));
}

namespace Corvane.Engine.Scene;

/// <summary>Changes scene. The change comes at the end of the frame; of two asked for in one frame the later holds.</summary>
public sealed class Scenes
{
    private SceneLoad? pending;
    private int activeIndex = -1;
    private Action? loaded;

    /// <summary>Raised when a new scene's objects have been created and enabled.</summary>
    public static event Action Loaded
    {
        add => Current.loaded += value;
        remove => Current.loaded -= value;
    }

    public static int ActiveIndex => Current.activeIndex;
    public static string ActiveName => ActiveIndex < 0 ? "none" : Recipes[ActiveIndex].Name;
    public static int Count => Recipes.Count;

    private static Scenes Current => World.Shared<Scenes>();
    private static List<SceneRecipe> Recipes => World.Current.Options.Catalogue.Scenes;

    public static void Load(string name) => Load(IndexOf(name));

    public static void Load(int index) => Current.pending = new(index, RecipeAt(index), inBackground: false);

    public static SceneLoad LoadInBackground(string name) => LoadInBackground(IndexOf(name));

    /// <summary>The present scene plays on while the next one's art is made.</summary>
    public static SceneLoad LoadInBackground(int index) =>
        Current.pending = new(index, RecipeAt(index), inBackground: true);

    internal void ChangeIfDue(Lifecycle lifecycle)
    {
        if (pending is not { IsDue: true } load)
            return;
        pending = null;
        foreach (var root in lifecycle.Roots.Where(root => !root.SurvivesSceneLoads))
            root.Remove();
        lifecycle.FinishRemovals();
        activeIndex = load.Index;
        lifecycle.Enter([.. load.Finish()]);
        loaded?.Invoke();
    }

    private static int IndexOf(string name) =>
        Recipes.FindIndex(recipe => recipe.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"There is no scene \"{name}\".");

    private static SceneRecipe RecipeAt(int index) =>
        Recipes.ElementAtOrDefault(index) ?? throw new ArgumentException($"There is no scene {index}.");
}

namespace Corvane.Engine.Scene;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    // A fixed number of frames, however long the work takes, keeps a replay the same on every machine.
    private const int BackgroundFrames = 20;

    private readonly SceneRecipe recipe;
    private readonly Task preparation;
    private readonly long readyAt;

    internal SceneLoad(int index, SceneRecipe recipe, bool inBackground)
    {
        (Index, this.recipe) = (index, recipe);
        readyAt = Clock.Frame + (inBackground ? BackgroundFrames : 0);
        preparation =
            World.Current.Options.PreparesArt && recipe.Prepare is { } prepare ? Task.Run(prepare) : Task.CompletedTask;
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress => Scalar.Clamp01(1 - (float)(readyAt - Clock.Frame) / BackgroundFrames);

    /// <summary>While false, the scene waits even when it is ready.</summary>
    public bool MayStart { get; set; } = true;

    public bool IsDone { get; private set; }

    internal int Index { get; }
    internal bool IsDue => MayStart && Clock.Frame >= readyAt;

    internal IEnumerable<SceneObject> Finish()
    {
        preparation.GetAwaiter().GetResult();
        IsDone = true;
        return recipe.Build();
    }
}

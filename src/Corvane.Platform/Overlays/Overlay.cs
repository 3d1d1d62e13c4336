namespace Corvane.Platform.Overlays;

/// <summary>
/// Something that a stand-in puts over the game, which is held meanwhile. Overlays take turns. One has no look of its
/// own: the catalogue's template at <see cref="LookPath"/>, if there is one, becomes its child and shows it.
/// </summary>
public abstract class Overlay : Component
{
    /// <summary>The one on the screen.</summary>
    public static Overlay? Current => Queue.FirstOrDefault();

    protected abstract string LookPath { get; }

    private protected static List<Overlay> Queue => World.Shared<List<Overlay>>();

    /// <summary>Makes an object that outlasts scenes from a stand-in's component and the look for it.</summary>
    internal static SceneObject Present(Component model, string lookPath)
    {
        var look = World.Current.Options.Catalogue.Templates.GetValueOrDefault(lookPath)?.Build();
        return new SceneObject(model.GetType().Name, model, look) { SurvivesSceneLoads = true }.Spawn();
    }

    internal void Open()
    {
        Queue.Add(this);
        if (Current == this)
            TakeTurn();
    }

    /// <summary>Leaves the screen, and says whether it was on it: a second tap in one frame must do nothing.</summary>
    private protected bool TryLeave()
    {
        if (Current != this)
            return false;
        Queue.Remove(this);
        Object.Remove();
        Current?.TakeTurn();
        return true;
    }

    private void TakeTurn() => World.Current.HeldBy = Present(this, LookPath);
}

using Corvane.Engine.Graphics.Zones;
using Corvane.Engine.Ui;

namespace Corvane.Engine.Graphics;

/// <summary>A component that shows in the picture.</summary>
public interface IDrawable
{
    void Draw(DrawList list);
}

/// <summary>Everything in one picture, as the engine hands it to a renderer. Reused from picture to picture.</summary>
public sealed class DrawList
{
    /// <summary>The camera whose view this is; none leaves only the interface.</summary>
    public Camera? Camera { get; private set; }

    public Lighting Lighting { get; private set; } = new();

    public List<MeshView> Meshes { get; } = [];

    /// <summary>Particles, lines and signs: in the world, unlit, hidden by what stands in front of them.</summary>
    public FlatBatch Effects { get; } = new();

    /// <summary>Drawn over everything, in pixels from the bottom left.</summary>
    public FlatBatch Interface { get; } = new();

    /// <summary>Gathers the running world as a camera sees it.</summary>
    public void Collect(Camera? camera)
    {
        Begin(camera, Lighting.InWorld);
        if (camera is not null)
            foreach (var drawable in World.Running<IDrawable>())
                if (drawable is Component component && camera.Layers.Contains(component.Object.Layer))
                    Faults.Guard(component, (drawable, list: this), static it => it.drawable.Draw(it.list));
        foreach (var map in World.Running<ZoneMap>())
            if (camera?.Layers.Contains(map.Object.Layer) == true)
                Faults.Guard(map, (map, list: this, camera), static it => it.map.Draw(it.list, it.camera));
        if (camera?.Target is null)
            UiDrawing.DrawScreen(Interface);
    }

    /// <summary>Gathers the meshes of a photo's stage, as its own camera sees them.</summary>
    public void Collect(Photo photo)
    {
        var components = SwitchedOn(photo.Stage()).ToList();
        Begin(components.OfType<Camera>().First(), Lighting.Among(components));
        Meshes.AddRange(components.OfType<MeshView>());
    }

    private static IEnumerable<Component> SwitchedOn(SceneObject tree) =>
        tree.Active ? tree.Components.Where(part => part.Enabled).Concat(tree.Children.SelectMany(SwitchedOn)) : [];

    private void Begin(Camera? camera, Lighting lighting)
    {
        (Camera, Lighting) = (camera, lighting);
        Meshes.Clear();
        Effects.Clear();
        Interface.Clear();
    }
}

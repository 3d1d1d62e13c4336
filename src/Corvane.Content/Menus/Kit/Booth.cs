using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Core;

namespace Corvane.Content.Menus.Kit;

/// <summary>Shows living models in a menu. They stand far below the world, before a camera of their own, while the widget is on.</summary>
public sealed class Booth : Component
{
    private const float Depth = -500;
    private const float Spacing = 40;
    private const float FieldOfView = 22;
    private const float LookDown = 5;

    /// <summary>Models are filmed with the screen's own pixels, up to this many to a unit, for each costs three buffers.</summary>
    private const float MostPixelsPerUnit = 1.5f;

    private readonly SceneObject set;

    private Booth(SceneObject set) => this.set = set;

    /// <param name="models">They face +z, towards the camera.</param>
    /// <param name="metresHigh">How much the picture takes in, from just below their feet.</param>
    public static SceneObject Showing(SceneObject models, float width, float height, float metresHigh = 2)
    {
        var density = MathF.Min(UiCanvas.ScreenScale, MostPixelsPerUnit);
        var picture = new CameraTexture((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density));
        var lens = new Camera
        {
            Target = picture,
            FieldOfView = FieldOfView,
            Far = Spacing / 2,
            Layers = LayerSet.Of(Layers.Stage),
            Background = Colour.Clear,
        };
        var camera = new SceneObject("Camera", lens).Turned(LookDown, 180, 0);
        var distance = metresHigh / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        camera.At(Vector3.Up * metresHigh * 0.42f - camera.Transform.Forward * distance);
        return Panels.Surface(picture, width, height, new Booth(new("Booth", models, camera))).Named("Booth");
    }

    protected override void OnCreated()
    {
        foreach (var part in set.Tree())
            part.Layer = Layers.Stage;
        set.At(World.Shared<Row>().NextPlace(), Depth, 0).Spawn();
    }

    protected override void OnEnabled() => set.SetActive(true);

    protected override void OnDisabled() => set.SetActive(false);

    protected override void OnDestroyed() => set.Remove();

    /// <summary>Keeps booths that are open together out of each other's pictures.</summary>
    private sealed class Row
    {
        private const int Places = 8;

        private int taken;

        public float NextPlace() => taken++ % Places * Spacing;
    }
}

/*
 * Gives an exhibit its platform, its card and its buttons. Put, Point, Sign and EveryFrame pass
 * through Add to the one top object, so they share an origin at the middle of the plinth's
 * surface. Toggle and Restart are built on Button, which only collects into Controls: Root holds
 * top and Screen, and the buttons still have to be laid out by the code that uses the stand.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Physics;
using Corvane.Engine.Scene;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;

namespace Corvane.Content.Workshop.Exhibits;

/// <summary>What an exhibit is built on. Places are metres from the middle of the plinth's top; the visitor looks along z.</summary>
internal sealed class Stand
{
    private const float Radius = 1.7f;
    private const float Height = 0.4f;

    private static readonly Lazy<Mesh> PlinthMesh = MeshBuilder.Lazy(mesh =>
    {
        // The body ends at 0.39 and the stone disc lies at 0.4, so the two do not share a plane.
        // The torus covers the rim where they meet.
        mesh.Cylinder(default, Radius + 0.14f, 0.12f, Palette.Navy, 48);
        mesh.Cylinder(default, Radius, Height - 0.01f, Palette.Sky, 48);
        mesh.Disc(new(0, Height, 0), Radius, Palette.Stone, 48);
        mesh.Torus(new(0, Height - 0.02f, 0), Radius, 0.045f, Palette.Sunflower, 48);
    });

    private readonly SceneObject top = new SceneObject("Top").At(Top);

    /// <summary>
    /// Field and property initialisers run before this body, so top and Screen already exist when
    /// Root takes them in.
    /// </summary>
    public Stand() => Root = new("Exhibit", top, Screen);

    public static Vector3 Top => Gym.BeforeStage.Ahead(-3).Raised(Height);

    public SceneObject Root { get; }
    public SceneObject Screen { get; } = Screens.Canvas("Card", SortOrder.Story);

    /// <summary>The buttons on its card.</summary>
    public List<SceneObject> Controls { get; } = [];

    /// <summary>
    /// The box is centred at half the height, so it spans 0 to 0.4. It is square, 3.4 metres a
    /// side, so its corners reach past the round edge.
    /// </summary>
    public static SceneObject Plinth() =>
        new(
            "Plinth",
            new MeshView(PlinthMesh),
            Collider.Box(new(2 * Radius, Height, 2 * Radius), new(0, Height / 2, 0))
        );

    public T Add<T>(T part)
        where T : IPart => top.Add(part);

    /// <summary>A prop that faces the visitor, inside an object that is neither turned nor scaled.</summary>
    public SceneObject Put(Prop prop, float x, float y, float z, float scale = 1) =>
        Add(new SceneObject(prop.Name, prop.Build().Turned(180).Scaled(scale)).At(x, y, z));

    /// <summary>
    /// Returns the Person component rather than the scene object, so callers can go straight on to
    /// its Animation.
    /// </summary>
    public Person Put(Character who, float x) => Add(who.Build().At(x, 0, 0).Turned(180)).Require<Person>();

    public SceneObject Point(float x, float y, float z) => Add(new SceneObject("Point").At(x, y, z));

    public SceneObject Sign(string text, float x, float y, float z) => Add(Lettered(text, 0.2f).At(x, y, z));

    /// <summary>
    /// A label is built only to borrow its outlined style, which is copied with a new size.
    /// </summary>
    public static SceneObject Lettered(string text, float size) =>
        new(
            "Sign",
            new WorldText { Text = text, Style = Labels.Outlined().Require<Label>().Style with { Size = size } }
        );

    public void Button(string text, Action call) => Controls.Add(Dev.Button(text, Palette.Mint, 146).Does(call));

    /// <summary>
    /// Active is read at each press, so something placed inactive comes on with the first one.
    /// </summary>
    public void Toggle(string text, SceneObject switched) => Button(text, () => switched.SetActive(!switched.Active));

    /// <summary>A button that switches something off and on again, for what acts when it is enabled.</summary>
    public void Restart(string text, SceneObject switched) =>
        Button(
            text,
            () =>
            {
                switched.SetActive(false);
                switched.SetActive(true);
            }
        );

    public void EveryFrame(Action call) => Add(new Ticker(call));

    private sealed class Ticker(Action call) : Component
    {
        protected override void OnLateFrame() => call();
    }
}

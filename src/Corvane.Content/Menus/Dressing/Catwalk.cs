using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Engine.Particles;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Menus.Dressing;

/// <summary>A figure on the boutique's podium, filmed into the back of a screen. It lives in real time.</summary>
internal sealed class Catwalk
{
    public const float FieldOfView = 28;

    /// <summary>Degrees by which the camera looks past the figure, which leaves the right of the screen to a panel.</summary>
    private const float LookAside = 13.4f;

    /// <summary>Further from any level than a camera sees.</summary>
    private static readonly Vector3 Place = new(0, 600, 0);

    private readonly Camera camera = new()
    {
        FieldOfView = FieldOfView,
        Far = 20,
        Layers = LayerSet.Of(Layers.Stage),
    };
    private readonly Turntable turntable = new();
    private readonly SceneObject podium;
    private readonly ParticleEmitter sparkles;
    private readonly ParticleEmitter confetti;

    /// <param name="scheme">Which of the boutique's colours.</param>
    public Catwalk(int scheme)
    {
        podium = new("Turntable", turntable);
        Stage = new SceneObject(
            "Stage",
            new Lighting { ToSun = new(0.3f, 0.75f, 0.6f) },
            Boutique.Set.Build(scheme),
            podium,
            new SceneObject("Camera", camera),
            // It sees nothing, which spares drawing a level that the screen hides.
            new SceneObject("Blind", new Camera { Priority = int.MaxValue, Layers = default }),
            Effects.Sparkles.Build(plays: false).Grab(out sparkles),
            Effects.Confetti.Build(plays: false).At(0, 0.3f, -0.4f).Scaled(0.6f).Grab(out confetti)
        ).At(Place);
        foreach (var emitter in Stage.AllInTree<ParticleEmitter>())
            emitter.UsesRealTime = true;
        Adopt(Stage);
        var whole = CameraPoint(Whole);
        Eye.Place(whole.Position, whole.Rotation);
    }

    public static Framing Whole => new(new(0, 0.8f, 0), 2.4f, LookDown: 6);

    /// <summary>Goes beside the screen's canvas, not into it.</summary>
    public SceneObject Stage { get; }

    public Transform Eye => camera.Transform;

    private Person? Model => podium.AllInTree<Person>().FirstOrDefault(person => person.Object.Active);

    /// <summary>The picture that fills the screen; dragging on it turns the figure.</summary>
    public SceneObject View() =>
        new SceneObject("Catwalk", UiBox.Stretched(), new Picture(), new StageView(camera, turntable)).Enters(
            Entry.None
        );

    /// <summary>Stands a figure on the podium.</summary>
    public SceneObject Show(SceneObject figure)
    {
        var person = figure.Require<Person>();
        (person.Animation.Graph, person.Animation.RealTime, person.Gaze.LookAt) = (PersonGraphs.Avatar, true, Eye);
        // Alone and this close, she gets her finest meshes at any quality.
        foreach (var view in figure.AllInTree<MeshView>())
            view.FarMesh = null;
        return podium.Add(Adopt(figure));
    }

    /// <summary>One of several figures that take turns: it starts switched off, and strikes a pose whenever it appears.</summary>
    public SceneObject ShowInTurn(SceneObject figure, Func<Clip> pose) =>
        Show(figure.Inactive().With(new Cue(() => Admire(pose()))));

    public Transform CameraPoint(Framing framing)
    {
        var tilt = Rotations.Euler(framing.LookDown, 180, 0);
        var distance = framing.Size / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var point = new SceneObject("Camera point").At(framing.Centre - tilt.Turn(Vector3.Forward) * distance);
        point.Transform.LocalRotation = tilt * Rotations.Yaw(LookAside);
        return Stage.Add(point).Transform;
    }

    /// <summary>Answers a change of clothes, with sparkles at its height.</summary>
    public void Admire(Clip pose, float height = 0.8f)
    {
        Model?.Animation.PlayOnce(pose);
        sparkles.Transform.LocalPosition = new(0, height, 0.3f);
        sparkles.Play();
        AudioHandler.PlaySound(Sounds.Dress);
    }

    /// <summary>Answers a purchase.</summary>
    public void Celebrate()
    {
        Model?.Animation.PlayOnce(Clips.FistPump);
        Model?.Face.Flash(Face.Laughing);
        turntable.Twirl();
        confetti.Play();
        AudioHandler.PlaySound(Sounds.Purchase);
    }

    public void Wave() => Model?.Animation.PlayOnce(Clips.Wave);

    private static SceneObject Adopt(SceneObject tree)
    {
        foreach (var each in tree.Tree())
            each.Layer = Layers.Stage;
        return tree;
    }
}

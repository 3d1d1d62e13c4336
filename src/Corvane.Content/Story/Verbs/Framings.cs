using Corvane.Content.Places;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Game.Core;

namespace Corvane.Content.Story.Verbs;

/// <summary>Finds camera shots of people from where the script has put them, clear of walls and of other heads.</summary>
internal static class Framings
{
    private const float Lens = 32;
    private const float CloseDistance = 2.3f;
    private const float MediumDistance = 3.4f;
    private const float HeadClearance = 0.5f;
    private const float WallClearance = 0.7f;

    /// <summary>Each further swing is as bad as coming this much nearer with a wider lens.</summary>
    private const float SwingCost = 0.09f;

    /// <summary>How far beyond this a face is too small to follow.</summary>
    private const float FarthestSpeaker = 9;

    /// <summary>Degrees round from the ideal direction, in the order in which they are tried.</summary>
    private static readonly float[] Swings = [22, -22, 38, -38, 0, 55, -55, 72, -72];

    public static VirtualCamera AddCamera(SceneObject parent, CameraShot shot)
    {
        var camera = new SceneObject("Camera").At(shot.From);
        camera.Transform.LookAt(shot.At);
        return parent.Add(camera).Add(new VirtualCamera { FieldOfView = shot.FieldOfView });
    }

    /// <summary>For a cut-scene that switches the game's camera off, and so has to bring one.</summary>
    public static CameraBrain AddOwnCamera(SceneObject parent) =>
        parent
            .Add(new SceneObject("Own camera", new Camera { Layers = LayerSet.All.Without(Layers.Stage) }))
            .Tagged(Tags.MainCamera)
            .Add(new CameraBrain());

    /// <summary>Head and shoulders, high in the picture so that the balloon fits below.</summary>
    public static CameraShot CloseUp(Actor actor, IEnumerable<Performer> company) =>
        Find(actor.Focus - Vector3.Up * 0.14f, actor.Spot.Yaw, CloseDistance, [actor], company, Swings);

    public static CameraShot Medium(Actor actor, IEnumerable<Performer> company) =>
        Find(actor.Focus - Vector3.Up * 0.3f, actor.Spot.Yaw, MediumDistance, [actor], company, Swings);

    /// <summary>Several people at once, from the side to which their faces are turned.</summary>
    public static CameraShot Group(IReadOnlyList<Performer> subjects, IEnumerable<Performer> company)
    {
        var middle = subjects.Aggregate(Vector3.Zero, (sum, subject) => sum + subject.Focus) / subjects.Count;
        var reach = subjects.Max(subject => Vector3.Distance(subject.Focus, middle));
        var faces = subjects.Aggregate(Vector3.Zero, (sum, subject) => sum + subject.Mark.Facing.Turn(Vector3.Forward));
        var across = Rotations.Heading(subjects[^1].Position - subjects[0].Position) + 90;
        var yaw = Vector3.Dot(faces, Rotations.Yaw(across).Turn(Vector3.Forward)) >= -0.05f ? across : across + 180;
        return Find(
            middle - Vector3.Up * 0.35f,
            yaw,
            3.2f + 1.7f * reach,
            subjects,
            company,
            [0, 15, -15, 30, -30, 45, -45, 180, 160, -160]
        );
    }

    public static CameraShot Detail(Thing thing, float distance, IEnumerable<Performer> company) =>
        Find(thing.Focus, thing.Spot.Yaw, distance, [thing], company, Swings, rise: 0.35f);

    /// <summary>Whether a shot shows an actor's face well enough for her to speak in it.</summary>
    public static bool ShowsFace(CameraShot shot, Actor actor, IEnumerable<Performer> company)
    {
        var seen = Quaternion.Conjugate(Rotations.Looking(shot.At - shot.From)).Turn(actor.Focus - shot.From);
        var halfHeight = seen.Z * MathF.Tan(float.DegreesToRadians(shot.FieldOfView) / 2);
        var isInFrame =
            seen.Z is > 0 and < FarthestSpeaker
            && MathF.Abs(seen.X) < halfHeight * 1.2f
            && seen.Y < halfHeight * 0.8f
            && seen.Y > -halfHeight * 0.5f;
        var turnedAway = MathF.Abs(Scalar.AngleBetween(actor.Spot.Yaw, Rotations.Heading(shot.From - actor.Position)));
        return isInFrame
            && turnedAway < 100
            && IsInSight(shot.From, actor.Focus)
            && !IsAnyoneInTheWay(shot.From, actor.Focus, company.Except([actor]));
    }

    private static CameraShot Find(
        Vector3 focus,
        float yaw,
        float distance,
        IReadOnlyList<Performer> subjects,
        IEnumerable<Performer> company,
        float[] swings,
        float rise = 0.1f
    )
    {
        float[] reaches = [1, 0.8f, 0.6f];
        var shots = (
            from reach in reaches
            from swing in swings.Index()
            orderby swing.Index * SwingCost + (1 - reach)
            let way = Rotations.Yaw(yaw + swing.Item).Turn(new(0, rise, 1))
            select new CameraShot(focus + way * distance * reach, focus, Lens / reach)
        ).ToList();
        return shots.FirstOrDefault(
            shot => subjects.All(subject => IsClear(shot.From, subject.Focus, [.. company.Except([subject])])),
            shots[0]
        );
    }

    /// <summary>Sight lines run to both sides of the lens too, so that no wall fills half the picture.</summary>
    private static bool IsClear(Vector3 eye, Vector3 focus, List<Performer> others)
    {
        var aside = Rotations.Looking(focus - eye).Turn(Vector3.Right) * WallClearance;
        var behind = eye + (eye - focus).Normalized() * 0.3f;
        Vector3[] lens = [behind, behind + aside, behind - aside];
        return lens.All(point => IsInSight(point, focus)) && !IsAnyoneInTheWay(eye, focus, others);
    }

    private static bool IsInSight(Vector3 eye, Vector3 focus) => !Casts.Line(focus, eye, out _, Layers.Obstacles);

    private static bool IsAnyoneInTheWay(Vector3 eye, Vector3 focus, IEnumerable<Performer> others) =>
        others.Any(other => other is Actor { Mark.IsOnStage: true } && Blocks(other.Focus, eye, focus));

    private static bool Blocks(Vector3 head, Vector3 eye, Vector3 focus)
    {
        var sight = focus - eye;
        var along = Vector3.Dot(head - eye, sight) / sight.LengthSquared();
        var nearest = eye + sight * along;
        // A head near the lens covers much more of the picture than its own size.
        return along is > -0.15f and < 0.92f
            && (head - nearest).Level().Length() < HeadClearance * (1.5f - along * 0.5f)
            && nearest.Y < head.Y + HeadClearance;
    }
}

using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;

namespace Corvane.Content.Story.MiniGames.Stealth;

/// <summary>A grown-up who paces up and down and now and then spins round to look.</summary>
internal static class Lookout
{
    private const float HalfAngle = 30;
    private const int Slices = 12;

    private static readonly Material Glow = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Transparent,
        CastsShadow = false,
    };
    private static readonly Lazy<Mesh> Fan = MeshBuilder.Lazy(mesh =>
    {
        var eye = mesh.Vertex(default, Vector3.Up, Palette.Cherry with { A = 0.9f });
        for (var i = 0; i <= Slices; i++)
        {
            var way = Rotations.Yaw(float.Lerp(-HalfAngle, HalfAngle, i / (float)Slices)).Turn(Vector3.Forward);
            var rim = mesh.Vertex(way, Vector3.Up, Palette.Coral with { A = 0.55f });
            if (i > 0)
                mesh.Triangle(eye, rim - 1, rim);
        }
    });

    private static AnimationGraph Graph =>
        field ??= new(
            new GraphState("Patrol", Clips.Patrol).AtSpeed("TeacherWalkingSpeed").To("Look", When.On("Looking"), 0.1f),
            new GraphState("Look", Clips.Peer).AtSpeed("LookingSpeed").To("Patrol", When.Off("Looking"))
        );

    /// <summary>The actor's double, who walks by root motion.</summary>
    public static Actor Stage(GameBuilder game, Actor actor, Vector3 at)
    {
        var lookout = game.Double(actor, new(at, 0));
        (lookout.Animation.Graph, lookout.Animation.RootMotion) = (Graph, true);
        lookout.Object.Add(new Swivel());
        return lookout;
    }

    /// <summary>The red fan on the floor that shows how far a look reaches. It starts switched off.</summary>
    public static SceneObject Stare(Actor lookout, float metres) =>
        lookout.Object.Add(
            new SceneObject(
                "Stare",
                new SceneObject("Fan", new MeshView(Fan, Glow)).At(0, 0.04f, 0).Scaled(metres)
            ).Inactive()
        );

    /// <summary>Lets the body come round after its object, which turns in a single frame.</summary>
    private sealed class Swivel : Component, IPoseListener
    {
        private const float Briskness = 14;

        private static readonly string Hips = Skeleton.NameOf(Bone.Hips);

        private float? shown;

        public void OnPosed(AnimationMachine machine)
        {
            var heading = Rotations.Heading(Transform.Forward);
            var lag = Scalar.AngleBetween(heading, shown ?? heading) * (1 - Scalar.Damping(Briskness, Clock.FrameTime));
            shown = heading + lag;
            if (machine.Bone(Hips) is { } hips)
                hips.LocalRotation = Rotations.Yaw(lag) * hips.LocalRotation;
        }
    }
}

/*
 * Builds a glowing mirror ball with its chain, a shimmer effect and a mesh of light specks, all
 * under one root object. Build puts the spinner on that root, so the specks circle the room
 * together with the globe. The meshes have the ball's middle as their origin, so the root has to
 * hang at Height for the lower specks to lie on the floor.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Motion;

namespace Corvane.Content.Story.MiniGames.Dancing;

/// <summary>A turning mirror ball on its chain, and the specks of light that it throws round the room.</summary>
internal static class MirrorBall
{
    /// <summary>How high above the floor it must hang.</summary>
    public const float Height = 2.45f;

    private const float Radius = 0.42f;

    private static readonly Lazy<Mesh> Specks = MeshBuilder.Lazy(mesh =>
    {
        for (var i = 0; i < 70; i++)
        {
            var way = Curves.Around(i * Curves.GoldenTurn);
            // Taking off Height brings the disc down from the ball to 0.02 above the floor. The 70
            // discs spread from 3.9 to 7.35 away from the middle.
            mesh.Disc(
                way * (3.9f + i * 0.05f) + Vector3.Up * (0.02f - Height),
                0.1f,
                Palette.Accent(i).Lighter(0.6f),
                8
            );
            mesh.Disc(way * 8 + Vector3.Up * (i * 0.065f - 1.5f), 0.07f, Palette.Accent(i).Lighter(0.6f), 8, -way);
        }
    });

    public static Prop Globe { get; } =
        new(mesh =>
        {
            mesh.Ball(default, Radius * 0.97f, Palette.Steel, 14);
            for (var row = -4; row <= 4; row++)
            {
                // Rows are 18 degrees apart, so this is the cosine of the row's tilt and gives its
                // girth: 20 mirrors in row 0, but only 6 in rows -4 and 4.
                var mirrors = (int)(20 * float.CosPi(row / 10f));
                for (var i = 0; i < mirrors; i++)
                    using (mesh.Turned(row * 18, i * 360f / mirrors, 0))
                        mesh.Panel(
                            Vector3.Forward * Radius,
                            0.115f,
                            0.115f,
                            (i + row) % 3 == 0 ? Palette.Paper : Palette.Accent(i * 5 + row).Lighter(0.6f)
                        );
            }
        });

    private static Prop Chain { get; } = new(mesh => mesh.Rod(default, Vector3.Up * 5, 0.015f, Palette.Chrome));

    public static SceneObject Build()
    {
        var globe = Globe.Build();
        globe.Require<MeshView>().Material = Finishes.Glowing;
        return new(
            "Mirror ball",
            globe,
            Chain.Build(),
            new MeshView(Specks, Finishes.Glowing),
            new Spinner { y = 20 },
            Effects.Shimmer.Build()
        );
    }
}

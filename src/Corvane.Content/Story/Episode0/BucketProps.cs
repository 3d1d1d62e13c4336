/*
 * Builds the ladder, bucket and water objects of a bucket prank, with its own meshes held in lazy
 * statics that instances share. The bucket's water, the puddle and the falling blob draw with one
 * material kept by the instance, so setting Tint recolours them together, even after they are
 * built. Splash instead copies the tint into a particle emitter when called, so the tint must be
 * set before that call.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Engine.Graphics;
using Corvane.Engine.Particles;
using Corvane.Engine.Physics;
using Corvane.Game.Core.Generic;

namespace Corvane.Content.Story.Episode0;

/// <summary>The bucket, the ladder, and all the water of one prank, which shares whatever colour it is given.</summary>
internal sealed class BucketProps
{
    public const float LadderHeight = 1.75f;

    private const float BucketSize = 1.25f;

    private static readonly Lazy<Mesh> Surface = MeshBuilder.Lazy(mesh =>
        mesh.Disc(new(0, 0.282f, 0), 0.165f, Colour.White)
    );

    private static readonly Lazy<Mesh> Blob = MeshBuilder.Lazy(mesh =>
        mesh.Ellipsoid(default, new(0.2f, 0.34f, 0.2f), Colour.White)
    );

    private static readonly Lazy<Mesh> Pool = MeshBuilder.Lazy(mesh =>
    {
        // Nine blobs, a golden turn apart, break up the edge of the middle ellipse. From first to
        // last their distance factor grows from 0.6 to 1.16 while their scale shrinks from 0.34 to
        // 0.10. The scale would go negative at i = 12, which limits how far the count can be
        // raised.
        mesh.Ellipsoid(default, new(0.8f, 0.02f, 0.7f), Colour.White, sides: 20);
        for (var i = 0; i < 9; i++)
            mesh.Ellipsoid(
                Curves.Around(i * Curves.GoldenTurn) * (0.6f + i * 0.07f),
                new Vector3(1, 0.06f, 1) * (0.34f - i * 0.03f),
                Colour.White,
                sides: 12
            );
    });

    private static readonly Lazy<Mesh> Steps = MeshBuilder.Lazy(ModelLadder);

    private readonly Material water = new() { Tint = Palette.Water };

    public Colour Tint
    {
        get => water.Tint;
        set => water.Tint = value;
    }

    public static SceneObject Ladder() => new("Ladder", new MeshView(Steps, new()));

    public static SceneObject EmptyBucket() => Stationery.Bucket.Build(1).Scaled(BucketSize);

    /// <summary>
    /// The water is added to the already scaled bucket, so its surface height of 0.282 ends up at
    /// about 0.35.
    /// </summary>
    public SceneObject Bucket() =>
        new("Bucket", EmptyBucket().With(new SceneObject("Water", new MeshView(Surface, water))));

    public SceneObject Puddle() => new("Puddle", new MeshView(Pool, water));

    /// <summary>A bucketful that falls once it is switched on.</summary>
    public SceneObject Gush() =>
        new(
            "Gush",
            new MeshView(Blob, water),
            new Body { Constraints = Freeze.Rotation },
            Collider.Sphere(0.1f),
            new Disable_Object_After_Time { Time_After_Active = 0.65f }
        );

    public SceneObject Splash(float size)
    {
        var splash = Effects.Splash.Build().Scaled(size);
        // The emitter removes its object when it finishes, so a splash serves once and a further
        // one needs a new call.
        var emitter = splash.Require<ParticleEmitter>();
        (emitter.StartColour, emitter.RemovesObjectWhenDone) = (Tint, true);
        return splash;
    }

    private static void ModelLadder(MeshBuilder mesh)
    {
        const int Rungs = 5;
        const float Spread = 0.55f;
        mesh.Box(new(0, LadderHeight - 0.04f, 0), new(0.66f, 0.08f, 0.46f), Palette.Coral, 0.03f);
        foreach (var side in (int[])[-1, 1])
        {
            Vector3 foot = new(0.34f, 0, side * Spread),
                top = new(0.27f, LadderHeight - 0.05f, side * 0.16f);
            mesh.Mirrored(() => mesh.Rod(foot, top, 0.035f, Palette.Pine));
            // Counting from 1 to 4 leaves out the foot and the top. Rung 1 is a fifth of the way
            // along the rod, at height 0.34 and 0.472 out from the middle; X is zeroed to centre
            // the tread between the mirrored rods.
            for (var rung = 1; rung < Rungs; rung++)
                mesh.Box(
                    Vector3.Lerp(foot, top, (float)rung / Rungs) with
                    {
                        X = 0,
                    },
                    new(0.62f, 0.05f, 0.12f),
                    Palette.Oak
                );
        }
    }
}

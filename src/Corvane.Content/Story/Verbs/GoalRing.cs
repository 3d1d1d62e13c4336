using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Places;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Engine.Tweens;

namespace Corvane.Content.Story.Verbs;

/// <summary>The glowing ring on the floor that a walk leads to.</summary>
internal static class GoalRing
{
    private const float Radius = 0.7f;
    private const float Tube = 0.045f;
    private const float Pulse = 1.15f;

    /// <summary>The outer edge of the ring at the height of its pulse, where its wall of light stands.</summary>
    private const float Reach = (Radius + Tube) * Pulse;

    /// <summary>
    /// How far short of the ring she still counts. The camera follows from behind and above, so a girl who stops half a
    /// stride before the ring is drawn over it, inside its light, and a player takes her to be in it.
    /// </summary>
    private const float Leeway = 0.45f;

    /// <summary>Of the wall of light that rises from the ring, fading out upwards.</summary>
    private const float WallHeight = 1.4f;

    private const float WallOpacity = 0.55f;

    // From behind and above, a ring on the floor a stride ahead of her seems to be round her waist. A wall of light on its
    // edge shows which side of it she is: in front of her when she is inside, behind her when she is short of it.
    private static readonly Lazy<Mesh> Wall = MeshBuilder.Lazy(mesh =>
    {
        using (mesh.Painted((point, plain) => plain with { A = WallOpacity * (1 - point.Y / WallHeight) }))
            mesh.Lathe(Vector3.Zero, [0, WallHeight], [Reach, Reach], Palette.Sunflower, sides: 32, rows: 1);
    });

    private static readonly Lazy<Mesh> Ring = MeshBuilder.Lazy(mesh =>
    {
        mesh.Torus(new(0, 0.05f, 0), Radius, Tube, Palette.Sunflower, segments: 32);
        mesh.Torus(new(0, 0.04f, 0), Radius * 0.62f, 0.025f, Palette.Butter, segments: 24);
    });

    /// <summary>With the trigger that notices the player.</summary>
    public static SceneObject At(Spot spot)
    {
        var reach = Collider.Capsule(Reach + Leeway, height: 2.4f).AsTrigger();
        return new SceneObject("Goal", reach, Glowing(), LightWall(), Effects.Shimmer.Build().At(0, 0.4f, 0)).At(
            spot.Position
        );
    }

    private static SceneObject LightWall() =>
        new(
            "Wall",
            new MeshView(
                Wall,
                new()
                {
                    Shading = Shading.Unlit,
                    Blending = Blending.Transparent,
                    TwoSided = true,
                    CastsShadow = false,
                }
            )
        );

    /// <summary>The ring alone, to mark anything else that is aimed for.</summary>
    public static SceneObject Glowing()
    {
        var ring = new SceneObject("Ring", new MeshView(Ring, new() { Shading = Shading.Unlit, CastsShadow = false }));
        ring.Add(new Cue(() => ring.Transform.TweenScale(new(Pulse), 0.6f).Eased(Ease.InOutSine).Looping()));
        return new("Glow", ring);
    }
}

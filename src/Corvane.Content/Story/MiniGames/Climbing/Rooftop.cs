/*
 * Builds the porch roof as ground to walk on, along with two props for it: a flag and a row of
 * lost balls. The props are meshes that place nothing themselves, so a caller has to build and
 * position them. Footing turns one rectangle, Deck, into a collision slab, walls without any
 * visible mesh and a walkable surface, so a change to Deck reaches all three.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Graphics;
using Corvane.Engine.Navigation;
using Corvane.Engine.Physics;
using Corvane.Game.Core;

namespace Corvane.Content.Story.MiniGames.Climbing;

/// <summary>The roof of the porch as a place to walk on, and what is found up there.</summary>
internal static class Rooftop
{
    private const float FenceHeight = 3;

    private static readonly Area Deck = new(-3.5f, -13.1f, 7, 2.4f);

    /// <summary>It is held near the foot of its pole.</summary>
    public static Prop Flag { get; } =
        new(mesh =>
        {
            mesh.Rod(new(0, -0.25f, 0), new(0, 1.3f, 0), 0.022f, Palette.Pine);
            mesh.Ball(new(0, 1.33f, 0), 0.055f, Palette.Gold);
            mesh.Extrude(
                new(0, 0.98f, 0),
                [new(0, -0.28f), new(0.9f, -0.28f), new(0.7f, 0), new(0.9f, 0.28f), new(0, 0.28f)],
                0.02f,
                Palette.Blazer
            );
            mesh.Extrude(new(0.34f, 0.98f, 0), Outlines.Star(0.19f), 0.035f, Palette.Butter);
        });

    /// <summary>Every ball that was ever kicked too high.</summary>
    public static Prop LostProperty { get; } =
        new(mesh =>
        {
            // Indexes 0 and 3 become footballs and the rest play balls, while odd indexes sit 0.15
            // further along z: index 3, at x 0.4, is a football at z -0.9.
            foreach (var (i, x) in ((float[])[-2.9f, -2.45f, -1.2f, 0.4f, 1.9f, 2.3f]).Index())
                (i % 3 == 0 ? SportsGear.Football : SportsGear.PlayBall).AddTo(
                    mesh,
                    new(x, 0.16f, -1.05f + i % 2 * 0.15f),
                    variant: i
                );
            SportsGear.Basketball.AddTo(mesh, new(-0.4f, 0.14f, -1));
            Poolside.RubberDuck.AddTo(mesh, new(1.1f, 0, -0.95f), 20, scale: 1.5f);
            mesh.Mirrored(() => Greenery.PotPlant.AddTo(mesh, new(3.25f, 0, -1.3f), scale: 1.1f));
        });

    /// <summary>Ground to walk on, fenced in so that nobody can step off it.</summary>
    public static SceneObject Footing() =>
        new(
            "Rooftop",
            Solid(Deck.Between(Yard.PorchHeight - 0.1f, Yard.PorchHeight + 0.005f), Layers.Ground),
            new SceneObject("Fences", Deck.Grown(0.4f).Around(Deck).Select(Fence)),
            new WalkableSurface
            {
                Bounds = Deck.Between(0, 1),
                Ground = Layers.Walkable,
                Obstacles = default,
            }
        );

    /// <summary>
    /// Each side is a strip of the 0.4 margin between the grown rectangle and Deck, so the walls
    /// stand outside the deck and take no walking room from it.
    /// </summary>
    private static SceneObject Fence(Area side) =>
        Solid(side.Between(Yard.PorchHeight, Yard.PorchHeight + FenceHeight), Layers.Default);

    private static SceneObject Solid(Extent space, int layer) =>
        new("Solid", Collider.Box(space.Size, space.Centre)) { Layer = layer };
}

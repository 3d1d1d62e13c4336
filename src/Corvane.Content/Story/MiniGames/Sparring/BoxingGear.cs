/*
 * Builds the boxing props as meshes: a glove, a ring, and an action that puts a pair of gloves on
 * a person. Glove picks its colour from the variant, and Gloves passes its own variant on, so one
 * number dresses both hands alike. Gloves builds nothing until its action is run on a person, and
 * each run adds another pair.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Cast;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.MiniGames.Sparring;

/// <summary>The softest ring and the largest gloves that the school could find.</summary>
internal static class BoxingGear
{
    private const float RingHalfWidth = 2.7f;
    private const float GloveSize = 1.25f;

    /// <summary>Its origin is in the palm, and the fingers point down. Red, or blue for odd variants.</summary>
    public static Prop Glove { get; } =
        new(
            (mesh, variant) =>
            {
                var leather = variant % 2 == 0 ? Cherry : Sky;
                mesh.Ellipsoid(new(0, -0.1f, 0), new(0.165f, 0.19f, 0.175f), leather, 0.85f, 14);
                mesh.Ellipsoid(new(0, -0.04f, 0.16f), new(0.07f, 0.1f, 0.07f), leather.Shaded(0.1f));
                mesh.Cylinder(new(0, 0.05f, 0), 0.09f, 0.08f, Cream);
                using (mesh.At(0, -0.1f, 0, 90))
                    mesh.Extrude(default, Outlines.Star(0.075f), 0.338f, Butter);
            }
        );

    public static Prop Ring { get; } =
        new(mesh =>
        {
            const float Half = RingHalfWidth;
            using var thin = mesh.Thin();
            // The floor's top is at 0.025, half its 0.05 thickness. The mat at 0.03, the star at
            // 0.033 and the circle at 0.035 lie in rising layers, so that no two share a height
            // and flicker.
            mesh.Box(default, new(2 * Half + 0.7f, 0.05f, 2 * Half + 0.7f), Blazer);
            mesh.Patch(new(0, 0.03f, 0), 2 * Half, 2 * Half, Cream);
            mesh.Ring(new(0, 0.035f, 0), 1.55f, 1.7f, Coral, 40);
            using (mesh.At(new(0, 0.033f, 0), Rotations.Euler(90, 0, 0)))
                mesh.Extrude(default, Outlines.Star(1.4f), 0.004f, Sunflower);
            // A pass adds one corner post and the ropes of one side, and four quarter turns close
            // the square without doubling a post.
            for (var side = 0; side < 4; side++)
                using (mesh.Turned(0, side * 90, 0))
                {
                    mesh.Box(new(Half, 0.5f, Half), new(0.3f, 1, 0.3f), side % 2 == 0 ? Sky : Cherry, 0.12f);
                    mesh.Ball(new(Half, 1.08f, Half), 0.12f, Sunflower);
                    foreach (var (height, colour) in ((float, Colour)[])[(0.28f, Sky), (0.53f, Paper), (0.78f, Coral)])
                        mesh.Tube(
                            new(-Half, height, Half),
                            new(0, height - 0.1f, Half),
                            new(Half, height, Half),
                            [0.035f],
                            colour
                        );
                }
        })
        {
            // Reaches the outer faces of the posts: 2 * 2.7 + 0.3 = 5.7, as a post 0.3 thick
            // stands centred on each corner.
            Solid = new(2 * RingHalfWidth + 0.3f, 2.5f, 2 * RingHalfWidth + 0.3f),
        };

    public static Action<Person> Gloves(int variant) =>
        person =>
        {
            person.LeftGrip.Object.Add(Glove.Build(variant).Scaled(GloveSize));
            person.RightGrip.Object.Add(Glove.Build(variant).Scaled(GloveSize));
        };
}

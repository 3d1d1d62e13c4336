/*
 * Models the fair's surroundings as one shadowless mesh, from the lawn and orchard out to hills,
 * clouds, stars and moon. The order in the constructor matters, since the scopes set the look of
 * what is modelled while they are open: the darkening covers only the lawn, and the glowing finish
 * covers all that comes after the orchard. InTheSky places clouds, stars and moon on a sphere
 * round the origin, and each is then drawn flat about its own centre.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Graphics;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets.Fair;

/// <summary>What lies round the fair: an orchard in blossom, violet hills, the last clouds, the first stars and the moon.</summary>
internal sealed class DuskSet : Set
{
    private const float SkyDistance = 280;

    /// <summary>No tree grows between the arch and the cameras that look through it.</summary>
    private static readonly Area Approach = new(-6, -32, 18, 16);

    public DuskSet()
        : base(Extent.Nothing)
    {
        ModelShadowless(mesh =>
        {
            // MidwaySet paints its ground through the same scope, so that its lawn matches this
            // one, which lies slightly lower.
            using (Shaded(mesh))
                mesh.Pave(new(-200, -200, 400, 400), Patterns.Lawn, 4, 40, -0.05f);
            PlantOrchard(mesh);
            using var unlit = mesh.Finished(Finishes.Glowing);
            ModelHills(mesh);
            ModelClouds(mesh);
            ModelStars(mesh);
            ModelMoon(mesh);
        });
    }

    protected override float PieceSize => 60;
    protected override MeshBuilder? Surroundings => null;

    /// <summary>The ground is painted darker than the light would make it, so that people and lamplight stand out.</summary>
    public static MeshBuilder.Scope Shaded(MeshBuilder mesh) =>
        mesh.Painted((_, colour) => colour * new Colour(0.6f, 0.64f, 0.95f));

    private static MeshBuilder.Scope InTheSky(MeshBuilder mesh, float heading, float elevation)
    {
        // A negative pitch looks up. With heading 0 and elevation 30 the centre lies 140 high and
        // about 242 forward, and its local z points away from the origin, so shapes drawn in x and
        // y face the viewer. The caller must dispose of the scope.
        var towards = Rotations.Euler(-elevation, heading, 0);
        return mesh.At(towards.Turn(Vector3.Forward) * SkyDistance, towards);
    }

    private static void PlantOrchard(MeshBuilder mesh)
    {
        var random = new Random(3);
        for (var i = 0; i < 80; i++)
        {
            // The ring is centred on z = 7 and its inner edge reaches z = -23, in front of the
            // arch, which is why Approach has to be kept free.
            var place = Curves.Around(i * Curves.GoldenTurn) * random.Range(30, 50) + Vector3.Forward * 7;
            if (!Approach.Contains(new(place.X, place.Z)))
                (i % 4 == 0 ? Greenery.Fir : Greenery.FarTree).AddTo(
                    mesh,
                    place,
                    i * 40,
                    i % 3 == 0 ? 0 : 1,
                    random.Range(0.9f, 1.35f)
                );
        }
    }

    private static void ModelHills(MeshBuilder mesh)
    {
        const int Count = 18;
        var random = new Random(5);
        for (var i = 0; i < Count; i++)
        {
            var (distance, height, colour) =
                i % 2 == 0
                    ? (210, random.Range(18, 28), Colour.Hex(0xC08BBE))
                    : (150, random.Range(9, 15), Colour.Hex(0x8E72B4));
            // Hills of one ring stand 40 degrees apart, so their centres are about 0.68 of the
            // distance from each other. Two radii make 0.84, so neighbours overlap in an unbroken
            // ridge.
            var radius = distance * 0.42f;
            mesh.Lathe(
                Curves.Around(i / (float)Count) * distance,
                [-1, height * 0.5f, height * 0.9f, height],
                [radius, radius * 0.6f, radius * 0.27f, 0],
                colour,
                rows: 6
            );
        }
    }

    private static void ModelClouds(MeshBuilder mesh)
    {
        var random = new Random(2);
        // The blend is spent within 3 above and below a cloud's centre, so it counts on heights in
        // the cloud's own frame. It ignores the white given to the puffs.
        using var paint = mesh.Painted(
            (point, _) => Colour.Lerp(Colour.Hex(0xFFD2A6), Colour.Hex(0xE497C4), Scalar.Clamp01(0.5f + point.Y / 6))
        );
        for (var i = 0; i < 14; i++)
            using (InTheSky(mesh, i * 360f / 14, 9 + i * 3 % 4 * 3))
                for (var puff = -1; puff <= 1; puff++)
                    mesh.Ellipsoid(
                        new(puff * 14, puff * puff * -1.2f, 0),
                        new(random.Range(14, 24), 3.4f - puff * puff * 1.5f, 3),
                        Colour.White,
                        sides: 8
                    );
    }

    private static void ModelStars(MeshBuilder mesh)
    {
        var random = new Random(8);
        for (var i = 0; i < 170; i++)
            using (InTheSky(mesh, i * Curves.GoldenTurn * 360, random.Range(15, 62)))
                Twinkle(random.Range(0.7f, 1.9f));

        void Twinkle(float size)
        {
            // Two thin diamonds, one wide and one tall, cross to make a star with four points.
            foreach (var (x, y) in ((float, float)[])[(size, size * 0.3f), (size * 0.3f, size)])
                mesh.Polygon([new(x, 0, 0), new(0, y, 0), new(-x, 0, 0), new(0, -y, 0)], -Vector3.Forward, Cream);
        }
    }

    private static void ModelMoon(MeshBuilder mesh)
    {
        const float Radius = 13;
        using var sky = InTheSky(mesh, 21, 23);
        using var tilt = mesh.Turned(0, 0, -28);
        // A crescent between two curves that meet at the tips, where the sine is 0. Halfway down,
        // x runs from 0.4 * 13 = 5.2 to 13.
        mesh.Surface(
            4,
            16,
            Butter.Lighter(0.4f),
            (u, v) => new Vector3(MathF.Sin(v * MathF.PI) * (0.4f + 0.6f * u), MathF.Cos(v * MathF.PI), 0) * Radius,
            side: Side.Both
        );
    }
}

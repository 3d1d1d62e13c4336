/*
 * Models a ring of 13 clouds, each a row of five puffs, into whatever mesh the caller is building;
 * the fixed seed gives the same sky each time.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;

namespace Corvane.Content.Places.Sets;

/// <summary>What hangs in the sky over a place.</summary>
internal static class Skies
{
    /// <summary>A wide ring of clouds about a point.</summary>
    public static void Clouds(this MeshBuilder mesh, Vector3 middle)
    {
        const int Count = 13;
        var random = new Random(6);
        using var unlit = mesh.Finished(Finishes.Glowing);
        using var paint = mesh.Painted((point, _) => Colour.Lerp(Colour.Hex(0xD9E6FB), Colour.White, point.Y + 0.45f));
        for (var i = 0; i < Count; i++)
        {
            // The random shift is under half a slot, so neighbours stay at least half a slot
            // apart.
            var turn = (i + random.Range(0, 0.5f)) / Count;
            // Heights cycle through 48, 65, 82 and 99.
            using var place = mesh.At(
                middle + Curves.Around(turn) * 230 + Vector3.Up * (48 + i * 5 % 4 * 17),
                turn * 360
            );
            using var size = mesh.Scaled(random.Range(8, 13));
            for (var puff = -2; puff <= 2; puff++)
            {
                // Puffs shrink towards the ends, yet their undersides all lie at -0.6 - 0.1 *
                // radius, which gives the cloud a nearly flat base.
                var radius = 1.15f - Math.Abs(puff) * 0.27f + random.Range(-0.12f, 0.12f);
                mesh.Ellipsoid(
                    new(puff * 0.95f, radius * 0.75f - 0.6f, 0),
                    new(radius * 1.1f, radius * 0.85f, radius * 0.6f),
                    Colour.White,
                    sides: 10
                );
            }
        }
    }
}

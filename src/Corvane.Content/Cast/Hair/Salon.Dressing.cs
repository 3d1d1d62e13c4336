/*
 * Adds the hair that stands away from the head, with its ties and ornaments, to the salon's mesh.
 * Callers chain the methods, which draw at once and return the same salon, so a colour set by
 * Dipped reaches only the tails, tassels and spikes that come after it. Skull.Above turns a
 * bearing round the head and a drop from the crown into a point. Under a hat some shapes move
 * below HatLine, some sink and others are left out.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Bodies;

namespace Corvane.Content.Cast.Hair;

/// <summary>What stands off the scalp: tails, braids, buns, curls and spikes.</summary>
internal sealed partial class Salon
{
    /// <summary>Does the right side, and the same on the left.</summary>
    public Salon BothSides(Func<Salon, Salon> dress)
    {
        mesh.Mirrored(() => dress(this));
        return this;
    }

    /// <summary>A bunch that springs from a tie, arches outwards and falls.</summary>
    public Salon Tail(float bearing, float drop, float length, float thickness, Colour tie)
    {
        drop = tucked ? MathF.Max(drop, HatLine + 22) : drop;
        var root = Skull.Above(bearing, drop, 0.015f);
        var (away, outwards) = (root.Normalized(), root.Level().Normalized());
        var beside = Vector3.Cross(outwards, Vector3.Up);
        // The scope lasts until the method returns, so the ring from Tie is bound like the
        // strands.
        using var bound = Swinging(root, length);
        for (var strand = -1; strand <= 1; strand++)
        {
            // The outer strands, -1 and 1, spread sideways and fall only 0.83 of the length, so
            // the bunch narrows to the middle one.
            var (fan, fall) = (beside * strand * thickness, Vector3.Up * -length * (1 - 0.17f * Math.Abs(strand)));
            var arch = root + away * 0.1f + outwards * 0.035f;
            var bulge = outwards * length * 0.12f;
            Vector3[] path =
            [
                root,
                arch + fan * 0.4f,
                arch + outwards * 0.05f + fall * 0.28f + fan * 0.7f,
                arch + outwards * 0.075f - bulge * 0.8f + fall * 0.68f + fan * 0.55f,
                arch + outwards * 0.06f + fall + fan * 0.8f,
            ];
            var width = thickness * (strand == 0 ? 1 : 0.8f);
            mesh.Sweep(
                t => Curves.Through(path, t),
                [width * 0.35f, width * 0.85f, width, width * 0.7f, 0],
                colour,
                sides: 6,
                rows: 14,
                wide: beside,
                paint: (_, along, plain) => Dyed(plain * 1.1f, along).Shaded(0.3f * along)
            );
        }
        return Tie(root + away * 0.032f, away, thickness * 0.62f, tie);
    }

    /// <summary>A plait along a path, with a ribbon and a tassel at its end.</summary>
    public Salon Braid(Vector3[] path, float thickness, Colour tie)
    {
        const int Links = 6;
        // The path must end lower than it starts, as Swinging divides by this height.
        using var bound = Swinging(path[0], path[0].Y - path[^1].Y);
        for (var link = 0; link < Links; link++)
        {
            // Even links lean one way (-1) and odd ones the other (1), which makes plain
            // ellipsoids look plaited.
            var (along, lean) = (link / (float)Links, link % 2 * 2 - 1);
            using (
                mesh.At(
                    Curves.Through(path, along) + Vector3.Right * lean * thickness * 0.2f,
                    Rotations.Euler(0, 0, lean * -28)
                )
            )
                mesh.Ellipsoid(
                    default,
                    new Vector3(0.9f, 1.25f, 0.9f) * thickness * (1 - 0.3f * along),
                    colour.Shaded(link % 2 * 0.16f),
                    sides: 8
                );
        }
        var end = Curves.Through(path, 0.96f);
        mesh.Lathe(
            end,
            [0, -0.035f, -0.1f],
            [thickness * 0.35f, thickness * 0.68f, 0],
            Dyed(colour, 1),
            sides: 7,
            rows: 4
        );
        return Tie(end, Vector3.Up, thickness * 0.48f, tie);
    }

    public Salon Bun(float bearing, float drop, float radius, Colour tie, float twist = 0.05f)
    {
        if (IsUnderHat(drop))
            return this;
        var centre = Skull.Above(bearing, drop, radius * 0.8f);
        var away = centre.Normalized();
        using (mesh.At(centre, Rotations.Between(Vector3.Up, away)))
            mesh.Surface(
                20,
                10,
                colour,
                (u, v) =>
                {
                    // At both poles ring is 0, so the surface closes there and the ridges fade
                    // out.
                    var (ring, height) = MathF.SinCos(v * MathF.PI);
                    return (Curves.Around(u) * ring + Vector3.Up * height * 0.92f)
                        * radius
                        * (1 + twist * ring * Coil(u, v));
                },
                (u, v, plain) => Colour.Lerp(plain, Gleam, 0.5f - v).Shaded(0.16f - 0.16f * Coil(u, v))
            );
        // At 0.52 of the radius towards the head, the flattened ball is about 0.82 of the radius
        // wide, so a ring of 0.8 hugs it.
        return Tie(centre - away * radius * 0.52f, away, radius * 0.8f, tie);

        // Five whole waves make the ridges meet where u wraps from 1 to 0; the v term slants them
        // into a spiral.
        static float Coil(float u, float v) => MathF.Sin(u * MathF.Tau * 5 + v * 6);
    }

    /// <summary>A cloud of round curls.</summary>
    public Salon Puff(float bearing, float drop, float radius, Colour tie)
    {
        const int Count = 18;
        if (tucked)
            (drop, radius) = (MathF.Max(drop, HatLine + 42), MathF.Min(radius, 0.125f));
        var centre = Skull.Above(bearing, drop, radius * 0.7f);
        mesh.Ball(centre, radius * 0.92f, colour.Shaded(0.1f), sides: 8);
        for (var i = 0; i < Count; i++)
        {
            // Heights run from about 0.96 to -0.56, which leaves the side towards the head without
            // curls.
            var height = 1 - (i + 0.5f) / Count * 1.6f;
            // 0.382 of a turn is close to the golden angle, which keeps successive curls from
            // lining up.
            var direction = Curves.Around(i * 0.382f) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
            Curl(centre + Rotations.Between(Vector3.Up, centre).Turn(direction) * radius * 0.68f, radius * 0.41f);
        }
        return Tie(centre - centre.Normalized() * radius * 0.5f, centre, radius * 0.86f, tie);
    }

    /// <summary>A row of curls round the head at one drop.</summary>
    public Salon Curls(float drop, float fromBearing, float toBearing, int count, float radius)
    {
        // Under a hat the curls stay, but stand only 0.05 off the scalp: a radius of 0.07 puts the
        // centre at -0.02.
        var sunk = IsUnderHat(drop) ? 0.05f - radius : 0.012f;
        // Both ends of the range get a curl, so count must be at least 2: the division is by count
        // - 1.
        for (var i = 0; i < count; i++)
            Curl(Skull.Above(float.Lerp(fromBearing, toBearing, i / (count - 1f)), drop + i % 2 * 4, sunk), radius);
        return this;
    }

    /// <summary>
    /// A tapering spike, left out under a hat. Lean is a share of the length, is not turned to the
    /// bearing, and moves only the tip, so the root still leaves the scalp straight.
    /// </summary>
    public Salon Spike(float bearing, float drop, float length, Vector3 lean)
    {
        if (IsUnderHat(drop))
            return this;
        var tip = Skull.Above(bearing, drop, length * 0.85f) + lean * length;
        mesh.Tube(
            Skull.Above(bearing, drop, -0.03f),
            Skull.Above(bearing, drop, length * 0.6f),
            tip,
            [0.08f, 0.066f, 0.036f, 0],
            colour,
            flatness: 0.8f,
            sides: 7,
            rows: 5,
            paint: (_, along, plain) => Dyed(Colour.Lerp(plain, Gleam, along * along), along)
        );
        return this;
    }

    /// <summary>A thin strand combed from ear to ear, leaning forwards by some degrees.</summary>
    public Salon Strand(float lean)
    {
        // A drop below 0 passes over the crown, so one bearing serves both sides. The cubed t
        // holds back most of the lift until near the end.
        using (mesh.Turned(lean, 0, 0))
            mesh.Sweep(
                t => Skull.Above(90, float.Lerp(72, -52, t), 0.008f + 0.02f * t * t * t),
                [0.013f, 0.013f, 0.01f, 0],
                colour,
                flatness: 0.6f,
                sides: 4,
                rows: 14,
                wide: Vector3.Forward
            );
        return this;
    }

    /// <summary>The one lock that never lies down.</summary>
    public Salon Cowlick(float height = 0.15f)
    {
        if (tucked)
            return this;
        var root = Skull.Above(0, 4, 0.01f);
        // The middle point is higher than the tip, so the lock rises and then curls over.
        using (mesh.On(Bone.TopHair))
            mesh.Tube(
                root,
                root + new Vector3(0.03f, height * 1.25f, 0.02f),
                root + new Vector3(-0.1f, height * 0.55f, 0.04f),
                [0.012f, 0.018f, 0.02f, 0],
                colour * 1.1f,
                flatness: 0.75f,
                sides: 6,
                rows: 12,
                wide: Vector3.Forward
            );
        return this;
    }

    /// <summary>Pins something on, modelled to face along z.</summary>
    public Salon Clip(float bearing, float drop, Action<MeshBuilder> ornament)
    {
        if (!IsUnderHat(drop))
            using (mesh.OnScalp(bearing, drop, 0.05f))
                ornament(mesh);
        return this;
    }

    private bool IsUnderHat(float drop) => tucked && drop < HatLine;

    private void Curl(Vector3 centre, float radius)
    {
        using (
            mesh.Painted(
                (point, plain) =>
                    Colour.Lerp(
                        plain.Shaded(0.2f),
                        Gleam,
                        0.55f * Scalar.SmoothStep(-radius / 2, radius * 1.2f, point.Y - centre.Y)
                    )
            )
        )
            mesh.Ball(centre, radius, colour, sides: 8);
    }

    private Salon Tie(Vector3 centre, Vector3 along, float radius, Colour tie)
    {
        using (mesh.At(centre, Rotations.Between(Vector3.Up, along)))
            mesh.Torus(default, radius, 0.017f, tie, segments: 12, sides: 5);
        return this;
    }

    /// <summary>
    /// Binds what is drawn inside the scope by how far it hangs below the root. The first hair bone
    /// takes over from the head by 0.4 of the length, and the next bone from that by 0.9. With a
    /// length of 0.5, a point 0.1 down is shared equally by head and first bone.
    /// </summary>
    private MeshBuilder.Scope Swinging(Vector3 root, float length)
    {
        var top = Physique.Pupil.HeadCentre.Y + root.Y;
        return mesh.Skinned(point =>
        {
            // Away from the middle the side is picked from the point, not the root, so a mirrored
            // copy gets its own side's bone.
            var bone = MathF.Abs(root.X) < 0.08f ? Bone.BackHair : Bindings.Sided(Bone.RightHair, point);
            var fallen = (top - point.Y) / length;
            // Both branches give the first bone alone at 0.4, so there is no break. The second
            // bone must directly follow the first in Bone.
            return fallen < 0.4f
                ? Bindings.Blend(Bone.Head, bone, Scalar.SmoothStep(0, 0.4f, fallen))
                : Bindings.Blend(bone, bone + 1, Scalar.SmoothStep(0.4f, 0.9f, fallen));
        });
    }
}

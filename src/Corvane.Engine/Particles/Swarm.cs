/*
 * Keeps one emitter's particles in a single list. Add makes all the random draws of a particle's
 * style at birth, Advance moves each particle in place and then drops the dead, and Draw hands the
 * rest to the batch. New ones go to the end and removal keeps the order, so the list stays sorted
 * by birth.
 */
using System.Runtime.InteropServices;
using Corvane.Engine.Graphics;

namespace Corvane.Engine.Particles;

/// <summary>The living particles of one emitter, oldest first.</summary>
internal sealed class Swarm(ParticleStyle style)
{
    private readonly List<Particle> particles = [];

    public int Count => particles.Count;

    public void Clear() => particles.Clear();

    public void Add(int count, Vector3 origin, Quaternion facing, float scale, Colour? colour)
    {
        particles.EnsureCapacity(style.Capacity);
        var random = World.Shared<Generator>().Random;
        for (var i = 0; i < count; i++)
        {
            var offset = style.Scatter * new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1));
            // Scale goes into position, velocity and size here, at birth. Next(2) gives 0 or 1, so
            // the spin's factor is -1 or 1.
            particles.Add(
                new()
                {
                    Position = origin + facing.Turn(style.Offset + offset) * scale,
                    Velocity = facing.Turn(DrawDirection(random)) * style.Speed.Draw(random) * scale,
                    Colour = colour ?? random.Pick(style.Colours),
                    Size = style.Size.Draw(random) * scale,
                    Life = style.Life.Draw(random),
                    Tilt = style.Tilt.Draw(random),
                    Spin = style.Spin.Draw(random) * (random.Next(2) * 2 - 1),
                    Flutter = style.Flutter.Draw(random),
                    Phase = random.Range(0, 2),
                }
            );
        }
    }

    public void Advance(float seconds, float scale)
    {
        // The span refers to the list's own storage, so nothing may be added or removed until the
        // loop ends; the dead go afterwards.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(style, scale, seconds);
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    public void Draw(FlatBatch batch, in ParticleView view)
    {
        var flat = new FlatStyle(style.Texture, style.Blending, view.Clip);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            particle.Draw(batch, flat, style, view);
    }

    /// <summary>Drawing the cosine, not the angle, covers the cone evenly instead of crowding its axis.</summary>
    private Vector3 DrawDirection(Random random)
    {
        // Rise is the y part of a unit vector. A spread of 90 to 90 gives 0, a flat ring; 0 to 180
        // gives anything from 1 to -1, a whole ball.
        var rise = random.Range(float.CosPi(style.Spread.Min / 180), float.CosPi(style.Spread.Max / 180));
        var (sin, cos) = float.SinCosPi(random.Range(0, 2));
        // Rounding could push the difference just below zero, and its root would be NaN.
        var outward = MathF.Sqrt(MathF.Max(0, 1 - rise * rise));
        return new(cos * outward, rise, sin * outward);
    }

    /// <summary>Apart from the game's chance, so that adding an effect never changes how a die falls.</summary>
    private sealed class Generator
    {
        public Random Random { get; } = new(World.Current.Options.Seed);
    }
}

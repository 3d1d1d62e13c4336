/*
 * Checks emitters by their particle counts, the colours they draw and the memory they use. Emitter
 * builds one from a style, and it starts by itself once spawned. Built effects stack several
 * emitters, of which the top one controls the rest.
 */
using Corvane.Content.Art.Particles;
using Corvane.Engine.Graphics;
using Corvane.Engine.Particles;

namespace Corvane.Tests.Engine.Particles;

public sealed class ParticleEmitterTests : HostedTest
{
    private readonly Camera camera = new SceneObject("Camera").At(0, 0, -5).Add(new Camera());
    private readonly DrawList picture = new();

    [Fact]
    public void Bursts_and_streams_give_their_numbers_and_a_stopped_stream_dies_out()
    {
        var bursts = Emitter(
            new()
            {
                Burst = 5,
                Delay = 0.5f,
                BurstInterval = 1,
                Duration = 2.5f,
                Life = 10,
            }
        );
        var stream = Emitter(new() { Rate = 24, Life = 2 });
        // At 24 a second, 0.4 seconds make 9.6 particles, of which 9 are whole. The bursts are
        // still in their delay.
        Host.Wait(0.4f);
        Assert.Equal((0, 9), (bursts.ParticleCount, stream.ParticleCount));

        stream.Stop();
        Host.Wait(5);

        // Three bursts of 5 give 15. With a life of 10 seconds none has died yet, while the
        // stopped stream's last particles lived for 2.
        Assert.Equal((15, false), (bursts.ParticleCount, stream.IsAlive));
    }

    [Fact]
    public void The_top_emitter_plays_and_colours_every_layer_and_goes_with_the_last_particle()
    {
        var effect = new Effect(
            "Two",
            new ParticleStyle { Burst = 1, Life = 0.2f },
            new ParticleStyle { Burst = 1, Life = 1 }
        );
        var top = effect.Build(plays: false).Spawn().Require<ParticleEmitter>();
        (top.RemovesObjectWhenDone, top.StartColour) = (true, new(1, 0, 0));
        // An effect built without playing must stay idle, and must not count as done and remove
        // its object.
        Host.Wait(1);
        Assert.False(top.IsAlive);

        top.Play();
        // The first layer's particle is dead after 0.2 seconds, so the vertex seen comes from the
        // second layer, which shows that the colour set on the top emitter reaches it.
        Host.Wait(0.5f);
        picture.Collect(camera);
        Assert.Equal(new(1, 0, 0), picture.Effects.Vertices[0].Colour);

        Host.Wait(0.6f);
        Assert.False(top.Exists());
    }

    [Fact]
    public void Effects_allocate_nothing_as_they_run_and_leave_the_games_chance_alone()
    {
        Effects.ConfettiRain.PlayAt(Vector3.Zero);
        Effects.Fireworks.PlayAt(Vector3.Zero);
        // Lets buffers grow to their full size before memory is measured; growth after this point
        // fails the test.
        Host.Wait(8);
        var before = GC.GetAllocatedBytesForCurrentThread();

        Host.Wait(4);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Chance must still give the first number of its seed. Had the particles drawn from it,
        // the sequence would have moved on.
        Assert.Equal(new Random(Host.World.Options.Seed).Next(0, int.MaxValue), Chance.Range(0, int.MaxValue));
    }

    private static ParticleEmitter Emitter(ParticleStyle style) =>
        new SceneObject("Emitter").Spawn().Add(new ParticleEmitter(style));
}

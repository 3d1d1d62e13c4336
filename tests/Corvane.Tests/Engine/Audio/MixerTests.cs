/*
 * Checks how players, sounds and the mixer share one clock, by stepping the inherited host frame
 * by frame and reading the output as numbers. Playing spawns a player and starts it, and Steady
 * supplies a sound of one constant level, so that an expected output is simple arithmetic. Listen
 * connects the mixer, then alternates one host step with one read. A test that calls neither
 * Listen nor Mixer.Connect runs with no device.
 */
using Corvane.Engine.Audio;

namespace Corvane.Tests.Engine.Audio;

public sealed class MixerTests : HostedTest
{
    /// <summary>
    /// Samples for one channel in one frame; Listen doubles it because its buffer holds two
    /// channels.
    /// </summary>
    private const int SamplesInFrame = Sound.SampleRate / Clock.FramesPerSecond;

    /// <summary>
    /// The maker fails the test if it ever runs, so this shows that playing time is counted without
    /// samples. The sound lasts one second, which is 60 frames: it still plays after 59 and ends on
    /// the next. A clock scale of zero must not hold it up.
    /// </summary>
    [Fact]
    public void Without_a_device_players_keep_real_time_and_no_sample_is_made()
    {
        var sound = new Sound("unheard", 1, _ => Assert.Fail("Nobody listens."));
        var (once, looping) = (Playing(new() { Sound = sound }), Playing(new() { Sound = sound, Loops = true }));
        Mixer.PlayOnce(sound);
        Clock.Scale = 0;

        Host.Step(59);
        Assert.True(once.IsPlaying);
        Host.Step();
        Assert.False(once.IsPlaying);
        // The looping player has now run for 1.5 seconds of a one-second sound, so its time has
        // wrapped to 0.5.
        Host.Wait(0.5f);
        Assert.Equal(0.5f, looping.Time, 0.001f);
        Assert.False(sound.IsReady);

        // Play on a player whose object is inactive must leave it silent rather than start it or
        // throw.
        looping.Object.SetActive(false);
        looping.Play();
        Assert.False(looping.IsPlaying);
    }

    [Fact]
    public void Stopping_fades_out_instead_of_clicking()
    {
        var player = Playing(new() { Sound = Steady(0.5f), Loops = true });
        var heard = Listen(frames: 10);
        Assert.All(heard, level => Assert.Equal(0.5f, level, 0.001f));

        // The level has to reach zero within two frames, yet no two neighbouring samples may
        // differ by more than 0.002. From 0.5 that takes at least 250 samples, so an abrupt cut
        // would fail.
        player.Stop();
        heard.AddRange(Listen(frames: 2));

        Assert.Equal(0, heard[^1]);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.002f);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip()
    {
        for (var i = 0; i < 8; i++)
            Playing(new() { Sound = Steady(0.8f) });

        // Added up plainly, eight sounds of 0.8 would give 6.4. The upper bound shows that the sum
        // is held below 1, the lower one that it stays loud.
        Assert.InRange(Listen(frames: 2).Max(), 0.9f, 0.96f);
    }

    [Fact]
    public void Muting_the_effects_leaves_the_music()
    {
        Mixer.Connect();
        Mixer.EffectsAreMuted = true;
        Playing(new() { Sound = Steady(0.25f), IsMusic = true });
        Playing(new() { Sound = Steady(0.5f) });
        Mixer.PlayOnce(Steady(0.1f));

        // The player at 0.5 and the one-off at 0.1 are both effects, so a peak of exactly the
        // music's 0.25 proves that neither gets through.
        Assert.Equal(0.25f, Listen(frames: 1).Max(), 0.001f);
    }

    /// <summary>
    /// The maker waits for an event that this same thread sets later. Were it run inside Play or
    /// Listen, the test would hang there until cancelled.
    /// </summary>
    [Fact]
    public void A_sound_that_is_still_being_made_holds_up_nothing_and_is_then_heard()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = new Sound(
            "slow",
            0.1f,
            samples =>
            {
                mayFinish.Wait(TestContext.Current.CancellationToken);
                samples.Fill(new(0.5f));
            }
        );
        Playing(new() { Sound = slow });
        Assert.Equal(0, Listen(frames: 12).Max());

        mayFinish.Set();
        // Reading Recording waits until the samples exist, so the next Listen can't race with the
        // maker.
        _ = slow.Recording;

        // The count matches the whole recording, so the sound starts from its first sample
        // although twelve frames went by while it was being made. It lasts six frames, and twelve
        // leave room for all of it.
        Assert.Equal(slow.Recording.Count, Listen(frames: 12).Count(level => level > 0.4f));
    }

    [Fact]
    public void A_sound_unheard_for_long_is_forgotten_and_made_again_when_it_next_plays()
    {
        var made = 0;
        var voice = new Sound(
            "voice",
            0.1f,
            samples =>
            {
                // The maker may run on another thread, hence the interlocked count.
                Interlocked.Increment(ref made);
                samples.Fill(new(0.5f));
            }
        );
        var kept = new Sound("kept", 0.1f, samples => samples.Fill(new(0.25f)));
        (_, _) = (voice.Recording, kept.Recording);
        var line = Playing(new() { Sound = voice });
        Listen(frames: 12);
        Assert.Equal(1, made);

        // Fifty seconds of silence keep the samples and 65 drop them, so the limit lies between.
        // The sound that was made but not played is kept.
        Host.Wait(50);
        Assert.True(voice.IsReady);
        Host.Wait(15);
        Assert.False(voice.IsReady);
        Assert.True(kept.IsReady);

        line.Play();
        Listen(frames: 1);
        // Remaking goes on in real time beside the test, so this waits by the wall clock and not
        // by host frames.
        Assert.True(SpinWait.SpinUntil(() => voice.IsReady, TimeSpan.FromSeconds(10)));
        Assert.Equal(2, made);
        Assert.Contains(Listen(frames: 6), level => level > 0.4f);
    }

    private static Sound Steady(float level)
    {
        var sound = new Sound("steady", 0.1f, samples => samples.Fill(new(level)));
        // Forces the samples to be made now; otherwise the first frames of a Listen could be
        // silent.
        _ = sound.Recording;
        return sound;
    }

    private static SoundPlayer Playing(SoundPlayer player)
    {
        new SceneObject("Player", player).Spawn();
        player.Play();
        return player;
    }

    private List<float> Listen(int frames)
    {
        var (mixer, buffer) = (Mixer.Connect(), new float[2 * SamplesInFrame]);
        List<float> left = [];
        for (var i = 0; i < frames; i++)
        {
            // The step comes before the read, so that each buffer reflects the frame just run.
            // Left and right samples alternate, and the even places are the left channel.
            Host.Step();
            mixer.Read(buffer);
            left.AddRange(buffer.Where((_, index) => index % 2 == 0));
        }
        return left;
    }
}

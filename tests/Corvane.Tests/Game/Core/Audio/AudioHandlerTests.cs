/*
 * Drives the audio service through its static and instance calls and reads back what its one music
 * source and three effect channels hold. The constructor spawns the service, which becomes the
 * shared Instance that PlaySound uses, so it has to happen before a test plays anything. Return
 * values name the channel taken, with 0 for a refused sound.
 */
using Corvane.Content.Audio;
using Corvane.Engine.Audio;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Saves;
using static Corvane.Game.Core.Audio.AudioHandler;

namespace Corvane.Tests.Game.Core.Audio;

public sealed class AudioHandlerTests : HostedTest
{
    private readonly AudioHandler audio = AudioRig.Build().Require<AudioHandler>();

    public AudioHandlerTests() => audio.Object.Spawn();

    [Fact]
    public void The_first_service_starts_the_music_and_a_second_removes_itself()
    {
        Assert.True(AudioRig.Build().Spawn().IsRemoved);
        // Waiting past the end of the tune shows that the music loops.
        Host.Wait(Tunes.Menu.Length + 1);

        Assert.Same(audio, Instance);
        Assert.Equal((Tunes.Menu, 0.6f, true), (audio.bg.Sound, audio.bg.Volume, audio.bg.IsPlaying));
    }

    [Fact]
    public void Sounds_take_the_first_free_channel_and_cut_off_the_third()
    {
        Sound[] sounds = [Sounds.Tap, Sounds.Fanfare, Sounds.Fanfare, Sounds.Cheer];
        Assert.Equal([1, 2, 3, 3], sounds.Select(sound => PlaySound(sound)));
        Assert.Same(Sounds.Cheer, audio.effect_3.Sound);

        // Half a second lets the tap run out and frees channel 1, and channel 2 is stopped by
        // hand. Number 4 is no effect channel, and stopping it must leave the music alone.
        Host.Wait(0.5f);
        audio.Stop_Audio_Source(2);
        audio.Stop_Audio_Source(4);

        Assert.Equal([1, 2, 3], sounds[..3].Select(sound => PlaySound(sound)));
        Assert.True(audio.bg.IsPlaying);
    }

    [Fact]
    public void Every_call_honours_the_stored_switches()
    {
        audio.playAudio(AudioState.SOUND, Sounds.Waves, 1, looped: true);
        // The sound switch changes in the save alone. The next call names just the music, so it
        // has to read the other switch from there to silence the looping waves.
        GameConstants.saveItem(GameConstants.SOUND, 2);
        audio.updateAudio(music: MusicState.OFF);

        Assert.Equal((0, 0), (PlaySound(Sounds.Tap), audio.playAudio(AudioState.MUSIC, Tunes.Play, 1)));
        Assert.Equal((null, false, true), (audio.effect_1.Sound, audio.bg.IsPlaying, Mixer.EffectsAreMuted));

        audio.updateAudio(SoundState.ON, MusicState.ON);
        // Tunes.Play was refused while the music was off, so the menu tune is what comes back.
        Assert.Equal((Tunes.Menu, true, false), (audio.bg.Sound, audio.bg.IsPlaying, Mixer.EffectsAreMuted));
    }

    [Fact]
    public void A_failing_subscriber_is_logged_and_the_choice_is_kept()
    {
        audio.OnSoundStateChanged += _ => throw new InvalidOperationException("Oops");

        // The exception must not escape this call or undo the new state, which the refused sound
        // below confirms.
        audio.updateAudio(SoundState.OFF);

        Assert.Equal("AudioHandler::updateAudio + exception: Oops", Host.Logged[^1].Text);
        Assert.Equal(0, PlaySound(Sounds.Tap));
    }

    [Fact]
    public void A_cut_scene_changes_and_lowers_the_music_for_its_voice_and_gives_it_back()
    {
        var scene = new SceneObject(
            "Scene",
            new CUtSceneAudioHandler { Voice = Sounds.Laugh },
            new BG_Music_Changer
            {
                music_Type = BG_Music_Changer.Music_Type.CutScene,
                On_Disable_Change_To_Previous = true,
            }
        ).Spawn();
        var line = scene.Require<CUtSceneAudioHandler>();
        // With the voice off, the scene's own volume of 0.4 shows; switching it on again halves
        // that to 0.2 and plays the voice on the first channel.
        line.Enabled = false;
        Assert.Equal((Tunes.Scene, 0.4f, false), (audio.bg.Sound, audio.bg.Volume, audio.effect_1.IsPlaying));
        line.Enabled = true;
        Assert.Equal((0.2f, Sounds.Laugh), (audio.bg.Volume, audio.effect_1.Sound));

        scene.SetActive(false);

        Assert.Same(Tunes.Menu, audio.bg.Sound);
    }
}

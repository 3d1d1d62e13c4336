using Corvane.Engine.Audio;
using Corvane.Game.Core.Audio;

namespace Corvane.Content.Audio;

/// <summary>The object that carries the audio service, wired with its channels and clips.</summary>
public static class AudioRig
{
    /// <summary>Any scene may hold one: the first survives, and the others remove themselves.</summary>
    public static SceneObject Build()
    {
        // The channel holds a tune from the start, so that there is one to hear when the music is first switched on.
        var music = new SoundPlayer
        {
            Sound = Tunes.Menu,
            Volume = AudioHandler.MusicVolume,
            Loops = true,
            IsMusic = true,
        };
        SoundPlayer[] effects = [new(), new(), new()];
        var handler = new AudioHandler
        {
            bgclip = Tunes.Menu,
            menuclip = Tunes.Menu,
            gameplayclip = Tunes.Play,
            PrankLevelsGameplay = Tunes.Prank,
            cutsceneclip = Tunes.Finale,
            CutsceneClip2 = Tunes.Scene,
            btnclick = Sounds.Tap,
            CoinCollection = Sounds.Coin,
            CoinCollectionComplete = Sounds.LastCoin,
            bg = music,
            effect_1 = effects[0],
            effect_2 = effects[1],
            effect_3 = effects[2],
        };
        return new(nameof(AudioHandler), [handler, music, .. effects]);
    }
}

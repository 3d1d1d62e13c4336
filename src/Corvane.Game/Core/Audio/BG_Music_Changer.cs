/*
 * On enabling, this finds the audio service, remembers the tune on its music player and starts the
 * one that music_Type selects; on disabling, it can start the remembered tune again. Both go
 * through playAudio, so neither tune starts while the music switch is off.
 */
using Corvane.Engine.Audio;

namespace Corvane.Game.Core.Audio;

/// <summary>Changes the music when it is enabled, and back again if asked to.</summary>
public sealed class BG_Music_Changer : Component
{
    public enum Music_Type
    {
        Menu,
        Game_PLay,
        Prank_Game_Play,
        CutScene,

        /// <summary>The designer's own <see cref="Music_To_Play"/>.</summary>
        Custom,
    }

    public Music_Type music_Type { get; init; }
    public bool On_Disable_Change_To_Previous { get; init; }
    public AudioHandler? audioHandler { get; set; }
    public Sound? Music_To_Play { get; set; }
    public Sound? Previous_Music { get; private set; }

    protected override void OnEnabled()
    {
        audioHandler = audioHandler.IfExists() ?? Find.OfType<AudioHandler>();
        if (audioHandler is null)
            return;
        // Read before Play puts the new tune on the same player, or there would be no earlier one
        // to return to.
        Previous_Music = audioHandler.bg.Sound;
        Music_To_Play = music_Type switch
        {
            Music_Type.Menu => audioHandler.menuclip,
            Music_Type.Game_PLay => audioHandler.gameplayclip,
            Music_Type.Prank_Game_Play => audioHandler.PrankLevelsGameplay,
            Music_Type.CutScene => audioHandler.CutsceneClip2,
            _ => Music_To_Play,
        };
        Play(Music_To_Play);
    }

    protected override void OnDisabled()
    {
        if (On_Disable_Change_To_Previous)
            Play(Previous_Music);
    }

    /// <summary>
    /// A tune that is brought back also gets MusicVolume, whatever its volume was before.
    /// </summary>
    private void Play(Sound? tune) =>
        audioHandler.IfExists()?.playAudio(AudioHandler.AudioState.MUSIC, tune, AudioHandler.MusicVolume);
}

namespace Corvane.Game.Core.Audio;

/// <summary>Marks the object that plays a cut-scene's sounds.</summary>
public sealed class CutsceneAudioPlayer : Component;

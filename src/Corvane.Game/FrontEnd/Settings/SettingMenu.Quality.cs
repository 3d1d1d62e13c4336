using Corvane.Engine.Graphics;
using Corvane.Game.Core.Audio;

namespace Corvane.Game.FrontEnd.Settings;

// The graphics quality, which lasts for the run and is not saved.
public sealed partial class SettingMenu : Component
{
    /// <summary>The qualities on offer.</summary>
    public enum GraphicsSettings
    {
        Low,
        Medium,
        High,
    }

    public static GraphicsSettings currentGraphics { get; set; }

    /// <summary>The marks of Low, Medium and High.</summary>
    public required IReadOnlyList<SceneObject> SelectedGraphics { get; init; }

    /// <summary>Applies <see cref="currentGraphics"/>. Low spares a weak device the sound and the music too.</summary>
    public static void setQuality()
    {
        if (!Enum.IsDefined(currentGraphics))
            return;
        if (currentGraphics == GraphicsSettings.Low)
            AudioHandler.Instance.IfExists()?.updateAudio(AudioHandler.SoundState.OFF, AudioHandler.MusicState.OFF);
        Quality.Level = (QualityLevel)currentGraphics;
    }

    public void Low() => Pick(GraphicsSettings.Low);

    public void Medium() => Pick(GraphicsSettings.Medium);

    public void High() => Pick(GraphicsSettings.High);

    public void UpdateUIGraphics() => SelectedGraphics.ShowOnly((int)currentGraphics);

    private void Pick(GraphicsSettings quality)
    {
        currentGraphics = quality;
        setQuality();
        SetUI();
    }
}

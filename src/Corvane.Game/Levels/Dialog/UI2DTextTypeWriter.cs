using Corvane.Engine.Audio;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;

namespace Corvane.Game.Levels.Dialog;

/// <summary>Types its object's label letter by letter, in real time, each time it is enabled.</summary>
public sealed class UI2DTextTypeWriter : Component
{
    /// <summary>Seconds between two letters.</summary>
    public float delay { get; set; } = 0.125f;

    /// <summary>Seconds before the first.</summary>
    public float Delay { get; init; }

    public bool hasSound { get; init; }
    public Sound? typeSound { get; init; }

    /// <summary>Switched on when the typing ends.</summary>
    public SceneObject? dialogue { get; init; }

    public SoundPlayer? audioSource { get; private set; }
    public Label txt => Object.Require<Label>();
    public string story { get; private set; } = "";

    protected override void OnEnabled()
    {
        if (hasSound)
            audioSource = Object.GetOrAdd<SoundPlayer>();
        audioSource?.PlaysWhenEnabled = false;
        StartRoutine(starter());
    }

    private IEnumerator<Wait> starter()
    {
        // Even a wait of nothing lasts until the next frame, and the box would fade in with the whole line on it.
        if (Delay > 0)
            yield return Wait.RealSeconds(Delay);
        // Joined letters would change their shape with every new one, so Arabic is shown whole.
        story = Localisation.Language == "Arabic" ? "" : txt.Text;
        StartRoutine(PlayText());
    }

    private IEnumerator<Wait> PlayText()
    {
        for (var typed = 1; typed <= story.Length; typed++)
        {
            txt.Text = story[..typed];
            yield return Wait.RealSeconds(delay);
        }
        audioSource?.Stop();
        dialogue?.SetActive(true);
    }
}

using Corvane.Content.Audio;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Platform.Ads;
using Corvane.Platform.Overlays;

namespace Corvane.Content.Menus.Services;

/// <summary>Follows the advertisement that it is the look of: its countdown and, for a rewarded one, its clip.</summary>
internal sealed class FullScreenAdView : Component
{
    private const float SceneSeconds = 1.5f;

    private AdShowing? ad;
    private int secondsShown;

    /// <summary>The scenes of the clip; the last is the poster, which is all that other formats show.</summary>
    public required IReadOnlyList<SceneObject> Scenes { get; init; }

    /// <summary>The promise of the reward, and the way out.</summary>
    public required SceneObject RewardedOnly { get; init; }

    public required Picture Dial { get; init; }
    public required Label Seconds { get; init; }

    public void LeaveEarly() => ad?.LeaveEarly();

    protected override void OnCreated()
    {
        ad = Object.GetInParents<AdShowing>();
        RewardedOnly.SetActive(ad?.Format == AdFormat.Rewarded);
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (ad is null)
            return;
        var last = Scenes.Count - 1;
        Show(ad.Format == AdFormat.Rewarded ? Math.Min(last, (int)(ad.Elapsed / SceneSeconds)) : last);
        Dial.Fill = ad.Elapsed / ad.Seconds;
        var seconds = (int)MathF.Ceiling(ad.Seconds - ad.Elapsed);
        if (seconds != secondsShown)
            Seconds.Text = $"{secondsShown = seconds}";
    }

    private void Show(int scene)
    {
        if (Scenes[scene].Active)
            return;
        Scenes.SetActive(false);
        Scenes[scene].SetActive(true);
        AudioHandler.PlaySound(
            scene switch
            {
                0 => Sounds.Hint,
                1 => Sounds.Boing,
                _ => Sounds.Sparkle,
            }
        );
    }
}

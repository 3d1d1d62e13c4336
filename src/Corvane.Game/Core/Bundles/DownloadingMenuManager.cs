using Corvane.Engine.Diagnostics;
using Corvane.Engine.Scene;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Progress;

namespace Corvane.Game.Core.Bundles;

/// <summary>Shows how many of the level bundles have arrived.</summary>
public sealed class DownloadingMenuManager : Component
{
    private const int DotCycle = 3;

    public static DownloadingMenuManager? instance
    {
        get => field.IfExists();
        private set;
    }

    public required Label DownlodingText { get; init; }
    public required Picture DownlodingImageFiller { get; init; }

    /// <summary>What shows that the download is under way; a failure hides it, so that nothing seems still to work.</summary>
    public IReadOnlyList<SceneObject> Working { get; init; } = [];

    /// <summary>What a failure shows in its place.</summary>
    public SceneObject? Failed { get; init; }

    /// <param name="number">The index of the bundle that has just been stored.</param>
    public void UpdateMenuUI(float number)
    {
        DownlodingText.Text = "Downloading" + new string('.', (int)MathF.Ceiling(number % DotCycle));
        DownlodingImageFiller.Fill = number / PrankLevelManager.Current.Prank_Levels_Info.Count;
    }

    /// <param name="reason">What went wrong with the bundle, in a few words.</param>
    public void ShowError(string reason)
    {
        DownlodingText.Text = $"{AssetBundleManager.DownloadError}\n{reason}";
        foreach (var part in Working)
            part.SetActive(false);
        Failed?.SetActive(true);
    }

    protected override void OnCreated()
    {
        Log.Error($"{nameof(DownloadingMenuManager)} {nameof(OnCreated)}");
        instance = this;
    }
}

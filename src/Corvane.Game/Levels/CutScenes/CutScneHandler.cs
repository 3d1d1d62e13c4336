using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Cameras;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Levels.CutScenes;

/// <summary>Runs the intro: an arrival, then a show of steps with a camera each, and then the main menu.</summary>
public sealed class CutScneHandler : Component
{
    private const string WaterTag = "SwimmingWater";
    private const float MusicDelay = 1;
    private const float CoverSeconds = 1;
    private const float UncoverSeconds = 0.5f;

    /// <summary>Shown to whoever has seen the intro before.</summary>
    public SceneObject? Skip { get; init; }

    /// <summary>Those who arrive, one after the other.</summary>
    public IReadOnlyList<SceneObject> objs { get; init; } = [];

    public required Transform target { get; init; }
    public required Transform goPoint { get; init; }

    /// <summary>What the game shows once the intro is over.</summary>
    public required IReadOnlyList<SceneObject> StartElements { get; init; }

    public required SceneObject ThisScene { get; init; }
    public required SceneObject skipButton { get; init; }
    public int i { get; private set; } = -1;

    /// <summary>Seconds for each step.</summary>
    public required IReadOnlyList<float> time { get; init; }

    public SceneObject? Fade { get; init; }
    public SceneObject? SwimmingWater { get; set; }

    /// <summary>One for each step but the last, whose content brings its own.</summary>
    public required IReadOnlyList<SceneObject> Cams { get; init; }

    public required IReadOnlyList<SceneObject> Content { get; init; }

    /// <summary>Goes off with the last step.</summary>
    public SceneObject? ExtraCam { get; init; }

    private static AudioHandler? audioHandler => AudioHandler.Instance;
    private static CutScenesManager Manager => CutScenesManager.instance!;

    public void PlayMusic() => AudioHandler.PlayMusic(audioHandler?.cutsceneclip);

    public void NextPart()
    {
        if (GameConstants.getItem(GameConstants.CUTSCENE) != 0)
            Skip?.SetActive(true);
        else
            GameConstants.saveItem(GameConstants.CUTSCENE, 1);
        Manager.SetPostionAndRotation(goPoint);
        Manager.SetTarget(target);
        (SwimmingWater ??= Find.Tagged(WaterTag))?.SetActive(true);
    }

    public void SpawnPlayer() => objs[++i].SetActive(true);

    public void StartGame()
    {
        Manager.mainCamera.Require<CameraFollow>().Enabled = false;
        StartRoutine(ShowGame());
    }

    public IEnumerator<Wait> ShowGame()
    {
        for (var step = 0; step < Content.Count; step++)
        {
            Show(step);
            yield return Wait.Seconds(time[step]);
        }
        EndStart();
        skipButton.SetActive(false);
    }

    public void EndStart()
    {
        GameConstants.IsPrankevels = false;
        AdRequests.HideBannerUnlessAlwaysShown();
        StartRoutine(SkipStart());
    }

    public IEnumerator<Wait> SkipStart()
    {
        SwimmingWater?.SetActive(false);
        Manager.FadeInScreen();
        yield return Wait.Seconds(CoverSeconds);
        // A menu handler that only wakes with the start elements opens the main menu by itself.
        var menus = MenuHandler.Instance;
        HandOver();
        menus?.changeState(MenuHandler.MenuState.MAIN);
        Manager.FadeOutScreen();
        if (GameConstants.getItem(GameConstants.LEVELS) > 0)
            yield return Wait.Seconds(UncoverSeconds);
        ThisScene.SetActive(false);
    }

    public void EndCutscene()
    {
        Manager.FadeOutScreen();
        DirectSkip();
    }

    public void DirectSkip()
    {
        HandOver();
        ThisScene.SetActive(false);
    }

    protected override void OnFirstRun() => CallAfter(MusicDelay, PlayMusic);

    protected override void OnDisabled()
    {
        // A skip in the first second must not let the intro's tune start over the menu's.
        CancelCalls(PlayMusic);
        Fade?.SetActive(false);
        SwimmingWater?.SetActive(false);
    }

    private void Show(int step)
    {
        if (step == Content.Count - 1)
        {
            ExtraCam?.SetActive(false);
            Cams[^1].SetActive(false);
        }
        else
        {
            if (step > 0)
                ((SceneObject[])[Content[step - 1], Cams[step - 1]]).SetActive(false);
            Cams[step].SetActive(true);
        }
        Content[step].SetActive(true);
    }

    private void HandOver()
    {
        StartElements.SetActive(true);
        Manager.mainCamera.SetActive(false);
    }
}

using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Progress;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.FrontEnd.Bonus;

/// <summary>The offer of a dance level for a video. It gives way to the next level as soon as it is shown.</summary>
public sealed class SportsBonousLevelMenuManager : Component
{
    public static SportsBonousLevelMenuManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    public required SceneObject CloseButton { get; init; }
    public required SceneObject AdIcon { get; init; }
    public required SceneObject PlayIcon { get; init; }

    /// <summary>For a preview of the dance.</summary>
    public Picture? RendererImage { get; init; }
    public IReadOnlyList<Transform> ObjectsToTransform { get; init; } = [];
    public IReadOnlyList<ObjTransform> ModeDecider { get; init; } = [];

    public void PlayButtonClickListener() => AdRequests.Reward(PluginCallBackManager.RewardTypes.BonousLevelInPranks);

    public void CloseButtonClickListener()
    {
        PrankLevelManager.Current.PlayNextLevel();
        Object.Remove();
    }

    public void PlayBonousLevel()
    {
        MenuHandler.Current.doLoadingMenu();
        PrankLevelManager.Current.startDanceLevel();
        Object.Remove();
    }

    /// <summary>Has no effect: the offer always looks the same.</summary>
    public void SetUI() { }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled()
    {
        MenuHandler.Current.ReplaceHeader();
        AdIcon.SetActive(true);
        PlayIcon.SetActive(false);
        CloseButtonClickListener();
    }

    protected override void OnDisabled() => MenuHandler.Instance?.Header?.Remove();

    /// <summary>How one dance is previewed.</summary>
    public sealed record ObjTransform(string name, Sprite? Renderer, Vector3 ObjectsPositions, Vector3 ObjectsRotation);
}

using Corvane.Game.Core.Cameras;

namespace Corvane.Game.FrontEnd.Standings;

/// <summary>The victory ceremony. Each of its three places is named after whoever stands on it.</summary>
public sealed class PodiumCutSceneManager : Component
{
    public const string Player = "PLAYER";
    public const string FirstRival = "ENEMY 1";
    public const string SecondRival = "ENEMY 2";

    public required SceneObject First { get; init; }
    public required SceneObject Second { get; init; }
    public required SceneObject Third { get; init; }

    /// <summary>Brings a camera of its own.</summary>
    public required SceneObject TimeLineObject { get; init; }

    public void PlayTimeLine()
    {
        CameraHandler.Instance?.Cam.SetActive(false);
        TimeLineObject.SetActive(true);
    }

    protected override void OnDisabled() => CameraHandler.Instance?.Cam.SetActive(true);
}

namespace Corvane.Game.Core.Objectives;

/// <summary>Loads a scene by name after a while.</summary>
public sealed class LoadSceneManager : Component
{
    public float delay { get; init; } = 3;
    public string sceneName { get; init; } = SceneNames.Menu;

    public void LoadScene() => Scenes.Load(sceneName);

    protected override void OnFirstRun() => CallAfter(delay, LoadScene);
}

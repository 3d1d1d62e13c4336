namespace Corvane.Game.Core.Objectives;

/// <summary>Goes on to the gameplay scene, which loads in the background.</summary>
public sealed class SceneShifter : Component
{
    protected override void OnFirstRun() => Scenes.LoadInBackground(SceneNames.Gameplay);
}

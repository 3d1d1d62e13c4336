namespace Corvane.Game.Core.Menus;

// Going from the menu scene to the gameplay scene and back, behind the loading screen.
public sealed partial class MenuHandler
{
    /// <summary>Loads the gameplay scene after some real time.</summary>
    public void LeaveForGameplay(float seconds = 0) => Travel(SceneNames.Gameplay, currentState, seconds);

    /// <summary>Loads the menu scene after some real time; it opens on the given screen.</summary>
    public void ReturnToMenus(MenuState screen, float seconds = 0) => Travel(SceneNames.Menu, screen, seconds);

    private void Travel(string scene, MenuState state, float seconds)
    {
        currentState = state;
        doLoadingMenu();
        CallAfterRealTime(
            seconds,
            () =>
            {
                // The scene that is being left has gone on running, and may have changed the state.
                currentState = state;
                Scenes.LoadInBackground(scene);
            }
        );
    }
}

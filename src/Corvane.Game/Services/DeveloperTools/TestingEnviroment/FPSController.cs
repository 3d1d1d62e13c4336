namespace Corvane.Game.Services.DeveloperTools.TestingEnviroment;

/// <summary>Keeps the frame-rate counter on the screen through every scene.</summary>
public sealed class FPSController : Component
{
    public required FPSTest FPS { get; init; }

    protected override void OnCreated()
    {
        FPS.Object.SetActive(true);
        Object.SurvivesSceneLoads = true;
    }
}

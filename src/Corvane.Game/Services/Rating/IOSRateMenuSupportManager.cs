using Corvane.Engine.Ui;

namespace Corvane.Game.Services.Rating;

/// <summary>A panel that keeps the game still for a moment while the system's own rating prompt comes up.</summary>
public sealed class IOSRateMenuSupportManager : Component
{
    private const float CountdownRate = 1.2f;

    public required Label txt_Loading { get; init; }

    /// <summary>The control that closes the panel.</summary>
    public required UiElement txt_Ok { get; init; }

    public float timer { get; set; } = 1;

    public void okButtonCLicked()
    {
        Clock.Scale = 1;
        Object.Remove();
    }

    protected override void OnFrame()
    {
        Clock.Scale = 0;
        if (timer >= 0)
            timer -= CountdownRate * Clock.RealFrameTime;
        txt_Loading.Object.SetActive(timer >= 0);
        txt_Ok.Object.SetActive(timer < 0);
    }
}

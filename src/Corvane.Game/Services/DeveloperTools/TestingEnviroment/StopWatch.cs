/*
 * The toggle button starts and stops the timing, and while it runs OnFrame measures the time since
 * the start and shows it.
 */
using Corvane.Engine.Ui;

namespace Corvane.Game.Services.DeveloperTools.TestingEnviroment;

/// <summary>Times a stretch of play in game time.</summary>
public sealed class StopWatch : Component
{
    private const string StartText = "Timer Start";

    private double levelStartTime;

    public required Label startEndTxt { get; init; }
    public required Label timerTxt { get; init; }
    public bool istimerStart { get; private set; }
    public float totalSession { get; private set; }
    public string finalTime => $"{totalSession:F2}";

    /// <summary>
    /// Stopping leaves totalSession at the last frame's value; starting again counts from zero.
    /// </summary>
    public void timerToggleButton()
    {
        (istimerStart, levelStartTime) = (!istimerStart, Clock.Time);
        startEndTxt.Text = istimerStart ? "Timer End" : StartText;
    }

    protected override void OnEnabled() => (startEndTxt.Text, timerTxt.Text) = (StartText, "Timer :00:00 ");

    protected override void OnFrame()
    {
        if (!istimerStart)
            return;
        // Started at 12.5 and read at 20.75, this gives 8.25.
        totalSession = (float)(Clock.Time - levelStartTime);
        timerTxt.Text = $"Timer : {finalTime}";
    }
}

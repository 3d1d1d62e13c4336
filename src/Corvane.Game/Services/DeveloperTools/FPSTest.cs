using Corvane.Engine.Ui;
using Corvane.Platform;

namespace Corvane.Game.Services.DeveloperTools;

/// <summary>
/// Shows on its object's label how many pictures are drawn in a second, times the time scale: half as many at half
/// speed, and 0 while the game clock stands. Frames would tell nothing: there are always sixty.
/// </summary>
public class FPSTest : Component
{
    private float accum;
    private int frames;
    private float timeleft;
    private long picturesBefore;

    public float updateInterval { get; init; } = 0.5f;
    public float fpsRate { get; private set; }
    public Label? txt => Object.Get<Label>();

    /// <summary>Does nothing: the counter runs all the time.</summary>
    public void checkFPSforEveryPlay() { }

    protected override void OnFirstRun() =>
        (timeleft, picturesBefore) = (updateInterval, Outside.Application.PicturesDrawn);

    protected override void OnFrame()
    {
        var pictures = Outside.Application.PicturesDrawn;
        accum += Clock.Scale * (pictures - picturesBefore) * Clock.FramesPerSecond;
        (picturesBefore, frames, timeleft) = (pictures, frames + 1, timeleft - Clock.RealFrameTime);
        if (timeleft > 0)
            return;
        fpsRate = accum / frames;
        txt?.Text = $"FPS = {fpsRate:f2}";
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}

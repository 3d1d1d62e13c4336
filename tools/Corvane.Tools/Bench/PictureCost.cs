/*
 * Plays the busiest level in a window and, after each step in which the player walks, draws and
 * times pictures of its own. Turns of low and high quality alternate, and each high turn ends by
 * recording a picture and timing the renderer against its bare replay.
 */
using Corvane.Desktop.Rendering;
using Corvane.Desktop.Windowing;
using Corvane.Engine.Graphics;
using Corvane.Tools.Pictures;

namespace Corvane.Tools.Bench;

/// <summary>
/// What a picture costs in a real window, shown and all, along the walks of the busiest level. The three kinds take
/// turns, so that they see the same sights and a busy machine slows all alike.
/// </summary>
internal sealed class PictureCost : IMeasure
{
    private const int FramesPerTurn = 20;
    private const int FramesToSettle = 4;

    private readonly Samples low = new();
    private readonly Samples high = new();
    private readonly Samples overBare = new();

    public IEnumerable<(string Name, double Value)> Take()
    {
        var level = Walkabout.BusiestLevel();
        using var screen = VirtualScreen.Start();
        using var window = new Window(WindowKind.Unpaced);
        var (renderer, tape, frame) = (new Renderer(), new GlTape(), 0);
        Walkabout.Play(
            level,
            host =>
                host.Stepped += () =>
                {
                    if (Walkabout.IsWalking)
                        TakeTurn(frame++, window, renderer, tape);
                }
        );
        return
        [
            ("picture_ms_low", low.Median),
            ("picture_ms_high", high.Median),
            ("picture_over_bare", overBare.Median),
        ];
    }

    private void TakeTurn(int frame, Window window, Renderer renderer, GlTape tape)
    {
        // Frames 0 to 19 are low, 20 to 39 high, 40 to 59 low again.
        var isHigh = frame / FramesPerTurn % 2 == 1;
        Quality.Level = isHigh ? QualityLevel.High : QualityLevel.Low;
        var milliseconds = Show(Draw);
        // The first 4 frames after a change of quality are shown but not counted, which leaves 16
        // readings a turn.
        if (frame % FramesPerTurn < FramesToSettle)
            return;
        (isHigh ? high : low).Add(milliseconds);
        if (frame % FramesPerTurn != FramesPerTurn - 1 || !isHigh)
            return;
        var replay = tape.Record(Draw);
        // One showing goes untimed, so that the first run of the fresh delegate stays out of the
        // ratios.
        Show(replay);
        for (var i = 0; i < FramesToSettle; i++)
            overBare.Add(Show(Draw) / Show(replay));

        void Draw() => renderer.Draw(window.Target, renderer.Settings);

        double Show(Action draw) =>
            Samples.MillisecondsOf(() =>
            {
                draw();
                window.Present();
            });
    }
}

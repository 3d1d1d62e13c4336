using Corvane.Desktop.OpenGl;
using Corvane.Desktop.Rendering;
using Corvane.Desktop.Windowing;
using Corvane.Engine.Graphics;
using Corvane.Tools.Pictures;

namespace Corvane.Tools.Bench;

/// <summary>What a picture costs in a real window, shown and all. The levels take turns, so a busy machine slows all alike.</summary>
internal sealed class PictureCost : IMeasure
{
    private const int Rounds = 8;
    private const int PicturesToSettle = 3;
    private const int PicturesPerRound = 10;

    public IEnumerable<(string Name, double Value)> Take()
    {
        using var screen = VirtualScreen.Start();
        using var window = new Window(WindowKind.Unpaced);
        using var host = BusiestScene.Start();
        var renderer = new Renderer();
        var (low, high, bare) = (new Samples(), new Samples(), new Samples());
        for (var round = 0; round < Rounds; round++)
        {
            Time(low, QualityLevel.Low, renderer.Draw);
            Time(high, QualityLevel.High, renderer.Draw);
            Time(bare, QualityLevel.High, renderer.Submit);
        }
        return
        [
            ("picture_ms_low", low.Median),
            ("picture_ms_high", high.Median),
            ("picture_over_bare", high.Median / bare.Median),
        ];

        void Time(Samples samples, QualityLevel quality, Action<RenderTarget, RenderSettings> draw)
        {
            Quality.Level = quality;
            for (var i = -PicturesToSettle; i < PicturesPerRound; i++)
            {
                if (samples != bare)
                    host.Step();
                (i < 0 ? new() : samples).Time(() =>
                {
                    draw(window.Target, renderer.Settings);
                    window.Present();
                });
            }
        }
    }
}

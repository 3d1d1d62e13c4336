using Corvane.Desktop;
using Corvane.Desktop.Rendering;
using Corvane.Desktop.Windowing;
using Corvane.Engine.Audio;
using Corvane.Tools.Hosting;
using Corvane.Tools.Pictures;
using Corvane.Tools.Piloting;

namespace Corvane.Tools.Bench;

/// <summary>
/// How much memory the process holds once the whole story has been seen in a window, and heard. The game's warm-up
/// runs beside it, as it does in the game, for the code that it compiles is held to the end.
/// </summary>
internal sealed class Footprint : IMeasure
{
    private const int FramesPerPicture = 180;
    private const int Channels = 2;

    private readonly float[] samples = new float[Channels * Sound.SampleRate / Clock.FramesPerSecond];

    public IEnumerable<(string Name, double Value)> Take()
    {
        WarmUp.Begin();
        using var screen = VirtualScreen.Start();
        using var window = new Window(WindowKind.Unpaced);
        var renderer = new Renderer();
        new Playthrough(seed: 1, TextWriter.Null)
        {
            PreparesArt = true,
            Prepare = host => Attend(host, window, renderer),
        }.FinishStory();
        return [("resident_mb", Environment.WorkingSet >> 20)];
    }

    private void Attend(Host host, Window window, Renderer renderer)
    {
        var mixer = Mixer.Connect();
        host.Stepped += () =>
        {
            host.Logged.Clear();
            mixer.Read(samples);
            if (Clock.Frame % FramesPerPicture != 0)
                return;
            renderer.Draw(window.Target, renderer.Settings);
            window.Present();
        };
    }
}

using System.Runtime.InteropServices;
using Corvane.Engine.Input;
using Corvane.Engine.Storage;

namespace Corvane.Tools.Hosting;

/// <summary>Runs a world without a window, with a manual clock and manual input. A failing component fails the run.</summary>
public sealed class Host : IDisposable
{
    private static readonly TimeSpan OneFrame = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    private readonly List<InputEvent> input = [];

    public Host(Catalogue? catalogue = null, int seed = 1, IPreferenceFile? saveFile = null, bool preparesArt = false)
    {
        FreshProcess.Restore();
        World = new(
            new()
            {
                Dates = Dates,
                Seed = seed,
                Catalogue = catalogue ?? new(),
                SaveFile = saveFile,
                PreparesArt = preparesArt,
                FaultsAreFatal = true,
                Log = Logged.Add,
            }
        );
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public World World { get; }
    public ManualDates Dates { get; } = new();
    public List<LogLine> Logged { get; } = [];

    /// <summary>Queues input for the next frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events) => input.AddRange(events);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Dates.Now += OneFrame;
            Stepping?.Invoke();
            try
            {
                World.Step(CollectionsMarshal.AsSpan(input));
            }
            finally
            {
                input.Clear();
            }
            Stepped?.Invoke();
        }
    }

    public void Wait(float realSeconds) => Step((int)MathF.Round(realSeconds * Clock.FramesPerSecond));

    /// <summary>Plays until the condition holds, and says whether it came to that in time.</summary>
    public bool WaitUntil(Func<bool> condition, float realSeconds = 30)
    {
        for (var left = realSeconds * Clock.FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Presses a key and lets it go, after a frame at the least.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Send(InputEvent.KeyDown(key));
        Wait(MathF.Max(seconds, Clock.RealFrameTime));
        Send(InputEvent.KeyUp(key));
        Step();
    }

    /// <summary>Presses the pointer and lets it go, after a frame at the least.</summary>
    public void Press(Vector2 pixel, float seconds = 0)
    {
        Send(InputEvent.PointerMoved(pixel), InputEvent.PointerDown(pixel));
        Wait(MathF.Max(seconds, Clock.RealFrameTime));
        Send(InputEvent.PointerUp(pixel));
        Step();
    }

    public void Dispose() => World.Dispose();
}

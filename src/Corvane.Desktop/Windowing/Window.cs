using Raylib_cs;

namespace Corvane.Desktop.Windowing;

/// <summary>The one window of the process, and with it the OpenGL context.</summary>
internal sealed class Window : IDisposable
{
    public Window(bool hidden)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1280, 720, "Corvane");
    }

    public void Dispose() => Raylib.CloseWindow();
}

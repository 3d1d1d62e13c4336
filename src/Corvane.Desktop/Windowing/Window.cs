using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Corvane.Desktop.OpenGl;
using Corvane.Engine.Ui;
using Corvane.Platform.Machine;
using Raylib_cs;
using SkiaSharp;

namespace Corvane.Desktop.Windowing;

/// <summary>What a window is for.</summary>
internal enum WindowKind : uint
{
    /// <summary>Shows pictures as fast as they come, without waiting for the display.</summary>
    Unpaced = 0,
    Game = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow,
    Hidden = ConfigFlags.HiddenWindow,
}

/// <summary>The one window of the process, and with it the OpenGL context.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int NarrowestWidth = 640;
    private const int LowestHeight = 360;
    private const int IconPixels = 96;

    /// <summary>How the library says that OpenGL, its version or a fitting pixel format is not to be had.</summary>
    private static readonly string[] NoContextErrors = ["Error: 65542", "Error: 65543", "Error: 65545"];

    private readonly ScreenSaverBlock? screenSaver;
    private readonly Func<bool> isLost = static () => false;

    public Window(WindowKind kind = WindowKind.Game)
    {
        if (!GlLoader.IsInstalled)
            throw new StartupException($"Corvane needs OpenGL, but {GlLoader.LibraryName} is not installed.");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        // Hidden until it has its place, so that it is never seen at a size its monitor cannot hold.
        Raylib.SetConfigFlags((ConfigFlags)kind | ConfigFlags.HiddenWindow);
        Raylib.InitWindow((int)UiCanvas.DesignSize.X, (int)UiCanvas.DesignSize.Y, Application.ProductName);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (kind == WindowKind.Hidden)
            return;
        var size = FitToMonitor();
        Raylib.SetWindowMinSize((int)MathF.Min(NarrowestWidth, size.X), (int)MathF.Min(LowestHeight, size.Y));
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        screenSaver = ScreenSaverBlock.ForThisSystem(TimeProvider.System);
        isLost = X11WindowLoss.TryWatch() ?? Win32WindowLoss.TryWatch() ?? isLost;
    }

    /// <summary>Asked to close, or lost: the game ends in the same way after either.</summary>
    public bool IsClosing => Raylib.WindowShouldClose() || IsLost;

    /// <summary>Destroyed by another program, or gone with its connection to the display.</summary>
    public bool IsLost => isLost();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Ends the game, in place of the loop, if the connection to the display is cut; the process ends after it.</summary>
    public Action? WhenCutOff
    {
        set => X11WindowLoss.WhenCutOff = value;
    }

    /// <summary>What to draw into, at the window's present size.</summary>
    public RenderTarget Target
    {
        get
        {
            var (width, height) = (Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
            return field?.Size == new Vector2(width, height) ? field : field = RenderTarget.Window(width, height);
        }
    }

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            icon.Paint(canvas, SKRect.Create(IconPixels, IconPixels));
        }
        Raylib.SetWindowIcon(
            new()
            {
                Data = (void*)bitmap.GetPixels(),
                Width = IconPixels,
                Height = IconPixels,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }

    private static Vector2 FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (position, size) = OpeningSize.On(
            Raylib.GetMonitorPosition(monitor),
            new(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor))
        );
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)position.X, (int)position.Y);
        return size;
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => Raylib.SwapScreenBuffer();

    /// <summary>Called with each picture: keeps the screen from dimming or sleeping while the game asks it to.</summary>
    public void KeepScreenAwake(bool awake) => screenSaver?.Keep(awake);

    public void Dispose()
    {
        screenSaver?.Dispose();
        // The software renderer fails as it takes down a context whose window was destroyed beneath it, and the
        // process ends after this anyway.
        if (!IsLost)
            Raylib.CloseWindow();
    }

    /// <summary>The library warns that it has no window and then crashes, so the process has to end in the warning.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* values)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)values);
        var reason =
            warning.Contains("Failed to initialize GLFW") ? "Corvane needs a display, but none could be opened."
            : NoContextErrors.Any(warning.Contains) ? "Corvane needs OpenGL 3.3, which this display does not offer."
            : null;
        if (reason is not null)
            Environment.Exit(CommandLine.Refuse(reason));
    }
}

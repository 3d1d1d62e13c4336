namespace Corvane.Engine.Input;

/// <summary>The window as the game sees it.</summary>
public sealed class Display
{
    private Vector2 size = new(1280, 720);

    /// <summary>In pixels.</summary>
    public static Vector2 Size
    {
        get => World.Shared<Display>().size;
        internal set => World.Shared<Display>().size = Vector2.Max(value, Vector2.One);
    }

    /// <summary>The part that nothing covers; a desktop window has no notch.</summary>
    public static Area SafeArea => new(Vector2.Zero, Size);
}

/// <summary>A component that hears of the application's pause and resume, which are the window's focus.</summary>
public interface IPauseListener
{
    void OnApplicationPaused(bool paused);
}

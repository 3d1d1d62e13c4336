namespace Corvane.Desktop.Windowing;

/// <summary>Keeps the screen from dimming or sleeping while the game asks, in the way of the system it runs on.</summary>
internal abstract class ScreenSaverBlock : IDisposable
{
    private bool isHeld;

    /// <summary>The block of this system; one that does nothing where the system offers none that the game can use.</summary>
    public static ScreenSaverBlock ForThisSystem(TimeProvider time) =>
        OperatingSystem.IsWindows() ? new WindowsScreenSaverBlock()
        : OperatingSystem.IsLinux() ? (ScreenSaverBlock?)X11ScreenSaverBlock.TryOpen(time) ?? new NoScreenSaverBlock()
        : new NoScreenSaverBlock();

    /// <summary>Called with each picture: holds the screen awake, or lets it go, as the game now wants.</summary>
    public void Keep(bool awake)
    {
        if (awake != isHeld)
            Hold(isHeld = awake);
        if (isHeld)
            WhileHeld();
    }

    public void Dispose()
    {
        if (isHeld)
            Hold(isHeld = false);
        Close();
    }

    protected abstract void Hold(bool awake);

    protected virtual void WhileHeld() { }

    protected virtual void Close() { }

    /// <summary>Where the system offers no block, the screen does as its owner has set it.</summary>
    private sealed class NoScreenSaverBlock : ScreenSaverBlock
    {
        protected override void Hold(bool awake) { }
    }
}

namespace Corvane.Desktop.Windowing;

/// <summary>Keeps the screen from dimming or sleeping while the game asks, in the way of the system it runs on.</summary>
internal abstract class ScreenSaverBlock : IDisposable
{
    private bool isHeld;

    /// <summary>
    /// The block of this system. Elsewhere, and on an X display without the screen-saver extension, there is none yet,
    /// and the screen does as its owner has set it.
    /// </summary>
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

    /// <summary>Leaves the screen to its owner's settings.</summary>
    private sealed class NoScreenSaverBlock : ScreenSaverBlock
    {
        protected override void Hold(bool awake) { }
    }
}

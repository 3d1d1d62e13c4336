using System.Runtime.InteropServices;

namespace Corvane.Desktop.Windowing;

/// <summary>Tells Windows that the display is in use. The state belongs to the game's thread and ends with the process.</summary>
internal sealed partial class WindowsScreenSaverBlock : ScreenSaverBlock
{
    private const uint Continuous = 0x80000000;
    private const uint DisplayRequired = 0x00000002;

    protected override void Hold(bool awake) =>
        SetThreadExecutionState(awake ? Continuous | DisplayRequired : Continuous);

    [LibraryImport("kernel32")]
    private static partial uint SetThreadExecutionState(uint state);
}

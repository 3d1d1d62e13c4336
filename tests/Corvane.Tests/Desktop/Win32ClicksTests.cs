using Corvane.Desktop.Windowing;

namespace Corvane.Tests.Desktop;

/// <summary>The messages of the left button as Windows sends them. Under Wine a real window shows the rest.</summary>
public sealed class Win32ClicksTests
{
    [Theory]
    [InlineData(0x0201, 0x0028_0032, "50 40 pressed")]
    [InlineData(0x0202, 0x02CF_04FF, "1279 719 released")]
    // A held button is still heard when the pointer has left the window to the left or above it.
    [InlineData(0x0202, 0xFFFF_FFF6, "-10 -1 released")]
    [InlineData(0x0200, 0x0028_0032, "none")]
    [InlineData(0x0204, 0x0028_0032, "none")]
    public void The_left_button_is_heard_where_it_went_and_no_other(uint message, long position, string heard) =>
        Assert.Equal(
            heard,
            Win32Clicks.ButtonOf(message, (nint)position) is var (at, pressed)
                ? $"{at.X} {at.Y} {(pressed ? "pressed" : "released")}"
                : "none"
        );
}

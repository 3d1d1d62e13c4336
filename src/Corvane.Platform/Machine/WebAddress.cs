namespace Corvane.Platform.Machine;

/// <summary>The one test for an address that the game may open or fetch.</summary>
public static class WebAddress
{
    /// <summary>The address if it is an absolute http or https one, else null.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}

namespace Corvane.Platform.Machine;

/// <summary>The running program.</summary>
public sealed class Application
{
    public const string ProductName = "Corvane";
    public const string Version = "1.0";

    /// <summary>The host ends the run after the frame in which this became true.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Opens a web page; without one, links are only logged.</summary>
    public Action<Uri>? Browser { get; set; }

    /// <summary>How many pictures the window has drawn, which is fewer than the frames played on a slow machine.</summary>
    public long PicturesDrawn { get; set; }

    public void Quit() => IsQuitting = true;

    /// <summary>Anything but an http or https address is refused: the system would run a file as gladly.</summary>
    public void OpenLink(string? address)
    {
        if (WebAddress.Parse(address) is not { } link)
        {
            Log.Warning($"\"{address}\" is not a web link, so it was not opened.");
            return;
        }
        Log.Info($"Opening {link.Host}");
        Browser?.Invoke(link);
    }
}

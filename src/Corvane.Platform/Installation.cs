using System.ComponentModel;
using System.Diagnostics;
using Corvane.Engine.Storage;
using Corvane.Platform.Configuration;
using Corvane.Platform.Machine;
using Corvane.Platform.Overlays;

namespace Corvane.Platform;

/// <summary>
/// The game as it lives on a real machine. Open it, give <see cref="Save"/> to the world's options, and
/// <see cref="Connect"/> it once the world exists; dispose it after the world.
/// </summary>
public sealed class Installation : IDisposable
{
    public const string RestoredNotice =
        "Your save was damaged, so the copy from last time has taken over. The damaged file was kept.";
    public const string RestartedNotice =
        "Your save was damaged and had no good copy, so a new one has begun. The damaged file was kept.";
    public const string SettingsNotice =
        "The settings file could not be read. It was left as it is, and the usual settings apply.";
    public const string UnsavedNotice = "Your progress cannot be saved just now. Is the disk full?";

    private readonly Task<SettingsFile.Reading> settings;

    /// <param name="folder">The data folder; the user's usual one if none is given.</param>
    /// <exception cref="StorageException">The folder cannot be written, or another game is using it.</exception>
    public Installation(string? folder = null)
        : this(folder, SettingsFile.Read) { }

    /// <param name="readSettings">Reads the settings, and writes the file on a first start.</param>
    internal Installation(string? folder, Func<IDataFolder, SettingsFile.Reading> readSettings)
    {
        Folder = folder ?? UsualFolder;
        Save = SaveFile.Open(Folder);
        // The first reading of JSON in a run takes a tenth of a second, which can pass while the window opens.
        settings = Task.Run(() => readSettings(new DiskFolder(Folder)));
        // A game that cannot open its window ends the process at once, which would cut short the first start's writing.
        AppDomain.CurrentDomain.ProcessExit += FinishReading;
    }

    public static string UsualFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Application.ProductName
        );

    public string Folder { get; }
    public SaveFile Save { get; }

    /// <summary>Gives the running world this folder and its settings, and tells the player of anything amiss.</summary>
    /// <param name="isRealDesktop">False for a tool, which must play alike on every machine and open no browser.</param>
    public void Connect(bool isRealDesktop = true)
    {
        Outside.Folder = new DiskFolder(Folder);
        if (isRealDesktop)
            (Outside.Device, Outside.Application.Browser) = (ThisMachine.Describe(), OpenInBrowser);

        if (SettingsFile.Understood(settings.GetAwaiter().GetResult()) is { } understood)
            Outside.Settings = understood;
        else
            Tell(SettingsNotice);

        if (Save.Recovery != Recovery.NoneNeeded)
            Tell(Save.Recovery == Recovery.FromCopy ? RestoredNotice : RestartedNotice);
        Save.WriteFailed += reason =>
        {
            Log.Error($"The save could not be written: {reason}");
            Tell(UnsavedNotice);
        };
    }

    /// <summary>Lets go of the folder once the settings are read, as the first start writes them into it.</summary>
    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= FinishReading;
        FinishReading(null, EventArgs.Empty);
        Save.Dispose();
    }

    // A reading that failed is reported by Connect, if the game gets so far.
    private void FinishReading(object? sender, EventArgs args) => Task.WaitAny(settings);

    private static void Tell(string notice) => World.Current.Scheduler.Post(() => Sheet.Tell(notice));

    private static void OpenInBrowser(Uri link)
    {
        try
        {
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser would open the link: {exception.Message}");
        }
    }
}

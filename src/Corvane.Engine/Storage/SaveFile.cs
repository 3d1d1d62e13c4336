using Microsoft.Data.Sqlite;

namespace Corvane.Engine.Storage;

/// <summary>What had to be done about a damaged save.</summary>
public enum Recovery
{
    NoneNeeded,
    FromCopy,
    Afresh,
}

/// <summary>
/// The save in a data folder, open to one game at a time. Each start keeps a good copy, which takes over if the next
/// finds the save damaged; a damaged file is set aside, never overwritten.
/// </summary>
public sealed class SaveFile : IPreferenceFile, IDisposable
{
    public const string FileName = "save.db";
    public const string CopyName = "save.good.db";

    private readonly FileStream claim;
    private readonly PreferenceDatabase database;
    private readonly Dictionary<string, object?> unwritten = [];

    private SaveFile(string folder, FileStream claim)
    {
        this.claim = claim;
        var (path, copy) = (Path.Combine(folder, FileName), Path.Combine(folder, CopyName));
        if (!File.Exists(path))
            StartAfresh(path);
        else if (PreferenceDatabase.IsSound(path))
            PreferenceDatabase.Create(copy, Read(path));
        else
            Recovery = Recover(path, copy);
        database = new(path);
        database.UseWriteAheadLog();
    }

    /// <summary>Raised with the reason when writing starts to fail. What was not written goes with the next write.</summary>
    public event Action<string>? WriteFailed;

    public Recovery Recovery { get; }

    /// <exception cref="StorageException">The folder cannot be written, or another game is using it.</exception>
    public static SaveFile Open(string folder)
    {
        FileStream? claim = null;
        try
        {
            claim = Claim(folder);
            return new(folder, claim);
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or SqliteException or ArgumentException)
        {
            claim?.Dispose();
            throw new StorageException(
                $"The data folder \"{folder}\" cannot be written: {exception.Message}",
                exception
            );
        }
    }

    public IEnumerable<KeyValuePair<string, object>> ReadAll() =>
        database.ReadAll().Select(entry => KeyValuePair.Create(entry.Key, entry.Value!));

    public void Write(IReadOnlyDictionary<string, object?> changes, bool synced)
    {
        var wasFailing = unwritten.Count > 0;
        foreach (var (key, value) in changes)
            unwritten[key] = value;
        if (TryWrite(synced) is { } reason && !wasFailing)
            WriteFailed?.Invoke(reason);
    }

    public void Dispose()
    {
        if (unwritten.Count > 0)
            TryWrite(synced: true);
        database.Dispose();
        claim.Dispose();
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream Claim(string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "running.lock");
        if (!File.Exists(path))
            File.Create(path).Dispose();
        try
        {
            return new(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception)
        {
            throw new StorageException($"The game is already running with the data folder \"{folder}\".", exception);
        }
    }

    /// <summary>The log of a deleted save would be played into the new one.</summary>
    private static void StartAfresh(string path)
    {
        File.Delete(path + "-wal");
        PreferenceDatabase.Create(path, []);
    }

    private static Dictionary<string, object?> Read(string path)
    {
        using var database = new PreferenceDatabase(path);
        return database.ReadAll();
    }

    private static Recovery Recover(string path, string copy)
    {
        var hasCopy = File.Exists(copy) && PreferenceDatabase.IsSound(copy);
        if (!hasCopy && File.Exists(copy))
            SetAside(copy);
        SetAside(path);
        PreferenceDatabase.Create(path, hasCopy ? Read(copy) : []);
        return hasCopy ? Recovery.FromCopy : Recovery.Afresh;
    }

    /// <summary>Copies rather than moves: after a crash here, the next start must still find the damage.</summary>
    private static void SetAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name));
        File.Copy(path, aside);
        if (File.Exists(path + "-wal"))
            File.Move(path + "-wal", aside + "-wal");
    }

    private string? TryWrite(bool synced)
    {
        try
        {
            database.Write(unwritten, synced);
            unwritten.Clear();
            return null;
        }
        catch (SqliteException exception)
        {
            return exception.Message;
        }
    }
}

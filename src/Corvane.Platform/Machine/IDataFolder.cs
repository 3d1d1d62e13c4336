namespace Corvane.Platform.Machine;

/// <summary>
/// The game's own files beside the save: dumps, journals and caches. A name is a plain file name, never a path.
/// Trouble with the disk is logged and never stops the game.
/// </summary>
public interface IDataFolder
{
    /// <summary>In bytes; 0 for a file that is not there.</summary>
    long SizeOf(string name);

    string? Read(string name);

    /// <summary>Replaces the file as a whole or not at all.</summary>
    void Write(string name, string text);

    void Append(string name, string text);
}

/// <summary>A data folder that lasts as long as its world, for tests and tools.</summary>
public sealed class MemoryFolder : IDataFolder
{
    private readonly Dictionary<string, System.Text.StringBuilder> files = [];

    public long SizeOf(string name) => files.GetValueOrDefault(name)?.Length ?? 0;

    public string? Read(string name) => files.GetValueOrDefault(name)?.ToString();

    public void Write(string name, string text) => files[name] = new(text);

    public void Append(string name, string text)
    {
        if (!files.TryAdd(name, new(text)))
            files[name].Append(text);
    }
}

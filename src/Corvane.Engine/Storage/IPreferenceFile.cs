namespace Corvane.Engine.Storage;

/// <summary>Where preferences outlast the process. A value is an int, a float or a string.</summary>
public interface IPreferenceFile
{
    IEnumerable<KeyValuePair<string, object>> ReadAll();

    /// <summary>Stores all of the changes or none. A null value deletes its key.</summary>
    /// <param name="synced">Whether the changes must survive a power cut, not just the end of the process.</param>
    void Write(IReadOnlyDictionary<string, object?> changes, bool synced);
}

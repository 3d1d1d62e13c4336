/*
 * Reads and writes text files directly inside one folder. Read, Write and Append go through Try,
 * which logs disk errors and does not throw them, so a caller sees a failed read as null and gets
 * no sign of a failed write.
 */
namespace Corvane.Platform.Machine;

/// <summary>The data folder on the disk.</summary>
public sealed class DiskFolder(string folder) : IDataFolder
{
    public long SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public string? Read(string name)
    {
        string? text = null;
        Try(name, path => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    public void Write(string name, string text) =>
        Try(
            name,
            path =>
            {
                // Writing beside the file and then moving keeps the old content whole if the
                // writing fails halfway.
                File.WriteAllText(path + ".new", text);
                File.Move(path + ".new", path, overwrite: true);
            }
        );

    public void Append(string name, string text) => Try(name, path => File.AppendAllText(path, text));

    /// <summary>
    /// Separators and leading dots are refused, so a name such as ../x cannot leave the folder. The
    /// ArgumentException is not caught by Try and reaches the caller.
    /// </summary>
    private string PathOf(string name) =>
        Path.GetFileName(name) == name && !name.StartsWith('.')
            ? Path.Combine(folder, name)
            : throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name));

    private void Try(string name, Action<string> use)
    {
        try
        {
            use(PathOf(name));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not use {name} in the data folder: {exception.Message}");
        }
    }
}

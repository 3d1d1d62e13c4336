using Microsoft.Data.Sqlite;

namespace Corvane.Engine.Storage;

/// <summary>One SQLite file of preferences. A value's own storage class tells an int from a float from a string.</summary>
internal sealed class PreferenceDatabase : IDisposable
{
    private const int SchemaError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;
    private bool? isSynced;

    /// <summary>Opens the file, and makes it if it is not there.</summary>
    public PreferenceDatabase(string path)
    {
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
    }

    /// <summary>Whether a file is a whole database of preferences. Trouble that is not damage is thrown.</summary>
    public static bool IsSound(string path)
    {
        try
        {
            using var database = new PreferenceDatabase(path);
            database.ReadAll();
            return database.Run("PRAGMA integrity_check") is "ok";
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SchemaError or Corrupt or NotADatabase)
        {
            return false;
        }
    }

    /// <summary>Writes a new file under another name first, so that a crash never leaves half of one.</summary>
    public static void Create(string path, Dictionary<string, object?> values)
    {
        var draft = path + ".new";
        File.Delete(draft);
        using (var database = new PreferenceDatabase(draft))
        {
            database.Run("CREATE TABLE preferences (key TEXT PRIMARY KEY NOT NULL, value NOT NULL) WITHOUT ROWID");
            database.Write(values, synced: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Makes a commit cheap enough for every frame.</summary>
    public void UseWriteAheadLog() => Run("PRAGMA journal_mode = WAL");

    public Dictionary<string, object?> ReadAll()
    {
        using var command = new SqliteCommand("SELECT key, value FROM preferences", connection);
        using var rows = command.ExecuteReader();
        Dictionary<string, object?> values = [];
        while (rows.Read())
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => (int)whole,
                double real => (float)real,
                var other => other as string ?? (object)"",
            };
        return values;
    }

    public void Write(Dictionary<string, object?> changes, bool synced)
    {
        if (isSynced != synced)
            Run(synced ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = NORMAL");
        isSynced = synced;

        using var transaction = connection.BeginTransaction();
        foreach (var (key, value) in changes)
        {
            // SQLite has no NaN, and one reads as an absent key anyway.
            var deletes = value is null or float.NaN;
            using var command = connection.CreateCommand();
            command.CommandText = deletes
                ? "DELETE FROM preferences WHERE key = $key"
                : "REPLACE INTO preferences VALUES ($key, $value)";
            command.Parameters.AddWithValue("$key", key);
            if (!deletes)
                command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    private object? Run(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}

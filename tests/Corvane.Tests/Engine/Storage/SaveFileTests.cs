/*
 * Checks what a save holds after restarts, damage, refused opening and failed writes. Play stands
 * for one run of the game: it opens the save, puts a host around it, runs the action and steps a
 * frame, then closes both. Calling it twice is thus a restart. All tests work in a scratch folder,
 * which is disposed with the test.
 */
using Corvane.Engine.Storage;
using Corvane.Tools.Hosting;
using Microsoft.Data.Sqlite;

namespace Corvane.Tests.Engine.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_own_types_and_deleted_ones_stay_away()
    {
        Play(() =>
        {
            Preferences.SetInt("whole", -7);
            // Has no fraction, yet must come back as a float and not as the int 200.
            Preferences.SetFloat("round", 200);
            Preferences.SetFloat("real", 0.1f);
            // The quote and dashes would break a statement built from raw text, and the value must
            // stay a string though it looks like a number.
            Preferences.SetString("digits'; --", "12");
            // Missing from the expected values below: NaN does not come back.
            Preferences.SetFloat("nonsense", float.NaN);
            Preferences.SetInt("deleted", 1);
        });
        Play(() => Preferences.Delete("deleted"));

        Dictionary<string, object> expected = new()
        {
            ["whole"] = -7,
            ["round"] = 200f,
            ["real"] = 0.1f,
            ["digits'; --"] = "12",
        };
        Play(() => Assert.Equal(expected, Preferences.All));
    }

    [Theory]
    [InlineData("scribbled", false)]
    [InlineData("cut off", false)]
    [InlineData("emptied", false)]
    [InlineData("scribbled", true)]
    public void A_damaged_save_is_set_aside_and_the_copy_from_the_last_start_takes_over(string damage, bool copyToo)
    {
        Play(() => Preferences.SetInt("coins", 100));
        // This start copies the save while it still holds 100, so the copy lags one run behind the
        // 200 stored here.
        Play(() => Preferences.SetInt("coins", 200));
        var bytes = File.ReadAllBytes(folder[SaveFile.FileName]);
        // Flips every bit, keeps the first half, or leaves no bytes.
        byte[] damaged = damage switch
        {
            "scribbled" => [.. bytes.Select(b => (byte)~b)],
            "cut off" => bytes[..(bytes.Length / 2)],
            _ => [],
        };
        File.WriteAllBytes(folder[SaveFile.FileName], damaged);
        // Takes the first free name, so the damaged save must become number 2 and leave this file
        // alone.
        File.WriteAllText(folder["save.db.damaged-1"], "from an earlier mishap");
        if (copyToo)
            File.WriteAllBytes(folder[SaveFile.CopyName], damaged);

        // The copy gives back 100; with the copy damaged as well, nothing is left and the default
        // 0 appears.
        var recovery = Play(() => Assert.Equal(copyToo ? 0 : 100, Preferences.GetInt("coins")));

        Assert.Equal(copyToo ? Recovery.Afresh : Recovery.FromCopy, recovery);
        Assert.Equal("from an earlier mishap", File.ReadAllText(folder["save.db.damaged-1"]));
        Assert.Equal(damaged, File.ReadAllBytes(folder["save.db.damaged-2"]));
        // Recovery is reported once: the next start finds a sound save.
        Assert.Equal(Recovery.NoneNeeded, Play(() => { }));
    }

    [Fact]
    public void A_second_game_and_a_folder_that_cannot_be_made_are_refused_by_name()
    {
        using (SaveFile.Open(folder.Path))
        {
            Assert.Contains(
                "already running",
                Assert.Throws<StorageException>(() => SaveFile.Open(folder.Path)).Message
            );
            // A path below an existing file can never become a folder.
            var insideAFile = Path.Combine(folder[SaveFile.FileName], "data");
            Assert.Contains(
                "cannot be written",
                Assert.Throws<StorageException>(() => SaveFile.Open(insideAFile)).Message
            );
        }
        // Opens again once the first is closed, so the refusals have left no lock behind.
        SaveFile.Open(folder.Path).Dispose();
    }

    [Fact]
    public void A_frame_that_cannot_be_written_lands_whole_with_a_later_one()
    {
        using var save = SaveFile.Open(folder.Path);
        var complaints = 0;
        save.WriteFailed += _ => complaints++;
        // Fails only the row for "hat", so "coins" from the same write shows whether a write is
        // all or nothing.
        Meddle(
            "CREATE TRIGGER full BEFORE INSERT ON preferences WHEN NEW.key = 'hat' BEGIN SELECT RAISE(ABORT, 'full'); END"
        );

        save.Write(new Dictionary<string, object?> { ["coins"] = 0, ["hat"] = 1 }, synced: true);
        // Would succeed alone, but the waiting "hat" joins it and fails it again.
        save.Write(new Dictionary<string, object?> { ["steps"] = 1 }, synced: false);
        Assert.Empty(save.ReadAll());

        Meddle("DROP TRIGGER full");
        save.Write(new Dictionary<string, object?> { ["steps"] = 2 }, synced: false);
        // The write of "steps" has brought the two older keys with it.
        Assert.Equal(["coins", "hat", "steps"], save.ReadAll().Select(entry => entry.Key).Order());
        // Two writes failed in a row, but only one complaint was raised.
        Assert.Equal(1, complaints);
    }

    /// <summary>
    /// Changes the file through a second connection while the save is open. Without pooling,
    /// disposal really closes the file.
    /// </summary>
    private void Meddle(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={folder[SaveFile.FileName]};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private Recovery Play(Action frame)
    {
        using var save = SaveFile.Open(folder.Path);
        using var host = new Host(saveFile: save);
        frame();
        // The step is needed to store what the action set.
        host.Step();
        return save.Recovery;
    }
}

/*
 * Kills a process in the middle of saving and checks what is left. The test starts this same
 * assembly with an environment variable set, which turns it into a writer that stores one number
 * under all keys and prints it after the frame. RunAndKill returns the highest number printed, and
 * the test opens the save to compare. The save is kept from round to round, so later kills hit a
 * save with a history.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Corvane.Engine.Storage;

namespace Corvane.Tests.Engine.Storage;

public sealed class KilledWriterTests
{
    private const string FolderVariable = "CORVANE_WRITE_UNTIL_KILLED";
    private const int Keys = 40;
    private const int Kills = 16;

    [Fact]
    public void A_killed_game_leaves_every_finished_frame_and_never_half_of_one()
    {
        using var folder = new ScratchFolder();
        // The fixed seed repeats the frame counts and delays from run to run, though not the exact
        // moment of a kill.
        var (random, finished) = (new Random(1), 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            // Every fourth kill comes while the save is still being opened and copied.
            var frames = kill % 4 == 3 ? 0 : random.Next(1, 300);
            // A writer killed early prints only 0, so the older number must win, or a lost save
            // would pass. With no frames to wait for, the delay is up to 79 ms, otherwise up to 4.
            finished = Math.Max(finished, RunAndKill(folder.Path, frames, random.Next(frames == 0 ? 80 : 5)));

            using var save = SaveFile.Open(folder.Path);
            var values = save.ReadAll().Select(entry => (int)entry.Value).ToList();
            Assert.Equal(Recovery.NoneNeeded, save.Recovery);
            // Keys that differ would mean that half a frame was stored.
            Assert.Equal(Enumerable.Repeat(values[0], Keys), values);
            // One more is allowed: the kill can fall after frame 58 is saved but before 58 is
            // printed.
            Assert.InRange(values[0], finished, finished + 1);
            finished = values[0];
        }
    }

    /// <summary>With the variable set, this program is the writer: each frame stores its number under every key.</summary>
    [ModuleInitializer]
    internal static void WriteUntilKilled()
    {
        // An ordinary test run has no such variable and goes on from here; the writer never leaves
        // the loop below.
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { } folder)
            return;
        // Printed before the save is opened, so that the other side can time a kill into the
        // opening.
        Console.WriteLine(0);
        var world = new World(new() { Dates = TimeProvider.System, SaveFile = SaveFile.Open(folder) });
        // Goes on from the stored number: with 57 in the save, the first frame is 58.
        for (var frame = Preferences.GetInt("0") + 1; ; frame++)
        {
            for (var key = 0; key < Keys; key++)
                Preferences.SetInt($"{key}", frame);
            if (frame % 50 == 0)
                Preferences.Flush();
            world.Step();
            // Must follow the step, since a printed number counts as a finished frame.
            Console.WriteLine(frame);
        }
    }

    /// <summary>The last frame that the writer said it had finished.</summary>
    private static int RunAndKill(string folder, int frames, int milliseconds)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(KilledWriterTests).Assembly.Location])
        {
            RedirectStandardOutput = true,
            Environment = { [FolderVariable] = folder },
        };
        using var writer = Process.Start(start)!;
        // One line more than frames, for the opening 0. ToList makes the reading happen here,
        // before the delay starts.
        var lines = Enumerable.Range(0, frames + 1).Select(_ => writer.StandardOutput.ReadLine()!).ToList();
        Thread.Sleep(milliseconds);
        writer.Kill();
        // Frames finished during the delay are still in the pipe and count as well.
        lines.AddRange(writer.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        writer.WaitForExit();
        return lines.Max(int.Parse);
    }
}

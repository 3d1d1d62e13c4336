/*
 * Starts the game three times as a process of its own, one after another, and reports the median
 * wait for its first picture. The starts share one data folder, which is deleted only after the
 * last game has finished.
 */
using Corvane.Tools.Pictures;

namespace Corvane.Tools.Bench;

/// <summary>How long a player waits from starting the game until it shows something.</summary>
internal sealed class StartUp : IMeasure
{
    private const int Starts = 3;

    public IEnumerable<(string Name, double Value)> Take()
    {
        using var screen = VirtualScreen.Start();
        var data = Directory.CreateTempSubdirectory("corvane-");
        var times = new Samples();
        for (var i = 0; i < Starts; i++)
        {
            using var game = new GameProcess("--data", data.FullName, "--pictures", "1");
            times.Time(game.AwaitFirstPicture);
            game.Finish();
        }
        data.Delete(recursive: true);
        return [("first_picture_ms", times.Median)];
    }
}

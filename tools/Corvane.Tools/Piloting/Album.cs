/*
 * Decides after each frame whether a picture is due, and numbers the pictures by level. The spoken
 * line, or else the live camera, is the subject; a new subject sets a new due time, and one that
 * stays is taken again at intervals.
 */
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Cameras;
using Corvane.Game.Core.Progress;
using Corvane.Tools.Pictures;

namespace Corvane.Tools.Piloting;

/// <summary>Takes pictures of a playthrough: of every line once it is typed, of every other shot, and every few seconds.</summary>
internal sealed class Album(string folder) : IDisposable
{
    private const float ShotSettles = 0.8f;
    private const float LetterSeconds = 2 * Clock.RealFrameTime;
    private const float LongestGap = 3.5f;

    private readonly Photographer photographer = new();
    /// <summary>
    /// Restart leaves these counts alone, so a retried level goes on from 004 to 005 instead of
    /// overwriting its first pictures.
    /// </summary>
    private readonly Dictionary<string, int> taken = [];
    private object? subject;
    private double due;

    public void AfterFrame()
    {
        var line = Pilot.Sees<Speech>()?.Line;
        var now = (object?)line ?? Pilot.Sees<CameraBrain>()?.Live;
        // A line of 30 letters is due after 0.4 s and 60 frames. A subject that gives way before
        // its time gets no picture, as the next one replaces the due time.
        if (now != subject)
            (subject, due) = (
                now,
                Clock.RealTime + (line is null ? ShotSettles : 0.4f + line.Text.Length * LetterSeconds)
            );
        if (Clock.RealTime < due)
            return;
        due = Clock.RealTime + LongestGap;
        var levels = PrankLevelManager.Instance;
        var name = levels?.Selected_Level.Exists() == true ? levels.Selected_Resourses_Level!.Name : "Menus";
        name = string.Concat(name.Where(char.IsLetterOrDigit));
        photographer.Save(Path.Combine(folder, $"{name}-{taken[name] = taken.GetValueOrDefault(name) + 1:000}.png"));
    }

    /// <summary>Call it with every new world, whose clock starts again.</summary>
    public void Restart() => (subject, due) = (null, ShotSettles);

    public void Dispose() => photographer.Dispose();
}

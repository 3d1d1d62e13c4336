using Corvane.Engine.Cameras;

namespace Corvane.Engine.Timelines;

/// <summary>
/// Cuts and blends between virtual cameras; each shot lasts until the next. It works through the brain on its object,
/// or while it is unbound through whichever brain is running.
/// </summary>
public sealed class ShotTrack(string name = ShotTrack.UsualName, SceneObject? target = null)
    : Track<ShotTrack.Entry>(name, target)
{
    public const string UsualName = "Shots";

    private (CameraBrain Brain, TimelinePlayer Player)? directing;

    public ShotTrack Cut(float time, VirtualCamera? camera) => Blend(time, camera, CameraBlend.Cut);

    /// <param name="camera">None hands the picture back to the camera that the brain would choose.</param>
    public ShotTrack Blend(float start, VirtualCamera? camera, CameraBlend blend)
    {
        Insert(new(start, camera, blend), blend.Seconds);
        return this;
    }

    protected internal override void Show(in Moment moment)
    {
        var index = LastStartedBy(moment.Time);
        if (index < 0 || Brain() is not { } brain)
        {
            Release();
            return;
        }
        var (start, camera, blend) = Entries[index];
        var before = index > 0 ? Entries[index - 1].Camera : null;
        brain.Override(moment.Player, before, camera, blend.WeightAfter(moment.Time - start));
        directing = (brain, moment.Player);
    }

    protected internal override void Release()
    {
        directing?.Brain.Release(directing.Value.Player);
        directing = null;
    }

    private CameraBrain? Brain()
    {
        if (Target.Exists())
            return Target.Get<CameraBrain>();
        foreach (var brain in World.Running<CameraBrain>())
            return brain;
        return null;
    }

    /// <summary>One shot on the track.</summary>
    public readonly record struct Entry(float Start, VirtualCamera? Camera, CameraBlend Blend) : ITrackEntry;
}

using Corvane.Engine.Audio;

namespace Corvane.Engine.Timelines;

/// <summary>
/// Plays one sound at a time through a player of its own, on its object or else on the timeline's. A jump lands in the
/// middle of a sound, and a sound waits while the game clock stands.
/// </summary>
public sealed class SoundTrack(string name, SceneObject? target = null) : Track<SoundTrack.Entry>(name, target)
{
    private SoundPlayer? speaker;
    private int sounding = -1;
    private bool isWaiting;

    public SoundTrack Play(Sound sound, float start, float volume = 1)
    {
        Insert(new(start, sound, volume), sound.Length);
        return this;
    }

    protected internal override void Show(in Moment moment)
    {
        if (moment.Jumped)
            Release();
    }

    // A sound that has begun rings out during a pause: a line cut off in mid-word would sound like a fault.
    protected internal override void OnFrame(TimelinePlayer player)
    {
        var index = LastStartedBy(player.Time);
        if (index != sounding && index >= 0 && player.IsPlaying)
            Begin(index, player);
        WaitWhile(player.FrameTime == 0);
    }

    protected internal override void Release()
    {
        speaker?.Stop();
        (sounding, isWaiting) = (-1, false);
    }

    protected override void OnUnbound()
    {
        Release();
        speaker?.Remove();
        speaker = null;
    }

    private void Begin(int index, TimelinePlayer player)
    {
        sounding = index;
        var (start, sound, volume) = Entries[index];
        var late = player.Time - start;
        if (late >= sound.Length)
            return;
        speaker ??= (Target.IfExists() ?? player.Object).Add(new SoundPlayer());
        speaker.Volume = volume;
        // Up to a frame late is on time; skipping that much would clip the attack.
        speaker.Play(sound, from: late > 2 * player.FrameTime ? late : 0);
    }

    private void WaitWhile(bool clockStands)
    {
        if (clockStands && speaker is { IsPlaying: true })
        {
            speaker.Pause();
            isWaiting = true;
        }
        else if (!clockStands && isWaiting)
        {
            speaker?.Play();
            isWaiting = false;
        }
    }

    /// <summary>One sound on the track.</summary>
    public readonly record struct Entry(float Start, Sound Sound, float Volume) : ITrackEntry;
}

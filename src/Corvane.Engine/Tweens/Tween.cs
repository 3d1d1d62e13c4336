namespace Corvane.Engine.Tweens;

/// <summary>
/// A change over time, started by the methods of <see cref="Tweening"/> and tuned in a chain:
/// <c>door.TweenRotation(open, 0.4f).Eased(Ease.OutBack).Then(Enter)</c>. It waits while its object is switched off
/// and ends when that is removed.
/// </summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? arrived;
    private Ease ease = Ease.OutQuad;
    private LoopMode loop;
    private bool usesRealTime;
    private bool isStopped;
    private double elapsed;

    /// <param name="begin">Reads the starting value, once any delay is over, and returns what applies the progress.</param>
    internal Tween(SceneObject owner, TweenChannel channel, float seconds, Func<Action<float>> begin)
    {
        (Owner, Channel, this.seconds, this.begin) = (owner, channel, seconds, begin);
        World.Shared<TweenRunner>().Add(this);
    }

    public bool IsRunning => !isStopped && !Owner.IsRemoved;

    internal SceneObject Owner { get; }
    internal TweenChannel Channel { get; }
    internal bool HasBegun => apply is not null;

    /// <summary>A punch or a shake, which must not leave its object astray when it is cut short.</summary>
    internal bool EndsWhereItBegan { get; init; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Looping(LoopMode mode = LoopMode.PingPong)
    {
        loop = mode;
        return this;
    }

    /// <summary>Goes on while the game clock stands.</summary>
    public Tween InRealTime()
    {
        usesRealTime = true;
        return this;
    }

    /// <summary>Makes a call on arriving; not when stopped early, and never when looping.</summary>
    public Tween Then(Action call)
    {
        arrived += call;
        return this;
    }

    public void Stop()
    {
        if (IsRunning && EndsWhereItBegan)
            apply?.Invoke(1);
        isStopped = true;
    }

    internal void Step()
    {
        elapsed += usesRealTime ? Clock.RealFrameTime : Clock.FrameTime;
        if (elapsed <= 0)
            return;
        if (apply is null)
        {
            World.Shared<TweenRunner>().StopRivalsOf(this);
            apply = begin();
        }
        isStopped = seconds <= 0 || (loop == LoopMode.Once && elapsed + Clock.Tolerance >= seconds);
        apply(isStopped ? 1 : Progress());
        if (isStopped)
            arrived?.Invoke();
    }

    private float Progress()
    {
        var (lap, fraction) = ((long)(elapsed / seconds), (float)(elapsed / seconds % 1));
        return loop == LoopMode.PingPong && lap % 2 == 1 ? 1 - ease.At(fraction) : ease.At(fraction);
    }
}

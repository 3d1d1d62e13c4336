using Corvane.Engine.Graphics;

namespace Corvane.Engine.Cameras;

/// <summary>
/// Puts the camera on its object where the live virtual camera is, after the late calls. While it is disabled or has
/// no shot, it leaves the camera to others.
/// </summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? chosen;
    private VirtualCamera? outgoing;
    private Framing blendStart;
    private Framing lastFraming;
    private CameraBlend blend;
    private float blendTime;
    private Direction? direction;
    private Jolt jolt;

    /// <summary>Between two cameras that take over from each other by priority.</summary>
    public CameraBlend DefaultBlend { get; set; } = CameraBlend.Cut;

    /// <summary>The shot that the picture shows or is on its way to.</summary>
    public VirtualCamera? Live =>
        !IsRunning ? null
        : direction is { } given ? (given.Weight > 0 ? given.To : given.From).IfExists() ?? chosen
        : chosen;

    public bool IsBlending => direction is { } given ? given.Weight is > 0 and < 1 : blendTime < blend.Seconds;

    /// <summary>Whether a camera has a share in the picture: during a blend, both have.</summary>
    public bool IsLive(VirtualCamera? camera) =>
        camera is not null
        && (camera == Live || (IsBlending && camera == (direction is { } given ? given.From ?? chosen : outgoing)));

    /// <summary>
    /// Names the shots, whatever their priority and even if they are switched off, until the director releases the
    /// brain or is removed. A missing shot stands for the one that the brain would choose.
    /// </summary>
    /// <param name="weight">0 shows <paramref name="from"/>, 1 shows <paramref name="to"/>.</param>
    public void Override(Component director, VirtualCamera? from, VirtualCamera? to, float weight) =>
        direction = new(director, from, to, Scalar.Clamp01(weight));

    /// <summary>Ends that director's override; another one's stays.</summary>
    public void Release(Component director)
    {
        if (direction?.Director == director)
            direction = null;
    }

    /// <summary>Shakes whichever shot is live.</summary>
    public void Shake(float degrees = 1.5f, float seconds = 0.4f) => jolt = new(degrees, seconds, Clock.RealTime);

    protected override void OnDisabled() => (chosen, outgoing, blend) = (null, null, CameraBlend.Cut);

    internal void Step()
    {
        if (direction is { Director.IsRemoved: true })
            direction = null;
        var framing = FrameByPriority();
        if (direction is { } given)
            framing = Frame(given, framing);
        if (framing is not { } shot)
            return;
        shot = jolt.Apply(shot);
        Transform.Place(shot.Position, shot.Rotation);
        Object.Get<Camera>()?.FieldOfView = shot.FieldOfView;
    }

    private static Framing? Frame(in Direction given, Framing? fallback)
    {
        var from = given.From.IfExists()?.Frame() ?? fallback;
        var to = given.To.IfExists()?.Frame() ?? fallback;
        return from is { } a && to is { } b ? Framing.Mix(a, b, given.Weight) : to ?? from;
    }

    private static VirtualCamera? Highest()
    {
        VirtualCamera? best = null;
        foreach (var camera in World.Running<VirtualCamera>())
            if (best is null || camera.Priority >= best.Priority)
                best = camera;
        return best;
    }

    private Framing? FrameByPriority()
    {
        var highest = Highest();
        if (highest != chosen)
            ChangeTo(highest);
        if (chosen is null)
            return null;
        blendTime += Clock.RealFrameTime;
        if (blendTime >= blend.Seconds)
            return lastFraming = chosen.Frame();
        var from = outgoing.IfExists()?.Frame() ?? blendStart;
        return lastFraming = Framing.Mix(from, chosen.Frame(), blend.WeightAfter(blendTime));
    }

    private void ChangeTo(VirtualCamera? next)
    {
        // A blend that is cut short is left from where the picture was, not from either of its cameras.
        (outgoing, blendStart) = (blendTime < blend.Seconds ? null : chosen, lastFraming);
        blend = chosen.Exists() && next is not null ? next.BlendIn ?? DefaultBlend : CameraBlend.Cut;
        (chosen, blendTime) = (next, 0);
    }

    private readonly record struct Direction(Component Director, VirtualCamera? From, VirtualCamera? To, float Weight);
}

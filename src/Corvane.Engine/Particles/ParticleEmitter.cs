using Corvane.Engine.Graphics;

namespace Corvane.Engine.Particles;

/// <summary>
/// Throws particles along its object's y axis, at its object's scale. Playing, stopping and colouring it does the same
/// to the emitters below it, so that an effect of several layers is handled by its top one.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component, IDrawable
{
    private readonly Swarm swarm = new(style);
    private float time;
    private float owed;
    private float nextBurst;
    private bool hasPlayed;

    public bool PlaysWhenEnabled { get; set; } = true;
    public bool UsesRealTime { get; set; }

    /// <summary>Whether its particles move with it; otherwise they stay behind in the world.</summary>
    public bool CarriesParticles { get; set; }

    /// <summary>For an effect that plays once: the object goes with the last particle.</summary>
    public bool RemovesObjectWhenDone { get; set; }

    /// <summary>The colour of the particles born from now on, in place of the style's.</summary>
    public Colour? StartColour
    {
        get;
        set
        {
            field = value;
            ForLayers(value, static (layer, colour) => layer.StartColour = colour);
        }
    }

    public bool IsEmitting { get; private set; }
    public int ParticleCount => swarm.Count;

    /// <summary>Whether any of its layers still emits or has particles.</summary>
    public bool IsAlive
    {
        get
        {
            var isAlive = IsEmitting || swarm.Count > 0;
            for (var i = 0; !isAlive && i < Object.Children.Count; i++)
                isAlive = Object.Children[i].Get<ParticleEmitter>() is { IsAlive: true };
            return isAlive;
        }
    }

    /// <summary>Set while something else, such as the interface, draws the particles.</summary>
    internal bool IsDrawnElsewhere { get; set; }

    private float Scale => CarriesParticles ? 1 : MathF.Abs(Transform.Scale.Y);

    /// <summary>Starts afresh; particles already in flight fly on.</summary>
    public void Play()
    {
        Restart();
        ForLayers(0, static (layer, _) => layer.Play());
    }

    /// <summary>No more are born; those in flight live out their time.</summary>
    public void Stop()
    {
        IsEmitting = false;
        ForLayers(0, static (layer, _) => layer.Stop());
    }

    /// <summary>Gives birth to some at once, playing or not.</summary>
    public void Emit(int count)
    {
        if (CarriesParticles)
            swarm.Add(count, Vector3.Zero, Quaternion.Identity, Scale, StartColour);
        else
            swarm.Add(count, Transform.Position, Transform.Rotation, Scale, StartColour);
    }

    public void Draw(DrawList list)
    {
        if (swarm.Count == 0 || IsDrawnElsewhere)
            return;
        var (right, up) = (list.Camera!.Transform.Right, list.Camera.Transform.Up);
        swarm.Draw(
            list.Effects,
            CarriesParticles
                ? new(Transform.DirectionToLocal(right), Transform.DirectionToLocal(up), Transform.Matrix, Scale)
                : new(right, up, Matrix4x4.Identity, Scale)
        );
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Restart();
    }

    protected internal override void OnLateFrame()
    {
        if (!IsAlive)
            return;
        var seconds = UsesRealTime ? Clock.RealFrameTime : Clock.FrameTime;
        if (IsEmitting)
            EmitFor(seconds);
        swarm.Advance(seconds, Scale);
    }

    protected internal override void OnFrame()
    {
        if (RemovesObjectWhenDone && hasPlayed && !IsAlive)
            Object.Remove();
    }

    protected override void OnDisabled()
    {
        IsEmitting = false;
        swarm.Clear();
    }

    internal void Draw(FlatBatch batch, in ParticleView view) => swarm.Draw(batch, view);

    private void Restart() => (IsEmitting, hasPlayed, time, nextBurst, owed) = (true, true, -style.Delay, 0, 0);

    private void EmitFor(float seconds)
    {
        time += seconds;
        if (time <= 0)
            return;
        owed += style.Rate * seconds;
        if (time >= nextBurst)
            (owed, nextBurst) = (owed + style.Burst, nextBurst + style.BurstInterval);
        Emit((int)owed);
        owed %= 1;
        IsEmitting = time < style.Duration && (style.Rate > 0 || float.IsFinite(nextBurst));
    }

    private void ForLayers<T>(T news, Action<ParticleEmitter, T> call)
    {
        // An initialiser runs before the emitter has an object.
        for (var i = 0; i < Object?.Children.Count; i++)
            if (Object.Children[i].Get<ParticleEmitter>() is { } layer)
                call(layer, news);
    }
}

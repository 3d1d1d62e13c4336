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
    private bool hasBurst;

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
        if (RemovesObjectWhenDone && hasBurst && !IsAlive)
            Object.Remove();
    }

    protected override void OnDisabled()
    {
        IsEmitting = false;
        swarm.Clear();
    }

    /// <summary>Draws carried particles as seen from the front, flattened by a matrix into the batch's space.</summary>
    internal void DrawFlat(FlatBatch batch, in Matrix4x4 matrix, Area? clip) =>
        swarm.Draw(batch, new(Vector3.UnitX, Vector3.UnitY, matrix, Scale), clip);

    private void Restart() => (IsEmitting, hasBurst, time, owed) = (true, false, -style.Delay, 0);

    private void EmitFor(float seconds)
    {
        time += seconds;
        if (time <= 0)
            return;
        owed += (hasBurst ? 0 : style.Burst) + style.Rate * seconds;
        hasBurst = true;
        Emit((int)owed);
        owed %= 1;
        IsEmitting = style.Rate > 0 && time < style.Duration;
    }

    private void ForLayers<T>(T news, Action<ParticleEmitter, T> call)
    {
        // An initialiser runs before the emitter has an object.
        for (var i = 0; i < Object?.Children.Count; i++)
            if (Object.Children[i].Get<ParticleEmitter>() is { } layer)
                call(layer, news);
    }
}

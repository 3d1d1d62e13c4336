namespace Corvane.Engine.Animation;

/// <summary>A state that is playing, or fading out under a newer one.</summary>
internal struct Playback(GraphState state, float fade, float cycles)
{
    public readonly GraphState State = state;

    /// <summary>The normalised time.</summary>
    public float Cycles = cycles;

    public ClipMix Mix;

    private float seconds;
    private float age;

    /// <summary>How far it has faded in over the older ones.</summary>
    public readonly float Presence => age >= fade ? 1 : Scalar.SmoothStep(0, fade, age);

    /// <summary>Moves on, and gives the root motion of the step.</summary>
    public Vector3 Advance(float step, Parameters parameters, float stature)
    {
        age += MathF.Abs(step);
        if (State.SpeedParameter is { } speed)
            step *= parameters.GetFloat(speed, unset: 1);
        var before = Cycles;
        Mix = State.Source.Mix(parameters, stature);
        Cycles += step * Mix.CyclesPerSecond;
        seconds += step;
        return Mix.Travel * (Mix.Heavier.Loops ? Cycles - before : Scalar.Clamp01(Cycles) - Scalar.Clamp01(before));
    }

    public readonly void AddTo(PoseMixer mixer, float weight)
    {
        mixer.Add(Mix.First, Mix.FirstKeepsItsTime ? seconds / Mix.First.Seconds : Cycles, weight * (1 - Mix.Share));
        mixer.Add(Mix.Second, Cycles, weight * Mix.Share);
    }
}

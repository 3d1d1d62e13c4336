namespace Corvane.Engine.Time;

/// <summary>Real time is frames counted; game time is that times the time scale.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>Seconds of real time in every frame.</summary>
    public const float RealFrameTime = 1f / FramesPerSecond;

    /// <summary>Seconds of game time in every physics step.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>Far less than a frame, far more than rounding: a wait of 0.2 s takes twelve frames, not thirteen.</summary>
    internal const double Tolerance = 0.0001;

    private long frame;
    private long physicsSteps;
    private double time;
    private float frameTime;
    private float scale = 1;

    public static long Frame => Current.frame;

    internal long Frames => frame;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time => Current.time;

    public static double RealTime => (double)Current.frame / FramesPerSecond;

    /// <summary>Seconds of game time in this frame: 0 while the clock stands.</summary>
    public static float FrameTime => Current.frameTime;

    /// <summary>How fast game time runs from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Current.scale;
        set => Current.scale = MathF.Max(0, value);
    }

    /// <summary>Seconds of game time that the physics has yet to catch up on, less than one step.</summary>
    public static float PhysicsLag => (float)Math.Max(0, Current.time - Current.physicsSteps * 0.02);

    public static DateTime Now => World.Current.Options.Dates.GetLocalNow().DateTime;
    public static DateTime UtcNow => World.Current.Options.Dates.GetUtcNow().UtcDateTime;

    /// <summary>The zone of <see cref="Now"/>, whose clocks may go forward or back during the year.</summary>
    public static TimeZoneInfo Zone => World.Current.Options.Dates.LocalTimeZone;

    private static Clock Current => World.Current.Clock;

    internal void Advance(bool isHeld)
    {
        var pace = isHeld ? 0 : scale;
        frame++;
        frameTime = RealFrameTime * pace;
        time += (double)pace / FramesPerSecond;
    }

    internal bool TakePhysicsStep()
    {
        if (PhysicsLag + Tolerance < PhysicsStep)
            return false;
        physicsSteps++;
        return true;
    }
}

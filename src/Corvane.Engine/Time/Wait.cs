namespace Corvane.Engine.Time;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame's turn.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double until;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double until = 0, Func<bool>? condition = null) =>
        (this.kind, this.until, this.condition) = (kind, until - Clock.Tolerance, condition);

    private enum Kind
    {
        NextFrame,
        GameTime,
        RealTime,
        Condition,
        EndOfFrame,
    }

    public static Wait NextFrame => default;

    /// <summary>Goes on in this same frame, after the late calls.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver =>
        kind switch
        {
            Kind.GameTime => Clock.Time >= until,
            Kind.RealTime => Clock.RealTime >= until,
            Kind.Condition => condition!(),
            _ => true,
        };

    /// <summary>Game time, which stands while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.Time + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

using Corvane.Engine.Animation;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>
/// Sets widgets moving, in real time. Each but <see cref="Enters"/> adds an <see cref="AnimationMachine"/> to the
/// widget, so a widget takes one of them.
/// </summary>
public static class Motions
{
    /// <summary>Channels for clips of one's own that leave a widget's anchoring and entrance alone.</summary>
    public static readonly Channel Size = Channel.Of<Flourish>(1, static (it, value) => it.IdleScale(value));
    public static readonly Channel ShiftX = Channel.Of<Flourish>(0, static (it, value) => it.IdleShift(0, value));
    public static readonly Channel ShiftY = Channel.Of<Flourish>(0, static (it, value) => it.IdleShift(1, value));
    public static readonly Channel Opacity = Channel.Of<UiGroup>(1, static (it, value) => it.Opacity = value);

    private const string Self = ClipTarget.Self;

    private static readonly Clip Pulse = Loop(1.1f, Curve.Number(Self, Size, (0, 1), (0.5f, 1.07f), (1, 1)));
    private static readonly Clip Bob = Loop(2.2f, Curve.Number(Self, ShiftY, time => 7 * float.SinPi(2 * time)));
    private static readonly Clip Spin = Loop(14, Curve.Turn(Self, time => new(0, 0, -360 * time)));

    private static readonly Clip Wiggle = Loop(
        2,
        Curve.Turn(Self, time => new(0, 0, 11 * float.SinPi(14 * time) * Scalar.Fraction(0.43f, 0, time)))
    );

    private static readonly Clip Bump = new("Bump", 0.3f, Curve.Number(Self, Size, (0, 1), (0.3f, 1.16f), (1, 1)));

    /// <summary>Plays the entrances on and below it whenever it is switched on, and backwards on the bool or trigger "Close".</summary>
    public static SceneObject Opens(this SceneObject widget)
    {
        widget.Add(new Reveal());
        return widget.Animated(Reveal.Graph);
    }

    /// <param name="delay">The share of the opening, below 1, that passes before it starts.</param>
    public static SceneObject Enters(this SceneObject widget, Entry entry, float delay = 0) =>
        widget.Movable().With(new Entrance(entry, delay));

    /// <summary>Pops in whenever it is switched on, and out on "Close".</summary>
    public static SceneObject PopsIn(this SceneObject widget) => widget.Enters(Entry.Pop).Opens();

    public static SceneObject Pulsing(this SceneObject widget) => widget.Playing(Pulse);

    public static SceneObject Bobbing(this SceneObject widget) => widget.Playing(Bob);

    public static SceneObject Spinning(this SceneObject widget) => widget.Playing(Spin);

    /// <summary>Shakes now and then, for attention.</summary>
    public static SceneObject Wiggling(this SceneObject widget) => widget.Playing(Wiggle);

    /// <summary>Rests, and swells once whenever its machine is told to play the state.</summary>
    public static SceneObject BumpsOn(this SceneObject widget, string state) =>
        widget.Animated(new(new GraphState("Rest", Clip.Empty), new GraphState(state, Bump)));

    public static SceneObject Playing(this SceneObject widget, Clip clip) => widget.Animated(new(clip));

    public static Clip Loop(float seconds, params IReadOnlyList<Curve> curves) =>
        new("Loop", seconds, curves) { Loops = true };

    internal static SceneObject Movable(this SceneObject widget)
    {
        widget.GetOrAdd<UiGroup>();
        widget.GetOrAdd<Flourish>();
        return widget;
    }

    private static SceneObject Animated(this SceneObject widget, AnimationGraph graph) =>
        widget.Movable().With(new AnimationMachine(graph) { RealTime = true });
}

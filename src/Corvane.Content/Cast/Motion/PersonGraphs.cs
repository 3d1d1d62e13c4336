using Corvane.Engine.Animation;

namespace Corvane.Content.Cast.Motion;

/// <summary>The graphs that people run, each made when it is first asked for.</summary>
internal static class PersonGraphs
{
    /// <summary>The default state of all who walk about.</summary>
    public const string FreeMovement = "Free Movement";

    /// <summary>
    /// The player on foot: the float "Speed" in metres a second, the bool "Grounded" and the trigger "Jump". Layer 1
    /// lifts the hands. The states "Talking" and "Hit" are there to be played.
    /// </summary>
    public static AnimationGraph Free =>
        field ??= new AnimationGraph(
            new GraphState(FreeMovement, Striding("Speed"))
                .To("Jump", When.Triggered("Jump"), fade: 0.05f)
                .To("Fall", When.Cleared("Grounded"), fade: 0.3f),
            new GraphState("Jump", Clips.Jump)
                .To("Land", When.On("Grounded"), fade: 0.06f, after: 0.5f)
                .Then("Fall", fade: 0.3f),
            new GraphState("Fall", Clips.Fall)
                .To(FreeMovement, When.On("Grounded") & When.Above("Speed", 0.5f), fade: 0.12f)
                .To("Land", When.On("Grounded"), fade: 0.06f),
            new GraphState("Land", Clips.Land)
                .To("Jump", When.Triggered("Jump"), fade: 0.05f)
                .To(FreeMovement, When.Above("Speed", 0.5f), fade: 0.15f)
                .Then(FreeMovement),
            Talking,
            Hit
        ).WithLayer(0, Masks.Arms, new GraphState("Hands Lifted", Clips.Carry));

    /// <summary>
    /// One of the crowd, who walks at "InputVertical" metres a second. The states "Talking" and "Hit" are there to be
    /// played.
    /// </summary>
    public static AnimationGraph Crowd =>
        field ??= new(new GraphState(FreeMovement, Striding("InputVertical")), Talking, Hit);

    /// <summary>Stands about, and points on the trigger "point".</summary>
    public static AnimationGraph Standing =>
        field ??= new(
            new GraphState("Idle", Clips.Idle),
            new GraphState("Point", Clips.Point).FromAny(When.Triggered("point")).Then("Idle")
        );

    /// <summary>The main menu: a wave in greeting, and a new way of passing the time every few seconds.</summary>
    public static AnimationGraph Menu => field ??= Pastimes(Clips.Wave, Clips.StrikePose, Clips.Stretch);

    /// <summary>A model on show. The trigger "Admire" makes it look at what it wears.</summary>
    public static AnimationGraph Avatar =>
        field ??= new(
            new GraphState("Pose", Clips.MenuPose),
            new GraphState("Admire", Clips.AdmireOutfit).FromAny(When.Triggered("Admire")).Then("Pose", 0.4f, 0.9f)
        );

    private static GraphState Talking => new("Talking", Clips.Talk);

    private static GraphState Hit => new GraphState("Hit", Clips.Stumble).Then(FreeMovement);

    /// <summary>Standing, walking, running or sprinting, by a float in metres a second.</summary>
    public static Gait Striding(string speed) => new(speed, Clips.Idle, Clips.Walk, Clips.Run, Clips.Sprint);

    /// <summary>Strides while a bool is set, at a pace in metres a second; with root motion that carries the walker.</summary>
    /// <param name="speedParameter">A float that multiplies the pace.</param>
    public static AnimationGraph Walker(
        string walking,
        float pace = 1,
        string? speedParameter = null,
        Clip? stride = null
    ) =>
        new(
            new GraphState("Idle", Clips.Idle).To("Walk", When.On(walking)),
            new GraphState(
                "Walk",
                new Gait(pace, Clips.Idle, stride is null ? [Clips.Walk, Clips.Run, Clips.Sprint] : [stride])
            )
            {
                SpeedParameter = speedParameter,
            }.To("Idle", When.Off(walking))
        );

    private static AnimationGraph Pastimes(params Clip[] clips) =>
        new([
            .. clips.SelectMany<Clip, GraphState>(
                (clip, index) =>
                    [
                        new GraphState(clip.Name, clip).Then($"After {clip}", fade: 0.4f, after: 0.9f),
                        new GraphState($"After {clip}", Clips.MenuPose).Then(
                            clips[(index + 1) % clips.Length].Name,
                            0.3f,
                            1.5f
                        ),
                    ]
            ),
        ]);
}

using Corvane.Engine.Input;

namespace Corvane.Engine.Cameras;

/// <summary>The named axes by which a player turns a virtual camera.</summary>
public sealed class CameraAxes
{
    public const string Across = "Look X";
    public const string Upward = "Look Y";

    private Func<string, float>? provider;

    /// <summary>Answers in place of the keys.</summary>
    public static Func<string, float>? Provider
    {
        get => World.Shared<CameraAxes>().provider;
        set => World.Shared<CameraAxes>().provider = value;
    }

    public static float Read(string axis) => Provider?.Invoke(axis) ?? FromKeys(axis);

    public static float FromKeys(string axis) =>
        axis switch
        {
            Across => Controls.KeyAxes.X,
            Upward => Controls.KeyAxes.Y,
            _ => 0,
        };
}

namespace Corvane.Engine.Graphics;

/// <summary>The sun, the sky and the haze. The one enabled last holds; without any it is a bright morning.</summary>
public sealed class Lighting : Component
{
    private static readonly Lighting Morning = new();

    public static Vector3 ToMorningSun => new(-0.42f, 0.76f, -0.5f);

    /// <summary>The way from the ground to the sun.</summary>
    public Vector3 ToSun { get; set; } = ToMorningSun;

    /// <summary>Multiplies what the sun reaches.</summary>
    public Colour Sun { get; set; } = new(1.04f, 1.01f, 0.96f);

    /// <summary>Multiplies what it does not.</summary>
    public Colour Shade { get; set; } = new(0.78f, 0.75f, 0.86f);

    /// <summary>Added along the edges of people.</summary>
    public Colour Rim { get; set; } = new(0.2f, 0.16f, 0.1f);

    public bool Shadows { get; set; } = true;

    /// <summary>The sky straight above. Without it there is no sky, only the camera's background.</summary>
    public Colour? Zenith { get; set; }

    /// <summary>The sky where it meets the ground, and what distant things fade into.</summary>
    public Colour Horizon { get; set; } = Colour.Hex(0xDDF1FB);

    /// <summary>Metres from the camera at which the haze begins.</summary>
    public float HazeStart { get; set; } = 35;

    /// <summary>Metres from the camera at which the haze hides everything that is lit.</summary>
    public float HazeEnd { get; set; } = 320;

    internal static Lighting InWorld
    {
        get
        {
            var last = Morning;
            foreach (var lighting in World.Running<Lighting>())
                last = lighting;
            return last;
        }
    }

    internal static Lighting Among(IEnumerable<Component> components) =>
        components.OfType<Lighting>().LastOrDefault() ?? Morning;
}

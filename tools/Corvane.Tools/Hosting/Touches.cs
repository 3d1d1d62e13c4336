using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Tools.Hosting;

/// <summary>What a player does with eyes and a finger. Every touch is pointer events, through the mouse's own hit test.</summary>
public static class Touches
{
    public static List<string> VisibleTexts(this Host host) => UiQuery.Texts();

    /// <summary>Whether a visible text holds this one.</summary>
    public static bool Shows(this Host host, string text) => host.VisibleTexts().Exists(shown => shown.Contains(text));

    public static bool CanTap(this Host host, string textOrName) => Match(textOrName) is not null;

    public static void Tap(this Host host, string textOrName) => host.Press(PixelOf(textOrName));

    public static void Tap(this Host host, SceneObject target) => host.Press(PixelOf(target));

    public static void Hold(this Host host, string textOrName, float seconds) =>
        host.Press(PixelOf(textOrName), seconds);

    public static void Hold(this Host host, SceneObject target, float seconds) => host.Press(PixelOf(target), seconds);

    /// <param name="by">Pixels, y up.</param>
    /// <param name="holdSeconds">How long the finger rests at the end, as on a joystick.</param>
    public static void Drag(
        this Host host,
        string textOrName,
        Vector2 by,
        float seconds = 0.3f,
        float holdSeconds = 0
    ) => host.Drag(PixelOf(textOrName), by, seconds, holdSeconds);

    public static void Drag(this Host host, Vector2 from, Vector2 by, float seconds = 0.3f, float holdSeconds = 0)
    {
        host.Send(InputEvent.PointerMoved(from), InputEvent.PointerDown(from));
        host.Step();
        var frames = Math.Max(1, (int)MathF.Round(seconds * Clock.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
        {
            host.Send(InputEvent.PointerMoved(from + by * frame / frames));
            host.Step();
        }
        host.Wait(holdSeconds);
        host.Send(InputEvent.PointerUp(from + by));
        host.Step();
    }

    /// <summary>The foremost thing with exactly that text, name or term, else the foremost whose text holds it.</summary>
    private static Tappable? Match(string textOrName)
    {
        const StringComparison anyCase = StringComparison.OrdinalIgnoreCase;
        var all = UiQuery.Tappables();
        return all.Find(it => it.Text.Equals(textOrName, anyCase) || it.Name.Equals(textOrName, anyCase))
            ?? all.Find(it =>
                it.Object.AllInTree<Label>().Any(label => label.Term == textOrName && label.Text == it.Text)
            )
            ?? all.Find(it => it.Text.Contains(textOrName, anyCase));
    }

    private static Vector2 PixelOf(string textOrName) => Match(textOrName)?.Pixel ?? throw OutOfReach(textOrName);

    private static Vector2 PixelOf(SceneObject target) => UiQuery.PixelOf(target) ?? throw OutOfReach(target.Path);

    private static OutOfReachException OutOfReach(string wanted) =>
        new($"\"{wanted}\" cannot be tapped. These can: {string.Join(", ", UiQuery.Tappables().Select(Describe))}");

    internal static string DescribeScreen() =>
        $"  on screen: {string.Join(" | ", UiQuery.Texts())}\n  within reach: {string.Join(", ", UiQuery.Tappables().Select(Describe))}";

    internal static string Describe(Tappable it) => it.Text == "" ? it.Name : $"{it.Name} \"{it.Text}\"";
}

/// <summary>What was to be tapped is not on the screen, is covered, or is switched off.</summary>
public sealed class OutOfReachException(string message) : Exception(message);

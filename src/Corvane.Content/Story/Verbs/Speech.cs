using Corvane.Content.Menus.Kit;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Levels.Dialog;

namespace Corvane.Content.Story.Verbs;

/// <summary>Who says what.</summary>
internal sealed record Line(Actor Speaker, string Text);

/// <summary>Shows a scene's lines one at a time, in a balloon whose tail points at the speaker.</summary>
/// <param name="next">Called on a tap anywhere, or on Space, while a line shows, unless the press was meant for
/// what came before the scene.</param>
internal sealed class Speech(Action next) : Component
{
    /// <summary>The tail keeps off the name tag on the left and the round end on the right.</summary>
    private static readonly (float Left, float Right) TailRange = (-110, 270);

    /// <summary>A press this soon after the first line is still the mini-game's: nobody has read a word yet.</summary>
    private const float SettlingSeconds = 0.6f;

    /// <summary>Presses closer together than this are one burst of mashing, which goes on being the mini-game's.</summary>
    private const float MashingGapSeconds = 0.4f;

    private SceneObject? screen;
    private UiBox? tail;
    private double firstLineAt = double.NaN;
    private double lastPressAt;
    private bool isCarriedOver;

    /// <summary>All the lines of the scene.</summary>
    public List<Line> Script { get; } = [];

    /// <summary>The line that is being said.</summary>
    public Line? Line { get; private set; }

    public void Show(Line? line)
    {
        screen?.Remove();
        Line = line;
        if (line is null)
            return;
        if (double.IsNaN(firstLineAt))
            firstLineAt = Clock.RealTime;
        var balloon = Balloons.Speech(line.Speaker.Character.Name, line.Speaker.Character.Accent).Inactive();
        tail = balloon.FindInTree("Tail")?.Get<UiBox>();
        screen = Object.Add(
            SceneWidgets.Screen(
                "Speech",
                Panels.Group("Next line", new Button { Key = Key.Space, OnClick = { GoOn } }),
                Panels
                    .Panel(
                        720,
                        116,
                        Labels.Body(line.Text).Fill(20),
                        new BaloonDialogDisplayer { BaloonDialog = balloon }
                    )
                    .Pin(Anchor.Bottom, 0, 26),
                balloon
            )
        );
    }

    private void GoOn()
    {
        var now = Clock.RealTime;
        isCarriedOver = now - firstLineAt < SettlingSeconds || (isCarriedOver && now - lastPressAt < MashingGapSeconds);
        lastPressAt = now;
        if (!isCarriedOver)
            next();
    }

    protected override void OnLateFrame()
    {
        if (Line is null || tail is null || Camera.Main is not { } camera)
            return;
        var across = (camera.ToScreen(Line.Speaker.Head.Position).X - Display.Size.X / 2) / UiCanvas.ScreenScale;
        tail.Offset = tail.Offset with { X = Math.Clamp(across, TailRange.Left, TailRange.Right) };
    }
}

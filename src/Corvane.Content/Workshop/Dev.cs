using Corvane.Content.Art;
using Corvane.Content.Audio.Music;
using Corvane.Content.Cast.Bodies;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Maths;
using Corvane.Engine.Physics;
using Corvane.Engine.Scene;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;

namespace Corvane.Content.Workshop;

/// <summary>The workshop's widgets. Their texts are for developers, and so are not translated.</summary>
internal static class Dev
{
    public const float PageWidth = 456;
    private const float RowHeight = 44;
    private const float Gap = 8;

    /// <summary>Half a page wide, unless it is given a width.</summary>
    public static SceneObject Button(string text, Colour colour, float width = (PageWidth - Gap) / 2) =>
        Buttons.Chunky(
            text,
            colour,
            width,
            RowHeight,
            Labels.Outlined(size: 20).Showing(text).Fill(new(10, 4, 10, 10))
        );

    public static SceneObject Button(string text, Colour colour, Action call) => Button(text, colour).Does(call);

    public static SceneObject Text(string text, float width = PageWidth, float height = 28) =>
        Labels.Body(size: 19).Showing(text).Sized(width, height);

    public static SceneObject Note(string text) => Text(text, height: 48).Tinted(Labels.Faint);

    /// <summary>A heading over its buttons, two to a row.</summary>
    public static SceneObject Section(string heading, params IEnumerable<SceneObject> buttons) =>
        Lists.Column(
            2,
            Text(heading).Aligned(TextAlign.Start).Tinted(Palette.Coral),
            Lists.Grid(2, new((PageWidth - Gap) / 2, RowHeight), Gap, buttons)
        );

    public static SceneObject Page(params IEnumerable<IPart?> rows) => Lists.Column(Gap, rows);

    /// <summary>Turns an object that has been put in its place towards a point.</summary>
    public static SceneObject Facing(this SceneObject self, Vector3 point)
    {
        self.Transform.LookAt(point);
        return self;
    }
}

/*
 * Sets up the photo game and leaves the running of it to two components. Stage puts a drifting
 * double of one sitter into the scene, builds the viewfinder, counters and buttons, and makes a
 * checker that counts the heads inside the frame. It then hands these to a Photographer, which
 * pans, judges each snap and ends the game through the decider. Margin sets both the frame that is
 * drawn and the one that is judged, so the two agree only while both read it.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Screen;
using Corvane.Game.Levels.MiniGames.CoalSneak;

namespace Corvane.Content.Story.MiniGames.ClassPhoto;

/// <summary>Swing a camera on its tripod until every face is in the frame, one of which keeps sidling out of it.</summary>
/// <param name="Shy">She drifts to and fro between where the script has left her and <paramref name="Retreat"/>.</param>
internal sealed record PhotoShoot(CameraShot Tripod, IReadOnlyList<Actor> Sitters, Actor Shy, Vector3 Retreat)
{
    /// <summary>The share of the picture, on each side, that lies outside the frame.</summary>
    private const float Margin = 0.2f;

    /// <summary>
    /// The shoot ends at this many good photos or at Lives spoilt ones, so with three of each it
    /// takes at most five snaps.
    /// </summary>
    public int Photos { get; init; } = 3;
    public int Lives { get; init; } = 3;

    public void Stage(GameBuilder game, SceneObject lost)
    {
        var shy = game.Double(Shy);
        shy.Object.Add(new Sidling(shy, Shy.Spot, Retreat));
        var (left, right) = (new Hold_InPut { Key = Key.A }, new Hold_InPut { Key = Key.D });
        var (shutter, hand) = (new Button { Key = Key.Space, IsEager = true }, Hints.Tap());
        var controls = game.Screen(
            Viewfinder(out var outline),
            Hints.Instruction("Get every face in the frame, then snap!", "Space", 700).Pin(Anchor.Top, -50, -24),
            LifeHearts.Build(Lives, out var hearts).Pin(Anchor.TopRight, -30, -22),
            Meters.Counter(Icons.Camera, out var taken, 150).Pin(Anchor.Bottom, -100, 46),
            Meters.Counter(Emojis.Smile, out var faces, 150).Pin(Anchor.Bottom, 100, 46),
            Steering.Button("Left", left, Glyphs.Left, "A").Pin(Anchor.BottomLeft, 30, 40),
            Steering.Button("Right", right, Glyphs.Right, "D").Pin(Anchor.BottomLeft, 190, 40),
            Buttons
                .Action("Snap", shutter, Icons.Camera, Palette.Coral, 150)
                .With(hand)
                .Pin(Anchor.BottomRight, -60, 40)
        );
        // The flash has a screen of its own because the last snap starts it and then switches the
        // controls off in the same call; among the controls it would vanish with them.
        game.Screen(Panels.Surface(null, 0, 0).Fill().Tinted(Colour.Clear).Grab(out Picture flash));
        // The head tested is that of the moving double, not of the actor she copies. She is added
        // to Sitters here, so the full count is one more than Sitters holds.
        var checker = new PointVisibleInCameraChecker
        {
            PointsToCheck = [shy.Head, .. Sitters.Select(sitter => sitter.Head)],
            MinRange = Margin,
            MaxRange = 1 - Margin,
        };
        var photographer = new Photographer
        {
            Lens = game.Camera(Tripod).Transform,
            Checker = checker,
            Left = left,
            Right = right,
            Sitters = Sitters,
            Photos = Photos,
            Lives = Lives,
            Hearts = hearts,
            Taken = taken,
            Faces = faces,
            Outline = outline,
            Flash = flash,
            Hand = hand,
            Controls = controls,
            Decider = game.Decider(lost),
        };
        shutter.OnClick.Add(photographer.Snap);
        game.Object.With(checker, photographer);
    }

    /// <summary>
    /// The side shades run the full height and the other two fill only the gap between them, from
    /// 0.2 to 0.8 across. None overlap, as half-clear panels would look darker where they did.
    /// </summary>
    private static SceneObject Viewfinder(out Picture outline) =>
        Panels.Group(
            "Viewfinder",
            Shade(new(0, 0), new(Margin, 1)),
            Shade(new(1 - Margin, 0), new(1, 1)),
            Shade(new(Margin, 0), new(1 - Margin, Margin)),
            Shade(new(Margin, 1 - Margin), new(1 - Margin, 1)),
            Spanning(Panels.Surface(Skins.Frame, 16, 16).Grab(out outline), new(Margin), new(1 - Margin))
        );

    private static SceneObject Shade(Vector2 from, Vector2 to) =>
        Spanning(Panels.Surface(null, 0, 0).Tinted(Skins.Dusk with { A = 0.5f }), from, to);

    private static SceneObject Spanning(SceneObject widget, Vector2 from, Vector2 to)
    {
        var box = widget.Require<UiBox>();
        (box.AnchorMin, box.AnchorMax) = (from, to);
        return widget;
    }
}

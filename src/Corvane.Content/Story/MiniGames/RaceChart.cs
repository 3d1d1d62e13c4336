using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.MiniGames;

/// <summary>Two faces on their way to a flag, at the top of the screen.</summary>
internal static class RaceChart
{
    private const float Width = 420;

    /// <param name="hero">From 0 at the start to 1 at the finish, as is the rival's.</param>
    public static SceneObject Build(Character against, out Slider hero, out Slider rival)
    {
        var own = Lane(Palette.Mint, out hero, out var face).At(0, 20);
        var other = Lane(against.Accent, out rival, out var rivalFace).At(0, -20);
        rivalFace.Sprite = against.Portrait(Face.Smug);
        // The hero may have been chosen since the level was built.
        var portrait = new Cue(() => face.Sprite = Hero.Chosen.Portrait(Face.Determined));
        return Panels
            .Panel(Width + 130, 96, other, own, Panels.Icon(Icons.Flag, 52).Pin(Anchor.Right, -6, 4), portrait)
            .Pin(Anchor.Top, 0, -96);
    }

    private static SceneObject Lane(Colour colour, out Slider progress, out Picture face)
    {
        var marker = Panels.Icon(null, 56).Grab(out face);
        var lane = Meters.Bar(colour, out var filler, Width, 16).With(marker);
        progress = lane.Add(
            new Slider
            {
                Filler = filler,
                Handle = marker.Require<UiBox>(),
                Interactable = false,
            }
        );
        return lane;
    }
}

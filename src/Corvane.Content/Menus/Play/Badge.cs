/*
 * Builds the screen that shows how a mini-game ended. Both outcomes are made at once, switched
 * off, on a single plaque, with one label lying over them. WinLoseBadgeMaker is given the two and
 * the label, so either result can be shown without building anything more.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Audio;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Outcomes;

namespace Corvane.Content.Menus.Play;

/// <summary>The badge that ends a mini-game. It hangs high, so that the player's cheer or sulk stays in view.</summary>
internal static class Badge
{
    public static Template Template { get; } = new("BADGE", Build);

    private static SceneObject Build()
    {
        var won = Outcome("Won", Palette.Mint, Icons.Star, Sounds.Win);
        // Outcome has already added the plaque and icons, so the beams must move to the front of
        // the list to lie behind them.
        won.Add(Panels.Rays(620, Palette.Sunflower)).SiblingIndex = 0;
        won.Add(Panels.Box("Confetti", 0, 0, Effects.Confetti.BuildForInterface()));
        var lost = Outcome("Lost", Palette.Coral, Emojis.Shocked, Sounds.Lose);
        var words = Labels.Title(size: 52).Sized(380, 76).At(0, 6).Grab(out Label text);
        return Screens.Screen(
            "Badge",
            SortOrder.Story + 1,
            Panels.Box("Plaque", 520, 120, won, lost, words).At(0, 190).Tilted(3),
            new WinLoseBadgeMaker
            {
                WinObject = won,
                LoseObject = lost,
                TextComponet = text,
            }
        );
    }

    /// <summary>
    /// The icons sit 240 from the middle, half of the plaque's 480, so each straddles one end;
    /// their opposite tilts mirror each other.
    /// </summary>
    private static SceneObject Outcome(string name, Colour colour, Sprite icon, Sound sound) =>
        Panels
            .Group(
                name,
                new Jingle(sound),
                Panels.Surface(Skins.Chunky(colour), 480, 112),
                Panels.Icon(icon, 104).At(-240, 6).Tilted(12).Pulsing(),
                Panels.Icon(icon, 104).At(240, 6).Tilted(-12).Pulsing()
            )
            .Inactive();
}

using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Particles;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Hud;

namespace Corvane.Content.Menus.Rewards;

/// <summary>The widgets that make a reward feel like one.</summary>
internal static class Prizes
{
    private const float ConfettiScale = 190;

    /// <summary>A picture afloat in a glow, before turning rays.</summary>
    public static SceneObject Shining(Sprite? prize, float size, Colour? light = null) =>
        Panels.Box(
            "Prize",
            size,
            size,
            Panels.Rays(size * 2, light),
            Panels.Icon(Skins.Glow, size * 1.7f),
            Panels.Icon(prize, size).Bobbing()
        );

    /// <summary>Fills the screen with a prize whenever it is switched on.</summary>
    public static SceneObject Reveal(SceneObject button, out Picture picture, out Label words) =>
        Panels
            .Group(
                "Reveal",
                new Jingle(Sounds.Reward),
                Screens.Cover(0.86f),
                Panels.Rays(900, Palette.Sunflower).At(0, 60).Enters(Entry.Pop),
                Cannons(plays: true),
                Panels.Icon(Skins.Glow, 520).At(0, 60).Enters(Entry.Pop),
                Panels.Icon(null, 250).Grab(out picture).At(0, 60).Pulsing().Enters(Entry.Pop, 0.1f),
                Panels.Ribbon("Hooray!", width: 400).At(0, 236).Enters(Entry.FromTop),
                Labels.Title(size: 46).Sized(900, 84).At(0, -116).Grab(out words).Enters(Entry.Pop, 0.3f),
                button.At(0, -212).Enters(Entry.FromBottom, 0.4f)
            )
            .Enters(Entry.None)
            .Opens()
            .Inactive();

    /// <summary>A layer of confetti for a screen's root, and the call that sets it off with a jingle.</summary>
    public static SceneObject Confetti(out Action celebrate)
    {
        var cannons = Cannons(plays: false);
        celebrate = () =>
        {
            AudioHandler.PlaySound(Sounds.Reward);
            foreach (var cannon in cannons.Children)
                cannon.GetInTree<ParticleEmitter>()?.Play();
        };
        return Screens.Canvas("Confetti", SortOrder.Effects, cannons).Enters(Entry.None);
    }

    /// <summary>A layer of flying prizes for a screen's root.</summary>
    public static SceneObject Flight(SceneObject from, out CoinsCollectFx effect, Sprite? prize = null) =>
        Flights.Of(prize ?? Icons.Coin, from).Grab(out effect).Enters(Entry.None);

    /// <summary>Lies over the header bar's stamina icon, for flights to end on.</summary>
    public static SceneObject StaminaCounter() =>
        Panels.Box("Stamina counter", 0, 0).Pin(Anchor.TopRight, -492, -46).Enters(Entry.None);

    /// <summary>A panel that drops in over a cover, and takes a pop-up's whole closing time to leave.</summary>
    public static SceneObject Dropping(this SceneObject panel, float closingSeconds) =>
        panel.Enters(Entry.None).With(new SlowExit(new(0, -800), -8, closingSeconds));

    private static SceneObject Cannons(bool plays) => Panels.Group("Cannons", Cannon(-470, plays), Cannon(470, plays));

    private static SceneObject Cannon(float x, bool plays) =>
        Panels.Box("Cannon", 0, 0, Effects.Confetti.BuildForInterface(ConfettiScale, plays)).At(x, -150);
}

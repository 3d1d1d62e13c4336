/*
 * Films effects by starting copies of one effect at staggered times and stopping when each copy
 * has reached its own age. The effects come by reflection from two libraries; the one-argument
 * Strip picks a distance and moments by the effect's name, and the longer one builds the shot. The
 * interface picture is staged apart, on a canvas with the clock stopped.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Engine.Graphics;
using Corvane.Engine.Particles;
using Corvane.Engine.Ui;
using Corvane.Tools.Hosting;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>Every particle effect at three moments of its life, side by side, and one in the interface.</summary>
internal sealed class EffectSheet : IShotSheet
{
    public IEnumerable<Shot> Shots() =>
        [
            .. Of(typeof(Effects)).Select(Strip),
            .. Of(typeof(Emotes)).Select(emote => Strip(emote, distance: 1.9f, moments: [0.15f, 0.55f, 1])),
            new("effect-interface", ShowInInterface),
        ];

    /// <summary>
    /// Properties that don't hold an Effect are passed over, so a new effect in a library gets its
    /// picture without a change here.
    /// </summary>
    private static IEnumerable<Effect> Of(Type library) =>
        library.GetProperties().Select(property => property.GetValue(null)).OfType<Effect>();

    /// <summary>
    /// The match is on the effect's Name, so a case takes hold just when that equals the property's
    /// name. Other effects fall to the last case, which suits short bursts seen from nearby.
    /// </summary>
    private static Shot Strip(Effect effect) =>
        effect.Name switch
        {
            nameof(Effects.Firework) or nameof(Effects.Fireworks) => Strip(
                effect,
                17,
                [0.2f, 0.6f, 1.1f],
                Palette.Navy
            ),
            nameof(Effects.Confetti) => Strip(effect, 7, [0.15f, 0.6f, 1.7f]),
            nameof(Effects.ConfettiRain) or nameof(Effects.Petals) => Strip(effect, 7, [1, 2, 3]),
            nameof(Effects.Smoke) or nameof(Effects.Bubbles) or nameof(Effects.Shimmer) => Strip(
                effect,
                4,
                [0.5f, 1, 2]
            ),
            _ => Strip(effect, 4, [0.1f, 0.28f, 0.55f]),
        };

    /// <summary>
    /// The moments are ages in seconds. There must be three in rising order, since the places are
    /// centred on the second and the waits are differences between neighbours.
    /// </summary>
    private static Shot Strip(Effect effect, float distance, float[] moments, Colour? sky = null) =>
        new(
            $"effect-{effect.Name.ToLowerInvariant()}",
            host =>
            {
                var camera = new Camera { Background = sky ?? Palette.Dado };
                new SceneObject("Camera", camera).At(0, distance * 0.32f, -distance).Turned(10, 0, 0).Spawn();

                // The oldest is started first, so that all three reach their moments together.
                for (var i = moments.Length - 1; i >= 0; i--)
                {
                    // The copies stand 0.48 of the distance apart, so the spacing looks the same
                    // from near and far. The youngest is on the left.
                    var emitter = effect.PlayAt(new((i - 1) * distance * 0.48f, 0, 0));
                    if (effect == Effects.WaterStream)
                        emitter.Object.Turned(0, 0, 25);
                    // Waits for the gap to the next younger copy. With 0.1, 0.28 and 0.55 the
                    // waits are 0.27, 0.18 and 0.1, which leaves the copies at exactly those ages.
                    host.Wait(moments[i] - (i > 0 ? moments[i - 1] : 0));
                }
            }
        );

    private static void ShowInInterface(Host host)
    {
        // The offset belongs to the box, and the effect is built in its interface form to be drawn
        // there.
        SceneObject At(float x, float y, Effect effect) =>
            new(effect.Name, new UiBox { Offset = new(x, y) }, effect.BuildForInterface());

        new SceneObject(
            "Canvas",
            new UiCanvas(),
            new Picture { Colour = Palette.Cream },
            At(-300, -260, Effects.Confetti),
            At(300, 0, Effects.Sparkles)
        ).Spawn();
        // Scaled time stands still from here on, so what the picture shows of the effects has to
        // move without it.
        Clock.Scale = 0;
        host.Wait(0.4f);
    }
}

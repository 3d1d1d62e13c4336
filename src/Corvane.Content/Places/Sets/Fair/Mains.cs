using Corvane.Engine.Graphics;

namespace Corvane.Content.Places.Sets.Fair;

/// <summary>The fair's electricity. As it rises, the lamps come on from the stage outwards and the dusk grows warm.</summary>
internal sealed class Mains(Lighting light, float power) : Component
{
    private static readonly Colour ColdSun = new(0.76f, 0.68f, 0.88f);
    private static readonly Colour WarmSun = new(1.06f, 0.95f, 0.88f);
    private static readonly Colour ColdShade = new(0.56f, 0.52f, 0.8f);
    private static readonly Colour WarmShade = new(0.8f, 0.69f, 0.85f);

    private IPowered[] consumers = [];

    public void Supply(float share)
    {
        // The first few lamps make the most difference to the eye.
        var warmth = MathF.Cbrt(share);
        light.Sun = Colour.Lerp(ColdSun, WarmSun, warmth);
        light.Shade = Colour.Lerp(ColdShade, WarmShade, warmth);
        foreach (var consumer in consumers)
            consumer.Supply(share);
    }

    protected override void OnCreated()
    {
        consumers = [.. Object.AllInTree<Component>().OfType<IPowered>()];
        Supply(power);
    }
}

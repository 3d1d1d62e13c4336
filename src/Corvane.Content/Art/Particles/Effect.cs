using Corvane.Engine.Particles;

namespace Corvane.Content.Art.Particles;

/// <summary>A particle effect of one or more layers. The emitter on its top object plays, stops and colours them all.</summary>
public sealed class Effect(string name, params ParticleStyle[] layers)
{
    public string Name => name;

    /// <param name="plays">Whether it starts whenever it is switched on; otherwise it waits to be played.</param>
    public SceneObject Build(bool plays = true) => Stack(plays, () => null);

    /// <summary>The same for a menu, where it starts from the pivot of the box that it is put in.</summary>
    public SceneObject BuildForInterface(float unitsPerMetre = 200, bool plays = true) =>
        Stack(plays, () => new UiParticles { UnitsPerMetre = unitsPerMetre });

    /// <summary>Plays it at a point in the world, and clears it away once it has ended or been stopped.</summary>
    public ParticleEmitter PlayAt(Vector3 position, float scale = 1)
    {
        var emitter = Build().At(position).Scaled(scale).Spawn().Require<ParticleEmitter>();
        emitter.RemovesObjectWhenDone = true;
        return emitter;
    }

    private SceneObject Stack(bool plays, Func<Component?> view)
    {
        SceneObject Layer(ParticleStyle style) =>
            new(name, new ParticleEmitter(style) { PlaysWhenEnabled = plays }, view());
        return Layer(layers[0]).With(layers.Skip(1).Select(Layer));
    }
}

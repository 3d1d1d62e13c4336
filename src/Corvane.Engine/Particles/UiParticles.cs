using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;

namespace Corvane.Engine.Particles;

/// <summary>Shows the emitter on its object in the interface instead of the world: from the front, and in real time.</summary>
public sealed class UiParticles : Visual
{
    private ParticleEmitter emitter = null!;

    public float UnitsPerMetre { get; init; } = 200;
    public override Colour Colour { get; set; } = Colour.White;

    public override void Draw(in FlatPen pen)
    {
        var flattened = Matrix4x4.CreateScale(UnitsPerMetre, UnitsPerMetre, 0) * pen.Matrix;
        var tint = Colour.WithAlpha(Colour.A * pen.Opacity);
        emitter.Draw(pen.Batch, new(Vector3.Right, Vector3.Up, flattened, Scale: 1) { Tint = tint, Clip = pen.Clip });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        emitter = Object.Require<ParticleEmitter>();
        (emitter.IsDrawnElsewhere, emitter.CarriesParticles, emitter.UsesRealTime) = (true, true, true);
    }
}

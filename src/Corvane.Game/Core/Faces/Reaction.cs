using Corvane.Engine.Graphics;

namespace Corvane.Game.Core.Faces;

/// <summary>An emblem that pops up over a head and bobs there, turned to the camera; the face joins in while it shows.</summary>
public sealed class Reaction : Component
{
    private const float PopDecay = 9;
    private const float PopRate = 16;
    private const float SwayRate = 4;
    private const float SwayDegrees = 7;

    private float age;

    public required LivingFace Face { get; init; }
    public required Face Expression { get; init; }

    protected override void OnEnabled()
    {
        age = 0;
        Face.Expression = Expression;
    }

    protected override void OnLateFrame()
    {
        age += Clock.RealFrameTime;
        Transform.LocalScale = new(1 - MathF.Exp(-age * PopDecay) * MathF.Cos(age * PopRate));
        var heading = Camera.Main is { } camera ? Rotations.Heading(-camera.Transform.Forward) : 0;
        Transform.Rotation = Rotations.Euler(0, heading, MathF.Sin(age * SwayRate) * SwayDegrees);
    }

    protected override void OnDisabled()
    {
        if (Face.Expression == Expression)
            Face.Expression = Faces.Face.Neutral;
    }
}

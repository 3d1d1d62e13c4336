using Corvane.Content.Cast.Motion;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Cast;

/// <summary>On the top object of every figure: the way to its face, bones and anchors.</summary>
internal sealed class Person : ReactingModel
{
    public required Character Character { get; set; }
    public required Skeleton Skeleton { get; init; }
    public required Skin Skin { get; init; }
    public required LivingFace Face { get; init; }
    public required AnimationMachine Animation { get; init; }
    public required Gaze Gaze { get; init; }

    /// <summary>The middle of the head, which cameras aim at.</summary>
    public required Transform Head { get; init; }

    /// <summary>Above the hair, where a balloon points. It does not nod with the head.</summary>
    public required Transform Overhead { get; init; }

    /// <summary>In the palms.</summary>
    public required Transform LeftGrip { get; init; }
    public required Transform RightGrip { get; init; }

    /// <summary>Before the chest, where both hands carry something.</summary>
    public required Transform Carried { get; init; }
}

namespace Corvane.Engine.Animation;

/// <summary>Inverse kinematics for an arm or a leg: two bones and the hand or foot at their end.</summary>
public static class Limb
{
    private const float NeverQuiteStraight = 0.9995f;

    /// <summary>Where the elbow or knee lies when the limb reaches for a goal and bends towards a direction.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upper, float lower, Vector3 bendTowards)
    {
        var along = (goal - root).Normalized();
        var shortest = MathF.Abs(upper - lower) + 0.001f;
        var reach = Math.Clamp(Vector3.Distance(root, goal), shortest, (upper + lower) * NeverQuiteStraight);
        var ahead = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var aside = (bendTowards - along * Vector3.Dot(bendTowards, along)).Normalized();
        return root + along * ahead + aside * MathF.Sqrt(MathF.Max(0, upper * upper - ahead * ahead));
    }

    /// <summary>Turns the parent and grandparent of <paramref name="tip"/> so that it comes towards a point.</summary>
    public static void Reach(Transform tip, Vector3 point, float weight, Vector3 bendTowards)
    {
        if (weight <= 0 || tip.Parent is not { Parent: { } upper } lower)
            return;
        var (root, middle, end) = (upper.Position, lower.Position, tip.Position);
        var goal = Vectors.Lerp(end, point, weight);
        var bend = Vectors.Lerp((middle - (root + end) / 2).Normalized(), bendTowards.Normalized(), weight);
        var joint = Joint(root, goal, Vector3.Distance(root, middle), Vector3.Distance(middle, end), bend);
        upper.Rotation = Rotations.Between(middle - root, joint - root) * upper.Rotation;
        lower.Rotation = Rotations.Between(tip.Position - lower.Position, goal - lower.Position) * lower.Rotation;
    }
}

namespace Corvane.Content.Places.Architecture;

/// <summary>From the plan, whose y is the world's z, to the world.</summary>
internal static class PlanSpace
{
    public static Vector3 At(this Vector2 point, float height) => new(point.X, height, point.Y);

    public static Extent Between(this Area area, float bottom, float top) => new(area.Min.At(bottom), area.Max.At(top));

    public static Area Footprint(this Extent space) =>
        new(new(space.Min.X, space.Min.Z), new(space.Max.X, space.Max.Z));

    /// <summary>The four rectangles that are left of an area when a hole is cut in it.</summary>
    public static Area[] Around(this Area area, Area hole) =>
        [
            new(area.Min, new(area.Max.X, hole.Min.Y)),
            new(new(area.Min.X, hole.Max.Y), area.Max),
            new(new(area.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)),
            new(new(hole.Max.X, hole.Min.Y), new(area.Max.X, hole.Max.Y)),
        ];
}

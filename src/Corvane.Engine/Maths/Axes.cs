namespace Corvane.Engine.Maths;

/// <summary>The axes by the names that they have in the game's space.</summary>
public static class Axes
{
    extension(Vector3)
    {
        public static Vector3 Right => new(1, 0, 0);
        public static Vector3 Up => new(0, 1, 0);
        public static Vector3 Forward => new(0, 0, 1);
    }
}

namespace Corvane.Engine.Physics;

/// <summary>The motions that a <see cref="Body"/> is denied.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    Position = 1,
    Rotation = 2,
    All = Position | Rotation,
}

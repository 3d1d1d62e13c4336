namespace Corvane.Content.Places;

/// <summary>Somewhere to stand, and the way to face there: 0 is north (z), 90 east (x).</summary>
internal readonly record struct Spot(Vector3 Position, float Yaw)
{
    public Spot(float x, float z, float yaw)
        : this(new Vector3(x, 0, z), yaw) { }

    public Quaternion Rotation => Rotations.Yaw(Yaw);
    public Vector3 Forward => Rotation.Turn(Vector3.Forward);

    public static implicit operator Vector3(Spot spot) => spot.Position;

    /// <summary>The point that lies so far to the right, up and ahead.</summary>
    public Vector3 ToWorld(Vector3 offset) => Position + Rotation.Turn(offset);

    public Spot Moved(float right, float up, float ahead) => this with { Position = ToWorld(new(right, up, ahead)) };

    public Spot Ahead(float metres) => Moved(0, 0, metres);

    /// <summary>To the right; negative is to the left.</summary>
    public Spot Beside(float metres) => Moved(metres, 0, 0);

    public Spot Raised(float metres) => Moved(0, metres, 0);

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public Spot Facing(Vector3 point) => this with { Yaw = Rotations.Heading(point - Position) };

    /// <summary>Where someone stands to talk to whoever is here.</summary>
    public Spot Opposite(float metres = 1.3f) => Ahead(metres).Turned(180);
}

/// <summary>Puts objects on spots.</summary>
internal static class SpotPlacing
{
    public static SceneObject At(this SceneObject self, Spot spot) => self.At(spot.Position).Turned(spot.Yaw);
}

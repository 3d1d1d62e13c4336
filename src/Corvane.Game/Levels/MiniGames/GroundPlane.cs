namespace Corvane.Game.Levels.MiniGames;

/// <summary>Distances and turns of people on a floor, for which heights do not count.</summary>
public static class GroundPlane
{
    public static float DistanceXZ(this Transform self, Transform other) =>
        (other.Position - self.Position).Level().Length();

    /// <summary>Turns to something at once, staying upright.</summary>
    public static void TurnToFace(this Transform self, Transform other)
    {
        var way = (other.Position - self.Position).Level();
        if (way != Vector3.Zero)
            self.Rotation = Rotations.Looking(way);
    }
}

namespace Corvane.Content.Places;

/// <summary>The paved yard between the gate and the school's front door.</summary>
internal static class Yard
{
    public const float PorchHeight = 4.3f;

    public static Spot Centre => new(0, -19.5f, 0);

    /// <summary>Under the porch, facing the front door.</summary>
    public static Spot Door => new(0, -11.5f, 0);

    public static Spot Fountain => new(-6.3f, -19, 270);
    public static Spot Bench => new(9, -21.6f, 180);
    public static Spot Hopscotch => new(6, -18, 90);

    /// <summary>Where the advertising board stands; <c>Street.BillboardFace</c> gives its poster.</summary>
    public static Spot Billboard => new(11.5f, -14.6f, 215);

    /// <summary>Facing the trellis that leads up to the porch's roof.</summary>
    public static Spot ClimbFoot => new(2.9f, -13.75f, 0);

    public static Spot ClimbTop => new(new(2.9f, PorchHeight, -12.6f), 0);
    public static Spot RoofFlag => new(new(0, PorchHeight, -12), 180);

    public static CameraShot Wide => new(new(-1.4f, 2, -26.6f), new(1.6f, 3.6f, -11), 54);
    public static CameraShot FromDoor => new(new(1.5f, 2, -13.8f), new(-2, 1.2f, -22), 50);
    public static CameraShot Porch => new(new(7.5f, 3.4f, -21), new(1.5f, 3.2f, -12));
}

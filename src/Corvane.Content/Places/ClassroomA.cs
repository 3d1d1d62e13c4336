using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;

namespace Corvane.Content.Places;

/// <summary>Ms. Okafor's classroom, west of the lobby.</summary>
internal static class ClassroomA
{
    public static ClassroomLayout Layout { get; } = new(FloorPlan.ClassroomA);

    /// <summary>The open floor in front of the class.</summary>
    public static Spot Centre => Layout.Centre;

    /// <summary>In front of the board, facing the class.</summary>
    public static Spot Board => Layout.Board;

    /// <summary>Behind the desk, facing the class.</summary>
    public static Spot TeacherDesk => Layout.Lectern.Ahead(-0.95f);

    /// <summary>In the doorway, facing in.</summary>
    public static Spot Door => Layout.Doorway;

    public static Spot Back => Layout.Back;

    /// <summary>A free place on the teacher's desk.</summary>
    public static Vector3 Mug => Layout.Mug;

    public static CameraShot Wide => Layout.Wide;
    public static CameraShot Front => Layout.Front;
    public static CameraShot Class => Layout.Class;
    public static CameraShot AtDoor => Layout.AtDoor;

    /// <summary>The floor under a chair. Rows 0 to 2 count from the board, columns 0 to 3 from the door.</summary>
    public static Spot Seat(int row, int column) => Layout.Seat(row, column);

    /// <summary>Where a walker can stand, on the left of a seat.</summary>
    public static Spot Aisle(int row, int column) => Seat(row, column).Beside(-1);

    public static Spot DeskTop(int row, int column) => Layout.Desk(row, column).Raised(Furniture.DeskHeight);
}

using Corvane.Content.Art.Props;

namespace Corvane.Content.Places.Architecture;

/// <summary>Where things are in a classroom. The class faces the board in the east, with the windows on its right.</summary>
internal sealed class ClassroomLayout(Room room)
{
    public const int Rows = 3;
    public const int Columns = 4;

    public Room Room => room;
    public Spot Centre => At(2.9f, 1, 270);
    public Spot Board => At(4.9f, 0.6f, 270);
    public Spot Back => At(-4.9f, 0.15f, 90);
    public Spot Doorway => At(3, 5, 180);

    /// <summary>Where the teacher's desk itself stands.</summary>
    public Spot Lectern => At(3.7f, -2.2f, 270);

    public Vector3 Mug => Lectern.ToWorld(new(0.5f, Furniture.TeacherDeskHeight, 0.15f));

    public CameraShot Wide => Shot(new(-4.4f, 3, 4.1f), new(2.2f, 0.8f, -1.3f), 48);
    public CameraShot Front => Shot(new(-0.6f, 1.7f, 0.15f), new(5.5f, 1.4f, -0.5f), 45);
    public CameraShot Class => Shot(new(5, 2, 2.2f), new(-1.5f, 0.7f, -1), 50);
    public CameraShot AtDoor => Shot(new(1.6f, 1.5f, -0.6f), new(3, 1.8f, 5), 48);

    public Spot Seat(int row, int column) => At(0.2f - row * 2, 3.3f - column * 2.1f, 90);

    public Spot Desk(int row, int column) => Seat(row, column).Ahead(0.5f);

    /// <summary>A spot counted from the middle of the room.</summary>
    public Spot At(float x, float z, float yaw) => new(room.Middle + new Vector3(x, 0, z), yaw);

    private CameraShot Shot(Vector3 from, Vector3 at, float fieldOfView) =>
        new(room.Middle + from, room.Middle + at, fieldOfView);
}

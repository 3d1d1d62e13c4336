/*
 * Turns spots and camera views into shots that spawn a place, film it with a camera of their own
 * and advance the host one step. The follow shots work out their view from a spot, while the named
 * ones are found by reflection on the places themselves. Both go through the private Of, which
 * prefixes the name and falls back on the campus, to the public Of, which BeachSheet calls as
 * well.
 */
using Corvane.Content.Places;
using Corvane.Engine.Graphics;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>Every place of the campus, from its named shots and as the follow camera sees it.</summary>
internal sealed class CampusSheet : IShotSheet
{
    private const float FollowFieldOfView = 50;

    /// <summary>
    /// Measured in the spot's own frame, 2.1 up and 3.5 back, so the view turns with the spot.
    /// </summary>
    private static readonly Vector3 FollowOffset = new(0, 2.1f, -3.5f);

    private static readonly (string Name, Spot Spot)[] Walks =
    [
        ("gate", Gate.Outside),
        ("yard", Yard.Centre),
        ("lobby", Corridor.Lobby.Ahead(-2)),
        ("corridor", Corridor.Centre.Turned(270)),
        ("classroom-a", ClassroomA.Centre.Turned(-35).Ahead(1)),
        ("classroom-b", ClassroomB.Back.Ahead(3)),
        ("canteen", Canteen.Centre.Ahead(-2)),
        ("library", Library.Centre.Ahead(-3)),
        ("gym", Gym.Door.Ahead(4.5f)),
        ("pool", Pool.Door.Ahead(4.5f)),
        ("garden", Field.GardenWalk.Ahead(-3)),
        ("field", Field.Entrance.Ahead(3)),
    ];

    public IEnumerable<Shot> Shots() =>
        [
            .. Walks.Select(walk => Of($"follow-{walk.Name}", Following(walk.Spot))),
            Of("follow-fairground", Following(Fairground.Entrance.Ahead(5)), () => Fairground.Build(power: 1)),
            Of("follow-beach", Following(Beach.Steps), () => Beach.Build(Beach.Noon)),
            .. NamedShots(),
        ];

    private static CameraShot Following(Spot spot) =>
        new(spot.ToWorld(FollowOffset), spot.Raised(1.3f), FollowFieldOfView);

    /// <summary>
    /// A public static CameraShot property on a type in Campus's namespace becomes a shot by
    /// itself, with no list to extend. Fairground alone gets its own builder here: another place
    /// off the campus needs a case too, or its views are staged on the campus.
    /// </summary>
    private static IEnumerable<Shot> NamedShots() =>
        from place in typeof(Campus).Assembly.GetTypes()
        where place.Namespace == typeof(Campus).Namespace
        from property in place.GetProperties()
        where property.PropertyType == typeof(CameraShot) && property.GetMethod!.IsStatic
        select Of(
            $"{place.Name}-{property.Name}".ToLowerInvariant(),
            (CameraShot)property.GetValue(null)!,
            place == typeof(Fairground) ? () => Fairground.Build(power: 1) : null
        );

    /// <param name="elsewhere">Builds a place that is not on the campus.</param>
    private static Shot Of(string name, CameraShot view, Func<SceneObject>? elsewhere = null) =>
        Of($"campus-{name}", elsewhere ?? Campus.Build, view);

    public static Shot Of(string name, Func<SceneObject> place, CameraShot view) =>
        new(
            name,
            host =>
            {
                place().Spawn();
                // It has the highest priority an int can hold, so that no camera spawned with the
                // place outranks it.
                var camera = new SceneObject(
                    "Camera",
                    new Camera { FieldOfView = view.FieldOfView, Priority = int.MaxValue }
                );
                camera.Spawn().Transform.Place(view.From, view.Rotation);
                host.Step();
            }
        );
}

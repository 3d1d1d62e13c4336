/*
 * Furnishes two exhibits in which the camera is the thing on show. Each method stands a person in
 * the middle of the plinth, then adds a virtual camera at a point in front, together with the
 * component that steers it. Camera and person both belong to the stand, so they come and go with
 * the exhibit.
 */
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Cameras;
using Corvane.Engine.Scene;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Cameras;
using Corvane.Game.Core.Generic;

namespace Corvane.Content.Workshop.Exhibits;

/// <summary>Exhibits of the test cameras.</summary>
internal static class Viewpoints
{
    private const int OverTheWorkshops = 20;

    public static IEnumerable<Exhibit> All =>
        [
            new("Orbit camera", "The stick swings the camera round its target, and draws it nearer or further.", Orbit),
            new("Look around", "The cut to this camera has been turned into a blend. Drag to look about.", LookAround),
        ];

    private static void Orbit(Stand stand)
    {
        stand.Put(Characters.Okafor, 0);
        // The camera starts 3 from its target, which leaves 1 to draw in and 0.5 to draw out. The
        // target is 0.7 up, at the body and not the feet.
        var camera = new GoodCamera
        {
            target = stand.Point(0, 0.7f, 0),
            minDistance = 2,
            maxDistance = 3.5f,
            DistanceAway = 3,
            DistanceUp = -0.5f,
            cameraHeight = 45,
        };
        stand.Point(0, 2, -5).With(new VirtualCamera { Priority = OverTheWorkshops, FieldOfView = 55 }, camera);
        stand.Screen.Add(Inputs.Stick(150).Pin(Anchor.BottomLeft, 40, 210));
    }

    private static void LookAround(Stand stand)
    {
        stand.Put(Characters.Brandt, 0);
        // The blend is put on the stand before the camera that it is meant for.
        stand.Add(new CM_Brain_Override_Settings { Override_Default_Blend = new(1.2f) });
        stand
            .Point(0.9f, 1.1f, -3.6f)
            .Turned(8, 0, 0)
            .With(
                new VirtualCamera { Priority = OverTheWorkshops, FieldOfView = 50 },
                new FreeLook(),
                new TouchInputOverrideVirtualCamera()
            );
    }
}

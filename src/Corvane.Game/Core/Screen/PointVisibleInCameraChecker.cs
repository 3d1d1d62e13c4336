using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Game.Core.Cameras;

namespace Corvane.Game.Core.Screen;

/// <summary>Tells, every frame, whether points of the world are within a part of the picture.</summary>
public sealed class PointVisibleInCameraChecker : Component
{
    public IReadOnlyList<Transform> PointsToCheck { get; init; } = [];

    /// <summary>Unless it is given one, the rig's.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>Once for each point that is in view.</summary>
    public EventList OnAnyPointAppear { get; } = [];

    public EventList OnAllPointAppear { get; } = [];
    public EventList OnNonePointsAppear { get; } = [];

    /// <summary>The part that counts, as fractions of both the width and the height.</summary>
    public float MinRange { get; init; }

    public float MaxRange { get; init; }
    public int PointsInCamRange { get; private set; }

    public static bool TellInRange(float currentValue, float Min, float Max) =>
        currentValue >= Min && currentValue <= Max;

    protected override void OnEnabled() => MainCamera ??= CameraHandler.Instance?.Cam.Get<Camera>();

    protected override void OnFrame()
    {
        PointsInCamRange = 0;
        for (var i = 0; i < PointsToCheck.Count; i++)
        {
            if (!IsInView(PointsToCheck[i].Position))
                continue;
            PointsInCamRange++;
            OnAnyPointAppear.Invoke();
        }
        if (PointsInCamRange == PointsToCheck.Count)
            OnAllPointAppear.Invoke();
        else if (PointsInCamRange == 0)
            OnNonePointsAppear.Invoke();
    }

    private bool IsInView(Vector3 point) =>
        MainCamera?.ToScreen(point) is { Z: > 0 } pixel
        && TellInRange(pixel.X / Display.Size.X, MinRange, MaxRange)
        && TellInRange(pixel.Y / Display.Size.Y, MinRange, MaxRange);
}

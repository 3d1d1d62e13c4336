using Corvane.Engine.Input;
using Corvane.Engine.Physics;

namespace Corvane.Game.Core.Motion;

/// <summary>Measures the last swipe across the screen.</summary>
public sealed class Swiper : Component
{
    public Vector2 startPos { get; private set; }
    public Vector2 endPos { get; private set; }

    /// <summary>From the end of the swipe back to its start.</summary>
    public Vector2 direction { get; private set; }

    public float touchTimeStart { get; private set; }
    public float touchTimeFinish { get; private set; }
    public float timeInterval { get; private set; }

    /// <summary>For whoever turns the swipe into a throw of <see cref="rb"/>.</summary>
    public float throwForceInXandY { get; init; } = 1;

    public float throwForceInZ { get; init; } = 50;
    public Body? rb { get; init; }

    protected override void OnFrame()
    {
        if (Controls.PointerPressed)
            (touchTimeStart, startPos) = ((float)Clock.Time, Controls.PointerPosition);
        if (!Controls.PointerReleased)
            return;
        (touchTimeFinish, endPos) = ((float)Clock.Time, Controls.PointerPosition);
        (timeInterval, direction) = (touchTimeFinish - touchTimeStart, startPos - endPos);
    }
}

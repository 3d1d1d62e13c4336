namespace Corvane.Game.Core.Generic;

/// <summary>Marks an object that is only there for developers.</summary>
public sealed class DebuggingMonoFunctions : Component;

/// <summary>Marks the effect of a collision.</summary>
public sealed class FxCollision : Component;

/// <summary>Marks what should be left out of a recording.</summary>
public sealed class ObjectDisablerForVideo : Component;

/// <summary>Marks a picture that fades.</summary>
public sealed class OpacityChangerImage : Component;

/// <summary>Marks a stretch of water.</summary>
public sealed class WaterController : Component;

/// <summary>Marks a second kind of water.</summary>
public sealed class WaterController2 : Component;

/// <summary>Marks what launches balls.</summary>
public sealed class BallLauncher : Component;

/// <summary>Marks a label, and what it belongs to.</summary>
public sealed class LookAtBaseLabel : Component
{
    public Transform? target { get; init; }
}

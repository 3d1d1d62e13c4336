namespace Corvane.Engine.Tweens;

/// <summary>What a tween does on arriving.</summary>
public enum LoopMode
{
    Once,

    /// <summary>Jumps back and goes again, for ever.</summary>
    Repeat,

    /// <summary>Goes back and forth, for ever.</summary>
    PingPong,
}

/*
 * Chooses a position, rotation or scale tween on the first run, for _object or else its own
 * object, and then sets easing, looping and delay on it.
 */
using Corvane.Engine.Tweens;

namespace Corvane.Game.Core.Motion;

/// <summary>What a <see cref="TovuTween"/> changes.</summary>
public enum TweenType
{
    tweenPosition,
    tweenRotation,
    tweenScale,
}

/// <summary>Starts one tween when it first runs.</summary>
public class TovuTween : Component
{
    /// <summary>Moves in place of its own object.</summary>
    public SceneObject? _object { get; init; }

    public TweenType _tweentype { get; init; }
    public Vector3 _destination { get; init; }
    public float _delay { get; init; } = 1;
    public float _time { get; init; } = 1;
    public Ease _easeType { get; init; }
    public LoopMode _loopType { get; init; }
    /// <summary>
    /// Has no effect on a scale tween, which is started without it.
    /// </summary>
    public bool _isLocal { get; init; } = true;

    protected override void OnFirstRun()
    {
        var target = (_object ?? Object).Transform;
        var tween = _tweentype switch
        {
            TweenType.tweenPosition => target.TweenPosition(_destination, _time, _isLocal),
            TweenType.tweenRotation => target.TweenRotation(_destination, _time, _isLocal),
            TweenType.tweenScale => target.TweenScale(_destination, _time),
            _ => null,
        };
        // A type outside the enum gives null, and then nothing is started.
        tween?.Eased(_easeType).Looping(_loopType).After(_delay);
    }
}

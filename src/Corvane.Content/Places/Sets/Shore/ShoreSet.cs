using Corvane.Content.Art.Kit;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Motion;

namespace Corvane.Content.Places.Sets.Shore;

/// <summary>One dressed part of the beach.</summary>
internal abstract class ShoreSet() : Set(Extent.Nothing)
{
    protected override MeshBuilder? Surroundings => null;

    /// <summary>Makes a prop go to and fro for ever: a boat on the swell, a crab on its errands.</summary>
    protected static SceneObject Roaming(SceneObject prop, Vector3 by, float seconds) =>
        prop.With(
            new TovuTween
            {
                _tweentype = TweenType.tweenPosition,
                _destination = prop.Transform.LocalPosition + by,
                _delay = 0,
                _time = seconds,
                _easeType = Ease.InOutSine,
                _loopType = LoopMode.PingPong,
            }
        );
}

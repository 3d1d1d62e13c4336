namespace Corvane.Engine.Tweens;

/// <summary>What a tween changes. Of two that would pull at one part of a transform, the later one takes over.</summary>
internal enum TweenChannel
{
    Value,
    Position,
    Rotation,
    Scale,
}

/// <summary>Moves a world's tweens on, in the order of their starting.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i] is { IsRunning: true, Owner.ActiveInScene: true } tween)
                Faults.Guard(null, tween, static it => it.Step());
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void StopAllOf(SceneObject owner)
    {
        for (var i = 0; i < tweens.Count; i++)
            if (tweens[i].Owner == owner)
                tweens[i].Stop();
    }

    public void StopRivalsOf(Tween newcomer)
    {
        if (newcomer.Channel == TweenChannel.Value)
            return;
        foreach (var tween in tweens)
            if (tween.HasBegun && tween.Owner == newcomer.Owner && tween.Channel == newcomer.Channel)
                tween.Stop();
    }
}

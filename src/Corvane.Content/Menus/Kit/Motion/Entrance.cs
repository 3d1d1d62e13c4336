using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>How a widget comes in when its screen opens; it leaves the same way.</summary>
public enum Entry
{
    /// <summary>It is simply there.</summary>
    None,
    Fade,
    Pop,
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,
}

/// <summary>Plays a widget's way in and out, as the nearest <see cref="Reveal"/> on or above it says.</summary>
/// <param name="delay">The share of the opening that passes before it starts.</param>
internal sealed class Entrance(Entry entry, float delay) : Component
{
    private const float SlideDistance = 180;
    private const float SmallestPop = 0.6f;
    private const float FadeHaste = 2.5f;

    private Reveal? reveal;

    private Vector2 Source =>
        entry switch
        {
            Entry.FromLeft => -Vector2.UnitX,
            Entry.FromRight => Vector2.UnitX,
            Entry.FromTop => new Vector2(0, 1),
            Entry.FromBottom => -new Vector2(0, 1),
            _ => Vector2.Zero,
        };

    public void Show()
    {
        if (entry == Entry.None || IsRemoved)
            return;
        var time = Scalar.Fraction(delay, 1, reveal?.Shown ?? 1);
        var arrived = Ease.OutBack.At(time);
        Object.Require<UiGroup>().Opacity = Scalar.Clamp01(time * FadeHaste);
        Object
            .Require<Flourish>()
            .Enter(
                entry == Entry.Pop ? float.Lerp(SmallestPop, 1, arrived) : 1,
                Source * SlideDistance * (1 - arrived)
            );
    }

    protected override void OnCreated()
    {
        reveal = Object.GetInParents<Reveal>();
        reveal?.Include(this);
        Show();
    }
}

using Corvane.Engine.Input;

namespace Corvane.Engine.Ui;

/// <summary>
/// Keeps a tap or a key meant for a control that <see cref="Control.KeepsEarlyTaps"/>, when something came over the
/// game and held it only a moment before: the player saw the control and could not stop in time. The control gets the
/// tap when the hold ends, if a tap could still reach it then.
/// </summary>
internal sealed class EarlyTaps
{
    /// <summary>About the time a player takes to see that the screen has changed.</summary>
    private const float GraceSeconds = 0.4f;

    private SceneObject? kept;

    public void Press(Vector2 at) => Keep(control => control.Object.Get<UiBox>()?.Contains(at) == true);

    public void Press(Key key) => Keep(control => control.Key == key);

    public void HandOverIfFree()
    {
        if (kept is null || World.Current.HeldBy is not null)
            return;
        var target = kept;
        kept = null;
        if (target.IfExists() is null || UiQuery.PixelOf(target) is not { } pixel)
            return;
        var news = new PointerNews(pixel, default, target);
        target.Tell<IPressListener, PointerNews>(news, static (it, news) => it.OnPointerDown(news));
        target.Tell<ITapListener, PointerNews>(news, static (it, news) => it.OnTap(news));
        target.Tell<IPressListener, PointerNews>(news, static (it, news) => it.OnPointerUp(news));
    }

    private void Keep(Func<Control, bool> isMeant)
    {
        if (World.Current.HeldBy is not { } holder || World.Current.HeldSeconds > GraceSeconds)
            return;
        foreach (var control in World.Running<Control>())
            if (control.KeepsEarlyTaps && !control.Object.IsWithin(holder) && isMeant(control))
                kept = control.Object;
    }
}

using Corvane.Engine.Animation;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;

namespace Corvane.Content.Menus.Kit;

/// <summary>Swings a widget in from off the screen, and out again in all the time that its screen takes to close.</summary>
/// <param name="away">From its place to where it is out of sight.</param>
/// <param name="roll">Degrees that it turns on the way.</param>
internal sealed class SlowExit(Vector2 away, float roll, float seconds) : UiElement
{
    private const float EntrySeconds = 0.55f;

    private Vector2 home;

    protected override void OnFirstRun()
    {
        home = Box.Offset;
        Show(1);
        Object.TweenValue(1, 0, EntrySeconds, Show).Eased(Ease.OutBack).InRealTime();
        StartRoutine(Leave(Object.Root.Require<AnimationMachine>()));
    }

    private IEnumerator<Wait> Leave(AnimationMachine screen)
    {
        yield return Wait.Until(screen.IsClosing);
        Object.StopTweens();
        Object.TweenValue(0, 1, seconds, Show).Eased(Ease.InBack).InRealTime();
    }

    private void Show(float gone)
    {
        Box.Offset = home + away * gone;
        Object.Tilted(roll * gone);
    }
}

/*
 * Links the tap button, the walker and the suspicion meter, and decides how the sneak ends. A tap
 * starts a short walk and lifts the meter's needle. The walker's last-point event wins and the
 * meter's red event loses; whichever comes first sets Finished, shows a badge and later switches
 * on the matching ending. Enabling the component starts a new round.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Core.Progress;

namespace Corvane.Game.Levels.MiniGames.CoalSneak;

/// <summary>The referee of a sneak in which every tap buys a few steps and raises suspicion.</summary>
public sealed class Goto_Destination_Place_Coal : Component
{
    private const float BadgeSeconds = 4;

    public required Move_to_Points_Using_Animation Move_Controller { get; init; }
    public required Timer_Controller Suspect_Meter { get; init; }

    /// <summary>Shown while one more tap is safe.</summary>
    public required SceneObject Tutorial { get; init; }
    public required Button Hit_button { get; init; }
    public required SceneObject Fail_Timeline { get; init; }
    public required SceneObject Pass_Timeline { get; init; }
    public float Time_to_Move_Forward_onClick { get; init; } = 0.6f;
    public bool Finished { get; private set; }

    public void Button_Hit()
    {
        Move_Controller.Move_For_Specific_Time(Time_to_Move_Forward_onClick);
        // The needle is moved directly and judged on the meter's next frame. With a tap of 0.1 and
        // a green sector of 0.7, eight taps without drain are too many.
        Suspect_Meter.Current_Time_Value += Suspect_Meter.Time_to_Add;
    }

    protected override void OnEnabled()
    {
        Hit_button.OnClick.Listen(Button_Hit);
        Move_Controller.On_Last_Point += Arrive;
        Suspect_Meter.On_Pointer_On_Danger += Warn;
        Suspect_Meter.On_Pointer_On_Red += Catch;
        SetFinished(false);
    }

    protected override void OnDisabled()
    {
        Hit_button.OnClick.StopListening(Button_Hit);
        Move_Controller.On_Last_Point -= Arrive;
        Suspect_Meter.On_Pointer_On_Danger -= Warn;
        Suspect_Meter.On_Pointer_On_Red -= Catch;
    }

    /// <summary>
    /// The meter raises this after its red event in the same frame, so it can still arrive once the
    /// game is over; Finished keeps the tutorial hidden then.
    /// </summary>
    private void Warn(bool isInDanger) => Tutorial.SetActive(!isInDanger && !Finished);

    private void Arrive() => Finish(WinLoseBadgeMaker.BadgeState.WellDone, Pass_Timeline);

    private void Catch() => Finish(WinLoseBadgeMaker.BadgeState.Caught, Fail_Timeline);

    private void Finish(WinLoseBadgeMaker.BadgeState badge, SceneObject ending)
    {
        // Both events can repeat frame after frame, and a walk under way may still arrive after a
        // catch. Only the first outcome counts.
        if (Finished)
            return;
        PrankLevelManager.HideHelpers();
        SetFinished(true);
        WinLoseBadgeMaker.Show(this, badge, BadgeSeconds);
        StartRoutine(ShowAfterBadge(ending));
    }

    private static IEnumerator<Wait> ShowAfterBadge(SceneObject ending)
    {
        // Waits as long as the badge is given, so the ending follows it.
        yield return Wait.Seconds(BadgeSeconds);
        ending.SetActive(true);
    }

    private void SetFinished(bool isFinished)
    {
        Finished = isFinished;
        Hit_button.Object.SetActive(!isFinished);
        Suspect_Meter.Object.SetActive(!isFinished);
        Tutorial.SetActive(!isFinished);
    }
}

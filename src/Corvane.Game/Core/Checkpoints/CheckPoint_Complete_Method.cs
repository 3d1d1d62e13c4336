using Corvane.Engine.Physics;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;

namespace Corvane.Game.Core.Checkpoints;

/// <summary>A teller: reports its mission complete when it is entered, when it is enabled, after a time, or when asked.</summary>
public sealed class CheckPoint_Complete_Method : Component, ITriggerListener
{
    public delegate void Check_Point_Completed();

    public event Check_Point_Completed? On_Check_Point_Completed;

    public bool On_Trigger_Mehod { get; init; }
    public string Trigger_Tag { get; init; } = "Player";

    /// <summary>Beware: if it is enabled together with its checkpoint, the controller is not listening yet.</summary>
    public bool On_Enable_Method { get; init; }

    public bool TimeBased { get; init; }
    public float TimeToWait { get; init; }

    /// <summary>It is the goal of a walk, which ends when it reports.</summary>
    public bool Is_Have_Player { get; init; }

    public bool Hide_Banner_Ad { get; init; }
    public List<SceneObject> Objects_To_Disable_On_Complete { get; init; } = [];
    public List<SceneObject> Objects_To_Enable_On_Complete { get; init; } = [];
    public EventList OnCheckpointCompleted { get; } = [];

    public void CompleteCheckpoint()
    {
        if (Is_Have_Player && GameController.instance is { playerHandler.currentPlayer: not null } game)
            game.EndWalk();
        OnCheckpointCompleted.Invoke();
        Objects_To_Enable_On_Complete.SetActive(true);
        Objects_To_Disable_On_Complete.SetActive(false);
        PrankLevelManager.HideHelpers();
        On_Check_Point_Completed?.Invoke();
    }

    public void CompleteOnEnableSenerio() => CompleteCheckpoint();

    void ITriggerListener.OnEntered(Collider other)
    {
        if (On_Trigger_Mehod && other.Object.Tag == Trigger_Tag)
            CompleteCheckpoint();
    }

    protected override void OnEnabled()
    {
        if (Is_Have_Player)
            GameController.instance?.missionWaypoint.target = Transform;
        if (On_Enable_Method)
            CompleteOnEnableSenerio();
        if (TimeBased)
            StartRoutine(CompleteInTime());
    }

    private IEnumerator<Wait> CompleteInTime()
    {
        yield return Wait.Seconds(TimeToWait);
        CompleteCheckpoint();
    }
}

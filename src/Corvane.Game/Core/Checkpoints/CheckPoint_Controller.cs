/*
 * Steps through the missions by polling: OnFrame watches the current mission's object, and when it
 * has gone off sets up the next one and opens its destination at once. The first mission's
 * destination waits for On_Ready_To_Enable_Destination instead.
 */
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Core.Checkpoints;

/// <summary>Runs a chain of missions, moving on whenever it finds the current one's object switched off.</summary>
public sealed class CheckPoint_Controller : Component
{
    public required IReadOnlyList<CheckPoint> checkpoints { get; init; }

    /// <summary>Switched on after the last mission.</summary>
    public SceneObject? after_missions { get; init; }

    public int current_check_point { get; private set; }

    /// <summary>
    /// Null past the end of the list, and also for an empty one; this is what ends the chain.
    /// </summary>
    private CheckPoint? Current => current_check_point < checkpoints.Count ? checkpoints[current_check_point] : null;

    public void Enable_Destination()
    {
        if (Current is { Need_Player: true } walk)
            walk.Destination?.SetActive(true);
        // Answers the event once per enabling; taking off a handler that is already gone does
        // nothing.
        GameController.On_Ready_To_Enable_Destination -= Enable_Destination;
    }

    protected override void OnEnabled()
    {
        current_check_point = 0;
        Current?.SetUp_CheckPoint();
        GameController.On_Ready_To_Enable_Destination += Enable_Destination;
        StartRoutine(Missions.RemoveLoadingScreen());
    }

    protected override void OnFrame()
    {
        if (Current is { The_Check_Point.ActiveInScene: false })
        {
            current_check_point++;
            Current?.SetUp_CheckPoint();
            Enable_Destination();
        }
        if (Current is null)
            after_missions?.SetActive(true);
    }

    protected override void OnDisabled() => GameController.On_Ready_To_Enable_Destination -= Enable_Destination;
}

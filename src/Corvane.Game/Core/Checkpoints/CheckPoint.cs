using Corvane.Game.Core.Player;

namespace Corvane.Game.Core.Checkpoints;

/// <summary>One mission of a <see cref="CheckPoint_Controller"/>; it is complete when its object goes off.</summary>
public sealed class CheckPoint
{
    public required SceneObject The_Check_Point { get; init; }

    /// <summary>The goal of the walk.</summary>
    public SceneObject? Destination { get; init; }

    public Transform? Initial_Position_Of_Player { get; init; }

    /// <summary>Whether the mission is walked.</summary>
    public bool Need_Player { get; init; }

    public bool Is_Prank_Level { get; init; }
    public PlayerHandler.CharType Charactertype { get; init; }
    public List<SceneObject> Objects_To_Disable_On_Active { get; init; } = [];
    public List<SceneObject> Objects_To_Enable_On_Active { get; init; } = [];

    public void SetUp_CheckPoint()
    {
        The_Check_Point.SetActive(true);
        Objects_To_Enable_On_Active.SetActive(true);
        Objects_To_Disable_On_Active.SetActive(false);
        if (Need_Player)
            Missions.StartWalk(
                Initial_Position_Of_Player,
                Destination,
                Charactertype,
                Is_Prank_Level,
                showLoading: true
            );
    }
}

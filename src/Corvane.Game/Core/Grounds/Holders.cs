using Corvane.Game.Core.Player;

namespace Corvane.Game.Core.Grounds;

/// <summary>Notes which controls a stretch of a level is meant to allow.</summary>
public sealed class LimitController : Component
{
    public bool LimitToForwardMove { get; init; }
    public bool LimitToCameraMotion { get; init; }
    public bool LimitToRum { get; init; }
    public bool AllowAll { get; init; }
}

/// <summary>Names the player handler for whoever dresses the player.</summary>
public sealed class CustumizationHandler : Component
{
    public PlayerHandler? playerHandler { get; init; }
}

/// <summary>Keeps the spawn points of the sports.</summary>
public sealed class PositionHandler : Component
{
    public Transform? currentInitialPosition { get; init; }
    public Transform? onDoor { get; init; }
    public Transform? intial_basketballPlayer { get; init; }
    public Transform? intial_shootingPlayer { get; init; }
    public Transform? intial_archeryPlayer { get; init; }
    public Transform? SwimOutSide_poistion { get; init; }
    public Transform? intial_SwimPlayer { get; init; }
    public Transform? E1_intial_SwimPlayer { get; init; }
    public Transform? E2_intial_SwimPlayer { get; init; }
    public Transform? intial_ClimbPlayer { get; init; }
    public Transform? intial_SoccerPlayer { get; init; }
    public Transform? intial_BaseBallPlayer { get; init; }
    public Transform? intial_KickBoxing { get; init; }
    public Transform? MenuPosition { get; init; }
}

/// <summary>Marks the object that holds a scene's effects.</summary>
public sealed class FxHandler : Component;

/// <summary>Marks what may go when memory runs low.</summary>
public sealed class LowMemoryTrigger : Component;

/// <summary>Marks the object that holds the performance settings.</summary>
public sealed class PerformaceHandler : Component;

/// <summary>Marks the object that holds the ranking.</summary>
public sealed class RankHandler : Component;

/// <summary>Marks the object that holds the swimmers.</summary>
public sealed class SwimCharacterManager : Component;

/// <summary>Marks the object that picks the day.</summary>
public sealed class DaySelection : Component;

using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Core.Guidance;

/// <summary>Points the marker somewhere else when it is enabled.</summary>
public sealed class AssignNewWayPointOnEnable : Component
{
    public Transform? NewWayPoint { get; set; }

    /// <summary>Takes the first object that <see cref="ObjectFounded"/> has found instead.</summary>
    public bool AssignFoundedObject { get; init; }

    public Find_and_Control_Obect? ObjectFounded { get; init; }

    protected override void OnEnabled()
    {
        if (AssignFoundedObject)
            NewWayPoint = ObjectFounded?.Founded_Game_Object.FirstOrDefault();
        GameController.instance?.missionWaypoint.target = NewWayPoint;
    }
}

/*
 * Sends the three trigger events through one method, which compares tags, updates the flag and
 * then invokes the matching list.
 */
using Corvane.Engine.Physics;

namespace Corvane.Game.Core.Generic;

/// <summary>Watches a trigger for colliders with certain tags.</summary>
public sealed class Collision_Detection : Component, ITriggerListener
{
    public IReadOnlyList<string> Tags_Of_Collided { get; init; } = [];
    public EventList OnEnter { get; } = [];
    public EventList OnExit { get; } = [];
    public EventList OnStay { get; } = [];
    /// <summary>
    /// Follows the latest matching event rather than counting the colliders inside. It is set
    /// before the calls run, so they can read the new value.
    /// </summary>
    public bool collided { get; set; }

    void ITriggerListener.OnEntered(Collider other) => Notice(other, isInside: true, OnEnter);

    void ITriggerListener.OnStayed(Collider other) => Notice(other, isInside: true, OnStay);

    void ITriggerListener.OnLeft(Collider other) => Notice(other, isInside: false, OnExit);

    private void Notice(Collider other, bool isInside, EventList calls)
    {
        // Goes through the whole list, so a tag listed twice invokes the calls twice.
        for (var i = 0; i < Tags_Of_Collided.Count; i++)
        {
            if (Tags_Of_Collided[i] != other.Tag)
                continue;
            collided = isInside;
            calls.Invoke();
        }
    }
}

using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Engine.Maths;
using Corvane.Engine.Navigation;
using Corvane.Engine.Physics;
using Corvane.Engine.Scene;
using Corvane.Engine.Tweens;
using Corvane.Game.Core;
using Corvane.Game.Core.Generic;
using Corvane.Game.Levels.Crowd;

namespace Corvane.Content.Scenes;

/// <summary>The pupils who wander over the campus while the player walks.</summary>
internal static class Strollers
{
    /// <summary>A member's number is the first digit of its name.</summary>
    public const int Count = 9;

    /// <summary>Far from the numbers of the levels' extras, so that nobody meets their twin.</summary>
    private const int FirstPupil = 60;

    private const int StopsEach = 4;

    public static SceneObject Build()
    {
        var crowd = new SceneObject("Crowd", new crowdAI());
        var stops = Campus
            .WanderSpots.Select(spot => crowd.Add(new SceneObject("Stop").At(spot.Position)).Transform)
            .ToList();
        for (var i = 0; i < Count; i++)
        {
            var first = i * stops.Count / Count;
            crowd.Add(Stroller(i, [.. Enumerable.Range(first, StopsEach).Select(stop => stops[stop % stops.Count])]));
        }
        return crowd;
    }

    /// <summary>It belongs on an object that stays on while the crowd is off.</summary>
    public static CrowdConversationManager Chats(SceneObject crowd) =>
        new() { Crowed = [.. crowd.AllInTree<AImovement>().Select(member => member.Transform)] };

    private static SceneObject Stroller(int index, Transform[] round)
    {
        var pace = 0.8f + 0.08f * (index % 4);
        var pupil = Characters
            .Passerby(FirstPupil + index)
            .Build()
            .Named($"{index + 1} Stroller")
            .OnLayer(Layers.Npc)
            .At(round[^1].Position);
        pupil.Require<Person>().Animation.Graph = PersonGraphs.Crowd;
        return pupil.With(
            new Body { IsKinematic = true },
            Collider.Capsule(0.22f, 1.5f),
            new PathAgent(),
            new AImovement
            {
                target = round,
                speed = pace,
                stateNum = pace,
                spotingDistance = 0.6f,
            }
        );
    }
}

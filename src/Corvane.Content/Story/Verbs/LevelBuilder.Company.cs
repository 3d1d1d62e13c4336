using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Engine.Animation;
using Corvane.Engine.Audio;
using Corvane.Engine.Locomotion;
using Corvane.Engine.Navigation;
using Corvane.Game.Core.Checkpoints;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Motion;
using Corvane.Game.Levels.Crowd;

namespace Corvane.Content.Story.Verbs;

// Walks with several goals or none, and with a friend in tow.
internal sealed partial class LevelBuilder
{
    private const float CompanionPace = 3.2f;
    private const float CompanionGap = 0.4f;

    /// <summary>She is slim to the crowd, which would otherwise jam round her in doorways.</summary>
    private const float CompanionRadius = 0.02f;

    /// <summary>Has a friend trail the player through a walk, after which she stands at a spot.</summary>
    public void Together(Actor friend, Spot endsAt, Action walk)
    {
        var follower = friend.OffStage().Copy(friend.Spot);
        walk();
        var agent = new PathAgent { StoppingDistance = CompanionGap, Radius = CompanionRadius };
        var place = checkpoints[^1].Object.Add(new SceneObject("At her side").At(follower.Position)).Transform;
        follower.Animation.Graph = new(new GraphState(PersonGraphs.FreeMovement, PersonGraphs.Striding(Pacing.Speed)));
        checkpoints[^1]
            .Object.Add(follower.Object.At(follower.Spot))
            .With(
                agent,
                new Pacing(agent, follower.Animation, place),
                new HumanoidFollowObjectController
                {
                    TargettedObject = place,
                    Agent = agent,
                    AgentAnimator = follower.Animation,
                    WalkSpeed = CompanionPace,
                }
            );
        friend.MoveTo(endsAt).Posed(null);
    }

    /// <summary>A walk that lasts until its own rule says that it is done; the hero then stands at a spot.</summary>
    public void Roam(Spot endsAt, Action<Roaming> rule)
    {
        var (step, start) = BeginWalk(task: null);
        var beacon = new Apply_Other_Transforms { Copy_Position = true };
        var guide = new CheckPoint_Complete_Method
        {
            Is_Have_Player = true,
            Objects_To_Disable_On_Complete = [step.Object],
        };
        step.Object.Add(new SceneObject("Beacon", beacon, guide));
        var done = step.Object.Add(new SceneObject("Arrived", new Cue(guide.CompleteCheckpoint)).Inactive());
        rule(new(step.Object, done, beacon));
        var checkpoint = new CheckPoint_V2
        {
            CheckPoint_Complete_Tellers = [guide],
            Need_Player = true,
            Is_Prank_Level = true,
            NeedloadingMenu = false,
            Initial_Position_Of_Player = start,
            ShowObjectiveMenuInStart = true,
        };
        EndWalk(step, checkpoint, endsAt);
    }

    /// <summary>One unbroken walk to several goals in turn. What is to be fetched at one floats there until it is.</summary>
    public void Errands(params IReadOnlyList<(Spot Goal, string Task, SceneObject? Fetch)> errands) =>
        Roam(
            errands[^1].Goal,
            walk =>
                walk.Object.Add(
                    new CheckPoint_Controller
                    {
                        checkpoints =
                        [
                            .. errands.Select(errand => Errand(walk, errand.Goal, errand.Task, errand.Fetch)),
                        ],
                        after_missions = walk.Done,
                    }
                )
        );

    private static CheckPoint Errand(Roaming walk, Spot goal, string task, SceneObject? fetch)
    {
        var ring = GoalRing.At(goal).With(fetch);
        var errand = new SceneObject(
            "Errand",
            ring,
            SceneWidgets.GoalCard(task),
            new Cue(() => walk.LeadTo(ring.Transform))
        );
        ring.Add(
            new CheckPoint_Complete_Method
            {
                On_Trigger_Mehod = true,
                Objects_To_Disable_On_Complete = [errand],
                OnCheckpointCompleted =
                {
                    () => Mixer.PlayOnce(Sounds.PickUp),
                    () => Effects.Sparkles.PlayAt(goal.Raised(0.8f)),
                },
            }
        );
        return new() { The_Check_Point = walk.Object.Add(errand.Inactive()) };
    }

    /// <summary>Keeps a friend's place beside the player, out of the camera's way, and fits her stride to her speed.</summary>
    private sealed class Pacing(PathAgent agent, AnimationMachine animation, Transform place) : Component
    {
        public const string Speed = "Speed";

        /// <summary>She looks where to go only now and then, so she heads for where the player will be.</summary>
        private const float LeadSeconds = 0.7f;

        private static readonly Vector3 Side = new(-1.2f, 0, 0.2f);

        protected override void OnFrame()
        {
            animation.SetFloat(Speed, agent.Velocity.Length());
            if (GameController.instance?.playerHandler.currentPlayer is { } player)
                place.Position =
                    player.Transform.ToWorld(Side)
                    + (player.Get<ThirdPersonMover>()?.Velocity.Level() ?? default) * LeadSeconds;
        }
    }
}

using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Engine.Physics;
using Corvane.Game.Core.Checkpoints;
using Corvane.Game.Core.Forces;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Player;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;

namespace Corvane.Content.Story.Verbs;

// The stretches in which the player is in control. Each starts where the script has left the hero, and leaves her at its goal.
internal sealed partial class LevelBuilder
{
    /// <summary>How far out the camera's gaze reaches when it is asked to look at something.</summary>
    private const float GazeLength = 40;

    /// <param name="task">What the goal card says, such as "Find locker 12".</param>
    /// <param name="carrying">Something in the player's hands on the way.</param>
    public void WalkTo(Spot goal, string? task, Template? carrying = null)
    {
        var (step, start) = BeginWalk(task);
        var checkpoint = new CheckPoint_V2
        {
            CheckPoint_Complete_Tellers = [Arrival(step, GoalRing.At(goal))],
            Need_Player = true,
            Is_Prank_Level = true,
            NeedloadingMenu = false,
            Initial_Position_Of_Player = start,
            ShowObjectiveMenuInStart = true,
            NeedHandsLiftPosition = carrying is not null,
            ThingInHands = carrying,
            // Once is enough: the objective need not be spelt out again at the next walk.
            ActionsOnCheckpointReady = { () => GameConstants.isSkipped = false },
        };
        EndWalk(step, checkpoint, goal);
    }

    /// <summary>A walk that a hand-made manager starts, behind the objective screen, and that its own trigger ends.</summary>
    public void WalkTo(Spot goal, string task, HandMadeLevel manager, GoalTrigger trigger, Template? carrying = null)
    {
        var (step, start) = BeginWalk(task);
        var walk = step.Object.Add(new SceneObject("Manager", manager).Inactive());
        (manager.InitialPosition, manager.DestinationPosition) = (
            start,
            step.Object.Add(GoalRing.At(goal).With(trigger))
        );
        (trigger.LevelEndCutscene, trigger.GamePlay) = (step.Done, walk);
        var opening = step.Object.Add(
            new SceneObject("Opening", new LevelStartCutSceneManager { TurnOnObjects = [walk] }).Inactive()
        );
        var checkpoint = new CheckPoint_V2
        {
            CheckPoint_Complete_Tellers = [step.Teller],
            NeedHandsLiftPosition = carrying is not null,
            ThingInHands = carrying,
            Need_Header = true,
        };
        checkpoint.ActionsOnPlayerReady.Add(manager.ShowDestination);
        checkpoint.ActionsOnPlayerReady.Add(() => Guide(trigger.Transform));
        checkpoint.ActionsOnCheckpointReady.Add(() =>
        {
            // The manager makes the player; the checkpoint still fits the controls and the hands.
            GameController.Current.playerHandler.NeedHandsLiftPosition = carrying is not null;
            PlayerHandler.OnAllComponentsAttachedToPlayer += checkpoint.SetUpComponents;
            opening.SetActive(true);
        });
        step.Object.Add(
            new Cue(whenOff: () => PlayerHandler.OnAllComponentsAttachedToPlayer -= checkpoint.SetUpComponents)
        );
        EndWalk(step, checkpoint, goal);
    }

    /// <summary>For new players only: the camera has to be turned until it looks at a spot.</summary>
    public void TeachLooking(Spot target, string lesson)
    {
        var (step, start) = BeginWalk(task: null);
        var gaze = step.Object.Add(
            new LookAroundDetectrorPlayer
            {
                colliderCenter = new(0, 0, GazeLength / 2),
                colliderSize = new(1, GazeLength, GazeLength),
            }
        );
        var checkpoint = Tutorial(Arrival(step, GoalRing.At(target)), start, lesson, looking: true);
        checkpoint.ActionsOnPlayerReady.Add(gaze.SetColliderforLookingDirection);
        EndWalk(step, checkpoint, Protagonist.Spot.Facing(target.Position));
    }

    /// <summary>For new players only: a first walk.</summary>
    public void TeachWalking(Spot goal, string lesson)
    {
        var (step, start) = BeginWalk(task: null);
        EndWalk(step, Tutorial(Arrival(step, GoalRing.At(goal)), start, lesson, looking: false), goal);
    }

    private Actor Protagonist => hero ?? throw new InvalidOperationException($"{title} has no hero to walk.");

    private static CheckPoint_V2 Tutorial(
        CheckPoint_Complete_Method arrival,
        Transform start,
        string lesson,
        bool looking
    ) =>
        new()
        {
            CheckPoint_Complete_Tellers = [arrival],
            Need_Player = true,
            Is_Prank_Level = true,
            NeedloadingMenu = false,
            Initial_Position_Of_Player = start,
            IsTutorialCheckPoint = true,
            TutorialText = lesson,
            imageToShowOntutorial = looking ? Icons.Camera : Icons.Footsteps,
            LimitToCameraMotion = looking,
            LimitToMove = !looking,
        };

    private static CheckPoint_Complete_Method Arrival(Step step, SceneObject ring) =>
        step
            .Object.Add(ring)
            .Add(
                new CheckPoint_Complete_Method
                {
                    On_Trigger_Mehod = true,
                    Is_Have_Player = true,
                    Objects_To_Disable_On_Complete = [step.Object],
                }
            );

    private static void Guide(Transform goal)
    {
        GameController.Current.playerHandler.navmeshPathDraw?.destination = goal;
        PrankLevelManager.Instance?.HintButtonManager(Enforce: false, SetTimeScaleToZero: false);
        PrankLevelManager.Instance?.EnableUtilityButtons(true);
        GameConstants.isSkipped = false;
    }

    private (Step Step, Transform Start) BeginWalk(string? task)
    {
        var from = Protagonist.OffStage().Spot;
        var step = BeginStep("Walk", Music);
        if (task is not null)
            step.Object.Add(SceneWidgets.GoalCard(task));
        return (step, step.Object.Add(new SceneObject("Start").At(from.Position).Turned(from.Yaw)));
    }

    private void EndWalk(Step step, CheckPoint_V2 checkpoint, Spot arrival)
    {
        // A tutorial hides the pause button with the other controls, but a pause must be possible at any moment.
        checkpoint.ActionsOnCheckpointReady.Add(ShowPauseButton);
        EndStep(step, checkpoint);
        Protagonist.MoveTo(arrival).Posed(null);
    }
}

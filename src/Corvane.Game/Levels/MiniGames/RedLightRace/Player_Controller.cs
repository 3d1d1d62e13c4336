/*
 * Moves one racer, the player's or a rival's, and decides when its race is over. Pointer_Down
 * notes whether the racer walks; on each frame Race tests whether it is caught or home, and Walk
 * then moves it. End sets Finish, which keeps Race from running again until the component is
 * enabled anew. For the player it also raises the static On_Finished_Game, on which
 * Opponent_Controller stops the light, and brings up the result.
 */
using Corvane.Engine.Animation;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Core.Progress;

namespace Corvane.Game.Levels.MiniGames.RedLightRace;

/// <summary>One racer, who walks while the button is held and is caught by any movement under a red light.</summary>
public sealed class Player_Controller : Component
{
    public const string PoseNumber = "PoseNo";
    public const string WalkingSpeed = "Walking_Speed";

    private const int PoseCount = 4;
    private const float ResultSeconds = 5;

    public delegate void Finished_Game();

    /// <summary>The player has won or been caught. A rival's finish ends nothing.</summary>
    public static event Finished_Game? On_Finished_Game;

    public bool Tapping { get; private set; }
    public bool AI_Controlled { get; init; }
    public required Transform T_Object_to_Move { get; init; }
    public required Transform T_Initial_Position { get; init; }
    public required AnimationMachine A_Object_animator { get; init; }

    /// <summary>A factor on the walk's clip, or metres a frame when the racer is controlled by transform.</summary>
    public float Moving_Speed { get; init; } = 2;

    public required Collision_Detection Finish_Line_Detection { get; init; }
    public required Opponent_Controller opponent_Controller { get; init; }

    // The bools of the animation.
    public string Win { get; init; } = "Win";
    public string Loose { get; init; } = "Loose";
    /// <summary>
    /// Race reads this and Slip back from the animation, so the names must match the bools that
    /// Throw_Object_At_Location and Slip_Detection_And_Action set.
    /// </summary>
    public string Throw { get; init; } = "Throw";
    public string InPose { get; init; } = "InPose";
    public string Slip { get; init; } = "Slip";

    // What only the player has.
    public SceneObject? Front_Cam { get; init; }
    public SceneObject? Back_Cam { get; init; }
    public SceneObject? Win_Game_Object { get; init; }
    public SceneObject? Loose_Game_Object { get; init; }
    public SceneObject? Tutorial_Hand { get; init; }
    public IReadOnlyList<SceneObject> Objects_to_disable_on_Finish { get; init; } = [];

    /// <summary>Has won or been caught.</summary>
    public bool Finish { get; private set; }

    public bool Is_Controlled_By_Transform { get; init; }

    /// <summary>Whether the first frame, in which nobody poses, is over.</summary>
    public bool Stand { get; private set; }

    public Random randomGenerator { get; private set; } = null!;
    public bool PreTappingState { get; private set; }

    private AnimationMachine Animation => A_Object_animator;

    /// <summary>
    /// AI_Controller calls this for a rival at each change of the light. Letting go picks a pose
    /// from 0 to 3 with the generator that OnCreated makes, so creation has to come first.
    /// </summary>
    public void Pointer_Down(bool state)
    {
        (PreTappingState, Tapping) = (Tapping, state);
        if (!AI_Controlled)
            Tutorial_Hand?.SetActive(!state && !Finish);
        if (!state)
            Animation.SetFloat(PoseNumber, randomGenerator.Next(PoseCount));
    }

    protected override void OnCreated() => randomGenerator = Chance.NewGenerator();

    protected override void OnEnabled()
    {
        (Tapping, Finish, Stand) = (false, false, false);
        T_Object_to_Move.Position = T_Initial_Position.Position;
        Animation.SetBool(Loose, false);
        Animation.SetBool(Win, false);
        Animation.Enabled = true;
        Objects_to_disable_on_Finish.SetActive(true);
        if (AI_Controlled)
            return;
        Tutorial_Hand?.SetActive(true);
        Win_Game_Object?.SetActive(false);
        Loose_Game_Object?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!Finish)
            Race();
        Walk();
        // Race has read the flag by now. Left set, a touch from an earlier frame would still count
        // as reaching the line.
        Finish_Line_Detection.collided = false;
        if (AI_Controlled)
            return;
        // Settled anew on each frame, so it overrides what Pointer_Down has set and hides the hand
        // under a red light.
        Tutorial_Hand?.SetActive(!opponent_Controller.Watching && !Tapping && !Finish);
        Front_Cam?.SetActive(Finish);
        Back_Cam?.SetActive(!Finish);
    }

    private void Race()
    {
        // Letting go is not enough to be still: a throw or a slip under way counts as movement,
        // and so does the first frame, while Stand is false.
        var isStill = Stand && !Tapping && !Animation.GetBool(Throw) && !Animation.GetBool(Slip);
        Animation.SetBool(InPose, isStill);
        Stand = true;
        // Being caught is tested first, so a racer who reaches the line while moving under a red
        // light loses.
        if (opponent_Controller.Watching && !isStill)
            End(hasWon: false);
        else if (Finish_Line_Detection.collided)
            End(hasWon: true);
    }

    private void Walk()
    {
        Animation.RootMotion = !Is_Controlled_By_Transform;
        // With root motion the clip carries the racer and only its speed is set here. Otherwise
        // each frame adds a step of Moving_Speed, but none while the frame time is zero.
        if (!Is_Controlled_By_Transform)
            Animation.SetFloat(WalkingSpeed, Moving_Speed);
        else if (Tapping && !Finish && Clock.FrameTime > 0)
            T_Object_to_Move.Move(Transform.Forward * Moving_Speed);
    }

    private void End(bool hasWon)
    {
        Finish = true;
        Animation.Enabled = true;
        Animation.SetBool(hasWon ? Win : Loose, true);
        if (AI_Controlled)
            return;
        On_Finished_Game?.Invoke();
        PrankLevelManager.HideHelpers();
        Objects_to_disable_on_Finish.SetActive(false);
        // The wait is as long as the time handed to the badge below. A null result object is
        // passed over.
        StartRoutine(ShowResult(hasWon ? Win_Game_Object : Loose_Game_Object));
        var badge = hasWon ? WinLoseBadgeMaker.BadgeState.WellDone : WinLoseBadgeMaker.BadgeState.Caught;
        WinLoseBadgeMaker.Show(this, badge, ResultSeconds);
    }

    private static IEnumerator<Wait> ShowResult(SceneObject? result)
    {
        yield return Wait.RealSeconds(ResultSeconds);
        result?.SetActive(true);
    }
}

using Corvane.Engine.Animation;
using Corvane.Engine.Cameras;
using Corvane.Engine.Locomotion;
using Corvane.Engine.Physics;
using Corvane.Game.Core;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Modes;
using Corvane.Game.FrontEnd.Achievements;
using Corvane.Game.Levels.MiniGames;

namespace Corvane.Game.Levels.Crowd;

/// <summary>Stops the nearest member of the crowd for a chat, while the camera circles the pair.</summary>
public sealed class CrowdConversationManager : Component
{
    private const int ChatAchievement = 5;
    private const float OrbitDegreesPerSecond = 20;
    private const float WallClearance = 0.8f;
    private const float PoliteDistance = 1.1f;
    private const float PartnerRadius = 0.25f;
    private const string TalkingState = "Talking";
    private const string WalkingState = "Free Movement";

    /// <summary>From <see cref="follow"/> to the camera.</summary>
    private Vector3 orbit;

    /// <summary>None outside the gameplay scene.</summary>
    public static CrowdConversationManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>Each carries an <see cref="AImovement"/> and a collider.</summary>
    public required IReadOnlyList<Transform> Crowed { get; init; }

    /// <summary>Raised once the partner is chosen, before the first line.</summary>
    public EventList OnStarted { get; } = [];

    /// <summary>Raised when a conversation has been heard to its end.</summary>
    public EventList OnEnded { get; } = [];

    /// <summary>The member who is talked to.</summary>
    public int minIndex { get; private set; }

    /// <summary>Whether a conversation is under way.</summary>
    public bool Rotate { get; private set; }

    /// <summary>What the circling camera looks at.</summary>
    public Vector3 follow { get; private set; }

    private static GameController Game => GameController.Current;
    private static SceneObject? Player => Game.playerHandler.currentPlayer;
    private static VirtualCamera Shot => Game.cameraHandler.CnversationCamera;
    public Transform Partner => Crowed[minIndex];

    public void SetUpForConversation()
    {
        if (Player is not { } player)
            return;
        UnlockAchievement();
        ChooseNearest(player.Transform);
        SetTalking(true);
        StepBackFrom(player.Transform);
        Partner.TurnToFace(player.Transform);
        player.Transform.TurnToFace(Partner);
        follow = player.Transform.LocalPosition + Vector3.Up;
        orbit = Game.cameraHandler.Cam.Transform.Position with { Y = Shot.Transform.Position.Y } - follow;
        PlaceCamera();
        SetPlayerFree(false);
        OnStarted.Invoke();
        Game.hudHandler.ConversationHud?.SetActive(true);
    }

    public void EndConversation()
    {
        BreakOff();
        SetPlayerFree(true);
        OnEnded.Invoke();
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnPhysicsStep()
    {
        if (!Rotate)
            return;
        if (Player is not { } player)
        {
            // The level was left or started again in mid-sentence.
            BreakOff();
            return;
        }
        orbit = Rotations.Yaw(OrbitDegreesPerSecond * Clock.PhysicsStep).Turn(orbit);
        PlaceCamera();
        Partner.TurnToFace(player.Transform);
    }

    private static void UnlockAchievement()
    {
        if (AchievementsRecordManager.GetAchievementsUnlocked(ChatAchievement) == 1)
            return;
        AchievementsRecordManager.AchievementUnlock(ChatAchievement);
        AchievementManager.Instance?.ShowAchivementPanel();
    }

    private static void SetPlayerFree(bool isFree)
    {
        Game.hudHandler.freeHud.SetActive(isFree);
        Game.cameraHandler.brain.Enabled = !isFree;
        var followCamera = Game.cameraHandler.Cam.Require<OrbitCamera>();
        followCamera.IsRotationLocked = !isFree;
        followCamera.Enabled |= isFree;
        if (Player is not { } player)
            return;
        // Hiding the joystick does not take the keyboard away.
        player.Get<ThirdPersonInput>()?.Enabled = isFree;
        player.Transform.Rotation = Rotations.Yaw(Rotations.Heading(player.Transform.Forward));
        Game.playerHandler.currentAnimator?.CrossFade(isFree ? WalkingState : TalkingState);
    }

    /// <summary>Where its circle runs through a wall, the camera comes closer.</summary>
    private void PlaceCamera()
    {
        var way = Casts.Line(follow, follow + orbit, out var wall, Layers.BlocksCamera)
            ? (wall.Point - follow) * WallClearance
            : orbit;
        Shot.Transform.Position = follow + way with { Y = orbit.Y };
        Shot.Transform.LookAt(follow);
    }

    /// <summary>Two heads that touch make a poor picture. The cut to the circling camera hides the step.</summary>
    private void StepBackFrom(Transform player)
    {
        var away = (Partner.Position - player.Position).Level();
        var (way, step) = (away.Normalized(), PoliteDistance - away.Length());
        var waist = Partner.Position + Vector3.Up / 2;
        if (step > 0 && !Casts.Sphere(waist, PartnerRadius, way, out _, step, Layers.Obstacles))
            Partner.Position += way * step;
    }

    private void ChooseNearest(Transform player)
    {
        minIndex = 0;
        for (var i = 0; i < Crowed.Count; i++)
        {
            Game.Distance[i] = Vector3.Distance(player.Position, Crowed[i].Position);
            Crowed[i].Object.Require<AImovement>().player = player;
            if (Game.Distance[i] < Game.Distance[minIndex])
                minIndex = i;
        }
    }

    private void BreakOff()
    {
        SetTalking(false);
        Game.hudHandler.ConversationHud?.SetActive(false);
    }

    private void SetTalking(bool isTalking)
    {
        Rotate = isTalking;
        foreach (var member in Crowed)
        {
            var walker = member.Object.Require<AImovement>();
            member.Object.SetActive(!isTalking || member == Partner);
            walker.Halted = isTalking;
            walker.agent.Enabled = walker.anim.RootMotion = !isTalking;
        }
        Partner.Object.Require<Collider>().Enabled = !isTalking;
        Partner.Object.Require<AnimationMachine>().CrossFade(isTalking ? TalkingState : WalkingState);
        Shot.Object.SetActive(isTalking);
    }
}

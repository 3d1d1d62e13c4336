using Corvane.Engine.Animation;
using Corvane.Engine.Ui;

namespace Corvane.Game.Levels.MiniGames.ClawMachine;

/// <summary>A claw machine: steer, drop, and win with a bear. Any other prize, or none, costs a life.</summary>
public sealed class ClawMechineController : Component
{
    public const string PickUpTrigger = "PickUp";

    /// <summary>A prize wins if this is part of its name.</summary>
    public const string WinningName = "Bear";

    /// <summary>Seconds for which the claw holds on to a wrong prize.</summary>
    public const float WrongPrizeSeconds = 2;

    public required Transform ClawBase { get; init; }
    public required AnimationMachine ClawAnimator { get; init; }
    public required ClawTriggerChecker clawTriggerChecker { get; init; }
    public required PlayerLifeHandler playerLifeHandler { get; init; }
    public EventList OnWinHappen { get; } = [];
    public EventList OnloseHappen { get; } = [];

    /// <summary>The limits of the base's travel, in its parent's space.</summary>
    public float localMaxX { get; init; } = 0.366f;
    public float localMaxZ { get; init; } = 0.345f;
    public float localMinX { get; init; } = -0.311f;
    public float localMinZ { get; init; } = -0.392f;

    /// <summary>A drop switches it off; switching it on again is the level's affair.</summary>
    public required Button pickUpButton { get; init; }

    /// <summary>Where a caught prize is put.</summary>
    public required Transform ClawGrabbibgPosition { get; init; }

    /// <summary>How many children the checker has while the claw is empty.</summary>
    public int NoofChildinClaw { get; private set; }
    public Routine? MoveInX { get; private set; }
    public Routine? MoveInY { get; private set; }

    /// <summary>Moves to the right, or to the left at a negative speed, until it is stopped.</summary>
    public void MoveButtonX(float speed) => MoveInX = Steer(MoveInX, Vector3.Right * speed);

    /// <summary>The same forwards and backwards.</summary>
    public void MoveButtonY(float speed) => MoveInY = Steer(MoveInY, Vector3.Forward * speed);

    public void StopButton()
    {
        MoveInX?.Stop();
        MoveInY?.Stop();
        (MoveInX, MoveInY) = (null, null);
    }

    public void PickUpButton()
    {
        pickUpButton.Interactable = false;
        PickUp();
    }

    public void PickUp() => ClawAnimator.SetTrigger(PickUpTrigger);

    public void CheckIfClawDownNothingGot()
    {
        if (clawTriggerChecker.Object.Children.Count != NoofChildinClaw)
            return;
        playerLifeHandler.Lose_Life();
        Log.Warning("Loosing life");
    }

    protected override void OnEnabled()
    {
        clawTriggerChecker.OnObjectPickedSucess += ObjectPicked;
        playerLifeHandler.On_Lives_Changed += LivesChanged;
        NoofChildinClaw = clawTriggerChecker.Object.Children.Count;
    }

    protected override void OnDisabled()
    {
        clawTriggerChecker.OnObjectPickedSucess -= ObjectPicked;
        playerLifeHandler.On_Lives_Changed -= LivesChanged;
    }

    private Routine Steer(Routine? running, Vector3 velocity)
    {
        running?.Stop();
        return StartRoutine(KeepMoving(velocity * Clock.FrameTime));
    }

    private IEnumerator<Wait> KeepMoving(Vector3 step)
    {
        while (true)
        {
            MoveClaw(step);
            yield return Wait.NextFrame;
        }
    }

    private void MoveClaw(Vector3 step)
    {
        var moved = ClawBase.LocalPosition + ClawBase.LocalRotation.Turn(step);
        ClawBase.LocalPosition = ClawBase.LocalPosition with
        {
            X = Math.Clamp(moved.X, localMinX, localMaxX),
            Z = Math.Clamp(moved.Z, localMinZ, localMaxZ),
        };
    }

    private void ObjectPicked(SceneObject ObjectCaught)
    {
        ObjectCaught.Transform.Position = ClawGrabbibgPosition.Position;
        if (ObjectCaught.Name.Contains(WinningName, StringComparison.Ordinal))
        {
            OnWinHappen.Invoke();
            return;
        }
        playerLifeHandler.Lose_Life();
        ObjectCaught.RemoveAfter(WrongPrizeSeconds);
        Log.Warning("Loosing life By caught some thing");
    }

    private void LivesChanged(int Lives)
    {
        if (Lives <= 0)
            OnloseHappen.Invoke();
    }
}

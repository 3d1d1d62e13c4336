using Corvane.Engine.Animation;

namespace Corvane.Game.Core.Player;

/// <summary>Shows the girl's or the boy's body, and puts things into the hands.</summary>
public sealed class PlayerSwicher : Component
{
    public required SceneObject FemalePlayer { get; init; }
    public required SceneObject MalePlayer { get; init; }
    public required AnimationMachine MainAnimator { get; init; }
    public required Transform HandsPositionOfFemale { get; init; }
    public required Transform HandsPositionOfMale { get; init; }

    /// <summary>The hand anchor of the body that shows.</summary>
    public Transform HandsPosition => MalePlayer.Active ? HandsPositionOfMale : HandsPositionOfFemale;

    /// <summary>What was last put into the hands.</summary>
    public SceneObject? InstentialtedObject { get; private set; }

    public void OverrideChangePlayerTo(PlayerHandler.CharType type)
    {
        if (!Enum.IsDefined(type))
            return;
        var isBoy = type == PlayerHandler.CharType.boy;
        FemalePlayer.SetActive(!isBoy);
        MalePlayer.SetActive(isBoy);
        MainAnimator.Figure = isBoy ? MalePlayer : FemalePlayer;
    }

    /// <summary>The position offsets are along the world's axes, the rotation offsets in degrees about the anchor's.</summary>
    public void InstentiateObjectInHands(
        Template? obj,
        float positionOffset_x,
        float positionOffset_y,
        float positionOffset_z,
        float rotationOffset_x,
        float rotationOffset_y,
        float rotationOffset_z
    )
    {
        if (obj is null)
            return;
        InstentialtedObject = obj.Instantiate(
            HandsPosition.Position + new Vector3(positionOffset_x, positionOffset_y, positionOffset_z),
            HandsPosition.Rotation * Rotations.Euler(rotationOffset_x, rotationOffset_y, rotationOffset_z),
            HandsPosition.Object
        );
    }

    public void DestroyObjectInHands() => InstentialtedObject?.Remove();

    protected override void OnEnabled() => OverrideChangePlayerTo(PlayerHandler.CharType.girl);
}

namespace Corvane.Game.Core.Player;

/// <summary>Shows the girl's or the boy's body, and puts things into the hands.</summary>
public sealed class PlayerSwicher : Component
{
    public required SceneObject FemalePlayer { get; init; }
    public required SceneObject MalePlayer { get; init; }
    public required Transform HandsPosition { get; set; }
    public SceneObject? InstentialtedObject { get; private set; }

    public void OverrideChangePlayerTo(PlayerHandler.CharType type)
    {
        FemalePlayer.SetActive(type == PlayerHandler.CharType.girl);
        MalePlayer.SetActive(type == PlayerHandler.CharType.boy);
    }

    public void InstentiateObjectInHands(
        Template? obj,
        float x,
        float y,
        float z,
        float pitch,
        float yaw,
        float roll
    ) =>
        InstentialtedObject = obj?.Instantiate(
            HandsPosition.Position + new Vector3(x, y, z),
            HandsPosition.Rotation * Rotations.Euler(pitch, yaw, roll),
            HandsPosition.Object
        );

    public void DestroyObjectInHands() => InstentialtedObject?.Remove();
}

namespace Corvane.Engine.Physics;

/// <summary>A meeting with another solid collider. The normal points away from that one.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal)
{
    public SceneObject Object => Other.Object;
}

/// <summary>Hears when a free body or a walker begins to touch something solid. Both sides are told.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

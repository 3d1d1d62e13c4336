namespace Corvane.Engine.Scene;

/// <summary>A recipe for an object tree; every instance is built afresh.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new tree that is not in the world yet.</summary>
    public SceneObject Build() => build().Named(name + "(Clone)");

    public SceneObject Instantiate(SceneObject? parent = null) => Build().Spawn(parent);

    /// <summary>The instance stands at the given pose in the world before any of its components is called.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = Build();
        instance.Transform.LocalPosition = parent?.Transform.ToLocal(position) ?? position;
        instance.Transform.LocalRotation =
            Quaternion.Conjugate(parent?.Transform.Rotation ?? Quaternion.Identity) * rotation;
        return instance.Spawn(parent);
    }
}

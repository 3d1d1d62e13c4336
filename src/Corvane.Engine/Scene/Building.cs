namespace Corvane.Engine.Scene;

/// <summary>Settings that can be chained while a tree is being written down.</summary>
public static class Building
{
    public static SceneObject At(this SceneObject self, float x, float y, float z) => self.At(new(x, y, z));

    public static SceneObject At(this SceneObject self, Vector3 localPosition)
    {
        self.Transform.LocalPosition = localPosition;
        return self;
    }

    public static SceneObject Turned(this SceneObject self, float yaw) => self.Turned(0, yaw, 0);

    public static SceneObject Turned(this SceneObject self, float x, float y, float z)
    {
        self.Transform.LocalRotation = Rotations.Euler(x, y, z);
        return self;
    }

    public static SceneObject Scaled(this SceneObject self, float scale)
    {
        self.Transform.LocalScale = new(scale);
        return self;
    }

    public static SceneObject Named(this SceneObject self, string name)
    {
        self.Name = name;
        return self;
    }

    public static SceneObject Tagged(this SceneObject self, string tag)
    {
        self.Tag = tag;
        return self;
    }

    public static SceneObject OnLayer(this SceneObject self, int layer)
    {
        self.Layer = layer;
        return self;
    }

    public static SceneObject Inactive(this SceneObject self)
    {
        self.SetActive(false);
        return self;
    }

    /// <summary>Gives a name to a part in the middle of a nested tree, so that it can be wired afterwards.</summary>
    public static T As<T>(this T part, out T name)
        where T : IPart => name = part;

    /// <summary>Switches each object of a list that exists.</summary>
    public static void SetActive(this IEnumerable<SceneObject?> objects, bool active)
    {
        foreach (var each in objects)
            each.IfExists()?.SetActive(active);
    }

    /// <summary>Switches one object of a list on and the others off; all of them, if there is no such entry.</summary>
    public static void ShowOnly(this IReadOnlyList<SceneObject?> objects, int index)
    {
        for (var i = 0; i < objects.Count; i++)
            objects[i].IfExists()?.SetActive(i == index);
    }
}

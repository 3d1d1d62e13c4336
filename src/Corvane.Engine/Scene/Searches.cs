namespace Corvane.Engine.Scene;

/// <summary>Finds components and children within one tree, active or not. What has been removed is never found.</summary>
public static class Searches
{
    public static T? Get<T>(this SceneObject holder)
        where T : class
    {
        var components = holder.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].IsRemoved)
                return match;
        return null;
    }

    public static T Require<T>(this SceneObject holder)
        where T : class =>
        holder.Get<T>() ?? throw new InvalidOperationException($"{holder.Path} has no {typeof(T).Name}.");

    public static T GetOrAdd<T>(this SceneObject holder)
        where T : Component, new() => holder.Get<T>() ?? holder.Add(new T());

    /// <summary>The first on the object itself or below it.</summary>
    public static T? GetInTree<T>(this SceneObject top)
        where T : class
    {
        var found = top.Get<T>();
        for (var i = 0; found is null && i < top.Children.Count; i++)
            found = top.Children[i].GetInTree<T>();
        return found;
    }

    /// <summary>The nearest on the object itself or above it.</summary>
    public static T? GetInParents<T>(this SceneObject start)
        where T : class => start.Get<T>() ?? start.Parent?.GetInParents<T>();

    public static IEnumerable<T> AllInTree<T>(this SceneObject top) =>
        top.Tree().SelectMany(node => node.Components).Where(component => !component.IsRemoved).OfType<T>();

    /// <summary>The first object of that name: this one or one below it.</summary>
    public static SceneObject? FindInTree(this SceneObject top, string name) =>
        top.Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>The object and everything below it, depth first, parents before their children.</summary>
    public static IEnumerable<SceneObject> Tree(this SceneObject top, bool includeRemoved = false)
    {
        var pending = new Stack<SceneObject>([top]);
        while (pending.TryPop(out var node))
        {
            if (node.IsRemoved && !includeRemoved)
                continue;
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }

    /// <summary>Makes a guarded call on every running component of the object that is a <typeparamref name="T"/>.</summary>
    public static void Tell<T, TNews>(this SceneObject holder, TNews news, Action<T, TNews> call)
        where T : class
    {
        for (var i = 0; i < holder.Components.Count; i++)
            if (holder.Components[i] is { IsRunning: true } component and T listener)
                Faults.Guard(component, (call, listener, news), static it => it.call(it.listener, it.news));
    }
}

/*
 * Filters a walk of the world's trees on each call, keeping no index by name, tag or type.
 */
namespace Corvane.Engine.Scene;

/// <summary>Searches the whole world, in tree order. Only active objects are found unless a method says otherwise.</summary>
public static class Find
{
    /// <summary>
    /// The roots are copied, so adding or removing a root during the walk does not break the
    /// enumeration.
    /// </summary>
    public static IEnumerable<SceneObject> Everything() =>
        World.Current.Roots.ToArray().SelectMany(root => root.Tree());

    public static SceneObject? Named(string name) => Active().FirstOrDefault(found => found.Name == name);

    public static SceneObject? Tagged(string tag) => Active().FirstOrDefault(found => found.Tag == tag);

    public static List<SceneObject> AllTagged(string tag) => [.. Active().Where(found => found.Tag == tag)];

    /// <summary>
    /// The list is complete before the first removal, so removing does not alter a walk in
    /// progress.
    /// </summary>
    public static void RemoveAllTagged(string tag) => AllTagged(tag).ForEach(found => found.Remove());

    public static T? OfType<T>(bool includeInactive = false)
        where T : class =>
        (includeInactive ? Everything() : Active())
            .Select(found => found.Get<T>())
            .FirstOrDefault(found => found is not null);

    private static IEnumerable<SceneObject> Active() => Everything().Where(found => found.ActiveInScene);
}

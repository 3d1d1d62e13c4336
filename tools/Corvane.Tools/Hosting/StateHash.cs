/*
 * Writes the clock, the preferences and each object's path, activity, matrix and plain component
 * fields into one text, and returns the SHA-256 of it in hexadecimal.
 */
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Corvane.Engine.Storage;

namespace Corvane.Tools.Hosting;

/// <summary>A fingerprint of the running world: two runs that are the same game have the same one, in any process.</summary>
public static class StateHash
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static string OfWorld()
    {
        var state = new StringBuilder($"{Clock.Frame} {Clock.Time}\n");
        // Sorted by ordinal key, so that neither the order of insertion nor the culture alters the
        // hash.
        foreach (var (key, value) in Preferences.All.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            state.AppendLine($"{key}={value}");
        foreach (var each in Find.Everything())
        {
            state.AppendLine($"{each.Path} {each.Active} {each.Transform.Matrix}");
            foreach (var component in each.Components)
                state.AppendJoin(' ', PlainValues(component)).AppendLine();
        }
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())));
    }

    /// <summary>
    /// Reflection on a derived type does not return the private fields of its bases, so each level
    /// is asked for its own; DeclaredOnly keeps inherited fields from appearing twice.
    /// </summary>
    private static IEnumerable<object?> PlainValues(Component component)
    {
        for (var type = component.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(OwnFields).Where(field => IsPlain(field.FieldType)))
                yield return field.GetValue(component);
    }

    /// <summary>
    /// Other types are left out: a list, for one, would print only its type name and show no change
    /// in its contents.
    /// </summary>
    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type.Namespace == typeof(Vector3).Namespace;
}

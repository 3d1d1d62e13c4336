using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane.Tools.Hosting;

/// <summary>Gives the static fields of the game's code the values of a new process, so that no scenario depends on another.</summary>
/// <remarks>
/// The art of <c>Corvane.Content</c> is left alone: its static fields hold only art that never changes, and making it
/// again for every scenario would cost minutes.
/// </remarks>
public static class FreshProcess
{
    private static readonly string[] Assemblies = ["Corvane.Engine", "Corvane.Platform", "Corvane.Game"];

    private static readonly StaticState First = new([.. Assemblies.SelectMany(StaticFields)]);

    /// <summary>Where static state lies that a reset cannot put back; it should be empty.</summary>
    public static IReadOnlyList<string> Unrestorable => First.Refused;

    /// <summary>Call it before the first scenario too: that is when the first values are read.</summary>
    public static void Restore() => First.PutBack();

    private static IEnumerable<FieldInfo> StaticFields(string assembly)
    {
        var types = Assembly
            .Load(assembly)
            .GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .ToList();
        // A generic base has its own static fields for each class derived from it.
        var genericBases = types
            .Select(type => type.BaseType)
            .OfType<Type>()
            .Where(type => type.IsGenericType && type.Assembly.GetName().Name == assembly);
        return types
            .Union(genericBases)
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type =>
                type.GetFields(
                    BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute)));
    }
}

using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvane.Tools.Hosting;

/// <summary>Gives the game's static fields the values of a new process, so that no scenario depends on another.</summary>
public static class FreshProcess
{
    private static readonly Action[] Resets = [.. StaticFields("Corvane.Game").Select(ResetOf).OfType<Action>()];

    /// <summary>Call it before the first scenario too: that is when the first values are read.</summary>
    public static void Restore()
    {
        foreach (var reset in Resets)
            reset();
    }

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
            .Where(field => !field.IsLiteral);
    }

    private static Action? ResetOf(FieldInfo field)
    {
        var first = field.GetValue(null);
        Action? assign = field.IsInitOnly ? null : () => field.SetValue(null, first);
        Action? empty = first switch
        {
            IList { Count: 0, IsFixedSize: false } list => list.Clear,
            IDictionary { Count: 0, IsFixedSize: false } dictionary => dictionary.Clear,
            _ => null,
        };
        return assign + empty;
    }
}

/*
 * Walks the object graph by reflection to find what static fields keep alive. Statics gives the
 * roots, HeldBy the next objects from each one's instance fields or array elements, and Take
 * collects whatever it reaches. CanHold and FieldsOf call each other to prune fields that can
 * never lead to an object, and the pruned lists stay in Fields from one census to the next.
 */
using System.Reflection;
using Corvane.Content;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Saves;
using Corvane.Platform;

namespace Corvane.Tests.Reliability;

/// <summary>Finds everything that the game's static fields keep alive, the running world among it.</summary>
internal static class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// One type stands for its whole assembly, since Statics scans every type declared beside it.
    /// Static fields of other assemblies are not roots.
    /// </summary>
    private static readonly Type[] OneOfEachLayer =
    [
        typeof(World),
        typeof(Outside),
        typeof(GameConstants),
        typeof(GameContent),
    ];
    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    public static HashSet<object> Take()
    {
        // Compared by reference, so two equal records count as two objects, and a cycle ends when
        // Add returns false.
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>(Statics());
        // The order of the tests matters: a bounded cache is added to the result before the last
        // test stops the walk, so a Sprite is counted but not followed.
        while (waiting.TryPop(out var next))
            if (
                next is not (null or string or MemberInfo or Thread or Task)
                && found.Add(next)
                && !IsBoundedCache(next)
            )
                foreach (var held in HeldBy(next))
                    waiting.Push(held);
        return found;
    }

    /// <summary>These fill up with whatever texts and sizes have been shown, but only so far.</summary>
    private static bool IsBoundedCache(object thing) => thing is Sprite || thing.GetType().Name == "RecentCache`2";

    private static IEnumerable<object?> Statics() =>
        OneOfEachLayer
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => CanHold(field.FieldType))
            .Select(field => field.GetValue(null));

    private static IEnumerable<object?> HeldBy(object holder) =>
        holder is not Array array ? FieldsOf(holder.GetType()).Select(field => field.GetValue(holder))
        : CanHold(array.GetType().GetElementType()!) ? array.Cast<object?>()
        : [];

    /// <summary>
    /// A struct of two floats holds nothing and is dropped; one with a string field is followed.
    /// </summary>
    private static bool CanHold(Type type) =>
        !type.IsPrimitive
        && !type.IsPointer
        && !type.IsFunctionPointer
        && (!type.IsValueType || FieldsOf(type).Length > 0);

    /// <summary>
    /// Reflection on a derived type leaves out the private fields of its bases, so each level gives
    /// its own and then asks its parent.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) =>
        Fields.GetValueOrDefault(type)
        ?? (
            Fields[type] = [
                .. type.GetFields(Declared | BindingFlags.Instance).Where(field => CanHold(field.FieldType)),
                .. type.BaseType is { } parent ? FieldsOf(parent) : [],
            ]
        );
}

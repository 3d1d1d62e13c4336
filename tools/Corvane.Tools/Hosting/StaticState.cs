using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Tools.Hosting;

/// <summary>
/// A record of static fields and of every object that their values reach, field by field, so that all of it can be put
/// back: a list or an event list that a field keeps for good is refilled as it was, not only a field given its value.
/// </summary>
internal sealed class StaticState
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Of others' types, only collections and their comparers are known to hold plain data, as ours do.
    private static readonly string[] PlainNamespaces = ["System.Collections.Generic", "System.Collections"];

    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    private readonly (FieldInfo Field, object? Value)[] roots;
    private readonly Dictionary<object, object?[]> objects = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> refused = [];

    public StaticState(IReadOnlyList<FieldInfo> fields)
    {
        roots = [.. fields.Select(field => (field, field.GetValue(null)))];
        foreach (var (field, value) in roots)
            Visit(value, $"{field.DeclaringType}.{field.Name}");
    }

    /// <summary>Each as "field: type", for objects whose insides are not plain data (threads, handles, clients).</summary>
    public IReadOnlyList<string> Refused => refused;

    public void PutBack()
    {
        foreach (var (field, value) in roots)
            if (!field.IsInitOnly)
                field.SetValue(null, value);
        foreach (var (target, values) in objects)
            if (target is Array array)
                values.CopyTo(array, 0);
            else
                foreach (var (field, value) in FieldsOf(target.GetType()).Zip(values))
                    field.SetValue(target, value);
    }

    private void Visit(object? value, string path)
    {
        if (value is null || IsValue(value.GetType()) || objects.ContainsKey(value))
            return;
        var type = value.GetType();
        if (!IsPlainData(type))
        {
            refused.Add($"{path}: {type}");
            return;
        }
        object?[] values = value is Array array
            ? [.. array.Cast<object?>()]
            : [.. FieldsOf(type).Select(field => field.GetValue(value))];
        // A structure is put back with the field that holds it, and only what it refers to is recorded.
        if (!type.IsValueType)
            objects[value] = values;
        foreach (var inner in values)
            Visit(inner, path);
    }

    private static bool IsPlainData(Type type) =>
        type.IsArray
        || type.IsValueType
        || type == typeof(object)
        || type.Assembly.GetName().Name?.StartsWith("Corvane.", StringComparison.Ordinal) == true
        || PlainNamespaces.Contains(type.Namespace)
        || type.IsAssignableTo(typeof(System.Collections.IEqualityComparer))
        || type.GetInterfaces().Any(face => face.IsGenericType && IsComparer(face.GetGenericTypeDefinition()));

    private static bool IsComparer(Type face) => face == typeof(IEqualityComparer<>) || face == typeof(IComparer<>);

    /// <summary>
    /// Values that cannot change inside; code, which is not state; and the settings of the JSON reader and the HTTP
    /// client, which hold only caches and connections that any scenario may share.
    /// </summary>
    private static bool IsValue(Type type) =>
        type.IsAssignableTo(typeof(JsonSerializerOptions))
        || type.IsAssignableTo(typeof(JsonSerializerContext))
        || type.IsAssignableTo(typeof(HttpMessageInvoker))
        || type.IsPrimitive
        || type.IsEnum
        || type.IsPointer
        || type == typeof(string)
        || type == typeof(decimal)
        || type.IsAssignableTo(typeof(Delegate))
        || type.IsAssignableTo(typeof(MemberInfo));

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!Fields.TryGetValue(type, out var fields))
            Fields[type] = fields = [
                .. Levels(type).SelectMany(level => level.GetFields(InstanceFields | BindingFlags.DeclaredOnly)),
            ];
        return fields;
    }

    private static IEnumerable<Type> Levels(Type type)
    {
        for (var level = type; level is not null; level = level.BaseType)
            yield return level;
    }
}

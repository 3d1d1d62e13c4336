namespace Corvane.Content.Art.Props;

/// <summary>Every prop by its name, for levels that come as data.</summary>
internal static class PropCatalogue
{
    /// <summary>A prop joins by being a static property of a class in this folder.</summary>
    private static readonly SortedDictionary<string, Prop> ByName = new(
        typeof(Prop)
            .Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Prop).Namespace)
            .SelectMany(type => type.GetProperties())
            .Where(property => property.PropertyType == typeof(Prop))
            .ToDictionary(property => property.Name, property => (Prop)property.GetValue(null)!),
        StringComparer.Ordinal
    );

    public static IReadOnlyCollection<Prop> All => ByName.Values;

    public static Prop? Find(string name) => ByName.GetValueOrDefault(name);
}

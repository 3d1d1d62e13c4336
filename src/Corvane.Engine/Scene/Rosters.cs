/*
 * Sorts running components into one list for each kind or overridden call asked for, so a walk
 * need not test types. Update appends an entry to the lists that admit the component's type, while
 * a disabling only sets a flag. Stale entries are skipped through IsCurrent until Compact drops
 * them, so positions hold during a walk.
 */
using System.Reflection;

namespace Corvane.Engine.Scene;

/// <summary>Keeps the lists behind every <see cref="Roster{T}"/>, so that a frame visits only those who take part.</summary>
internal sealed class Rosters
{
    private readonly List<(Func<Type, bool> Admits, List<Entry> Entries)> lists = [];
    private readonly Dictionary<Type, List<Entry>> byKind = [];
    /// <summary>
    /// Spares testing the filters at each enabling. Open clears it, because a new list may admit
    /// types already stored here.
    /// </summary>
    private readonly Dictionary<Type, List<Entry>[]> byMember = [];
    private readonly List<Entry> everyone = [];
    private bool hasStaleEntries;

    public Roster<T> Of<T>()
        where T : class
    {
        if (!byKind.TryGetValue(typeof(T), out var entries))
            byKind[typeof(T)] = entries = Open(typeof(T).IsAssignableFrom);
        return new(entries);
    }

    /// <summary>The components that override one of the frame calls.</summary>
    public Roster<Component> Overriding(string method) =>
        new(
            Open(type =>
                type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
            )
        );

    public void Update(Component component, bool enabled)
    {
        hasStaleEntries |= !enabled;
        if (!enabled)
            return;
        var entry = new Entry(component, component.Enabling);
        everyone.Add(entry);
        if (!byMember.TryGetValue(component.GetType(), out var memberships))
            memberships = FindMemberships(component.GetType());
        foreach (var entries in memberships)
            entries.Add(entry);
    }

    /// <summary>Drops stale entries. Only between frames, when nobody is walking a roster.</summary>
    public void Compact()
    {
        if (!hasStaleEntries)
            return;
        hasStaleEntries = false;
        // Removal shifts positions, while an enumerator keeps its index and starting count and
        // could then read past the end.
        everyone.RemoveAll(static entry => !entry.IsCurrent);
        foreach (var (_, entries) in lists)
            entries.RemoveAll(static entry => !entry.IsCurrent);
    }

    private List<Entry>[] FindMemberships(Type type) =>
        byMember[type] = [.. lists.Where(list => list.Admits(type)).Select(list => list.Entries)];

    private List<Entry> Open(Func<Type, bool> admits)
    {
        // Whoever was enabled before the list was opened is copied in, still in order of enabling.
        var entries = everyone.FindAll(entry => admits(entry.Component.GetType()));
        lists.Add((admits, entries));
        byMember.Clear();
        return entries;
    }

    internal readonly record struct Entry(Component Component, int Enabling)
    {
        /// <summary>
        /// An entry taken at Enabling 3 is stale once the component stands at 4, even if it runs,
        /// so enabling it again does not get it visited twice.
        /// </summary>
        public bool IsCurrent => Component.Enabling == Enabling && Component.IsRunning;
    }
}

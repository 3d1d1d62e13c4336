namespace Corvane.Engine.Scene;

/// <summary>The running components of one kind, in the order of their enabling. Safe to walk while it changes.</summary>
public readonly struct Roster<T>
    where T : class
{
    private readonly List<Rosters.Entry> entries;

    internal Roster(List<Rosters.Entry> entries) => this.entries = entries;

    /// <summary>Makes a call on each member; one that fails is reported and the rest go on.</summary>
    public void Run(Action<T> call)
    {
        foreach (var member in this)
            Faults.Guard(member as Component, member, call);
    }

    public List<T> ToList()
    {
        List<T> members = [];
        foreach (var member in this)
            members.Add(member);
        return members;
    }

    public Enumerator GetEnumerator() => new(entries);

    /// <summary>Walks the members that were there at its start and still run.</summary>
    public struct Enumerator
    {
        private readonly List<Rosters.Entry> entries;
        private readonly int count;
        private int index;

        internal Enumerator(List<Rosters.Entry> entries) => (this.entries, count, index) = (entries, entries.Count, -1);

        public readonly T Current => (T)(object)entries[index].Component;

        public bool MoveNext()
        {
            while (++index < count)
                if (entries[index].IsCurrent)
                    return true;
            return false;
        }
    }
}

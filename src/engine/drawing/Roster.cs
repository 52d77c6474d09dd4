using System.Runtime.InteropServices;

namespace Zorvane.Engine;

/// <summary>A component that is drawn while it runs.</summary>
public abstract class Visual : Component
{
    internal int RosterPlace { get; set; }
}

/// <summary>The running visuals of one kind, in no order, so that thousands can come and go at no cost.</summary>
public sealed class Roster<T> where T : Visual
{
    readonly List<T> members = [];

    public ReadOnlySpan<T> All => CollectionsMarshal.AsSpan(members);

    internal void Add(T visual)
    {
        visual.RosterPlace = members.Count;
        members.Add(visual);
    }

    internal void Remove(T visual)
    {
        var last = members[^1];
        last.RosterPlace = visual.RosterPlace;
        members[last.RosterPlace] = last;
        members.RemoveAt(members.Count - 1);
    }
}

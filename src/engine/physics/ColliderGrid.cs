namespace Zorvane.Engine;

/// <summary>
/// Files colliders in slabs along z, the one direction in which a track is long. A collider is looked at again only
/// when its transform has moved, so those that rest cost nothing.
/// </summary>
sealed class ColliderGrid
{
    const float SlabDepth = 2;

    // The slabs form a ring: far-apart places may share one, which costs only a comparison of boxes.
    const int SlabCount = 256;

    // Room for a burst of bullets, which passes through every slab in turn.
    const int UsualCrowd = 32;

    readonly List<Entry>[] slabs = [.. Enumerable.Range(0, SlabCount).Select(_ => new List<Entry>(UsualCrowd))];
    readonly List<Collider> moved = [];
    long search;

    public void Moved(Collider collider) => moved.Add(collider);

    public void Remove(Collider collider) => File(collider.GridEntry, default);

    /// <summary>Catches up with everything that has moved.</summary>
    public void Refresh()
    {
        foreach (var collider in moved)
        {
            collider.Measure();
            if (!collider.IsRunning)
                continue;
            var entry = collider.GridEntry;
            entry.Box = Box.Around(collider.Volume, collider.Travel);
            File(entry, SlabsOf(entry.Box));
        }
        moved.Clear();
    }

    /// <summary>Lists the colliders that may reach into a box.</summary>
    public void Gather(in Box box, List<Collider> found)
    {
        found.Clear();
        search++;
        var (first, count) = SlabsOf(box);
        for (int i = 0; i < count; i++)
        {
            foreach (var entry in Slab(first + i))
            {
                if (entry.LastSearch != search && entry.Box.Meets(box))
                    found.Add(entry.Collider);
                entry.LastSearch = search;
            }
        }
    }

    void File(Entry entry, (int First, int Count) span)
    {
        if (span == entry.Slabs)
            return;
        for (int i = 0; i < entry.Slabs.Count; i++)
            Slab(entry.Slabs.First + i).Remove(entry);
        entry.Slabs = span;
        for (int i = 0; i < span.Count; i++)
            Slab(span.First + i).Add(entry);
    }

    List<Entry> Slab(int index) => slabs[index & (SlabCount - 1)];

    static (int First, int Count) SlabsOf(in Box box)
    {
        float first = MathF.Floor(box.Min.Z / SlabDepth);
        float count = MathF.Floor(box.Max.Z / SlabDepth) - first + 1;
        return ((int)first, (int)MathF.Min(count, SlabCount));
    }

    /// <summary>An upright box.</summary>
    public readonly struct Box(Vector3 min, Vector3 max)
    {
        public readonly Vector3 Min = min;
        public readonly Vector3 Max = max;

        /// <summary>Holds a volume and the way by which it came.</summary>
        public static Box Around(in Volume volume, Vector3 travel = default)
        {
            var (from, to, extent) = (volume.Center - travel, volume.Center, volume.Extent);
            return new Box(Vector3.Min(from, to) - extent, Vector3.Max(from, to) + extent);
        }

        public bool Meets(in Box other) =>
            Min.X <= other.Max.X && Max.X >= other.Min.X
            && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z
            && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;
    }

    /// <summary>Where one collider is filed.</summary>
    public sealed class Entry(Collider collider)
    {
        public readonly Collider Collider = collider;
        public Box Box;
        public (int First, int Count) Slabs;
        public long LastSearch;
    }
}

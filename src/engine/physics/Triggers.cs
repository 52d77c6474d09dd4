namespace Zorvane.Engine;

/// <summary>
/// Finds what the movers run into. They move once a frame, so they are swept once a frame, right after moving: no
/// stretch of a flight goes untested, and a hit shows in the frame in which it happened.
/// </summary>
sealed class Triggers(ColliderGrid grid, LayerTable layers)
{
    // Touches closer together than this share of a frame are a tie, which the nearer centre wins: a runner that
    // reaches two gates at once takes the one it is more in front of.
    const float MomentsPerFrame = 256;

    // Without a gap to cross, two that just graze would enter and leave in every frame.
    const float PartingGap = 0.01f;

    readonly List<Collider> near = [];
    readonly List<Entry> entries = [];
    readonly List<ContactPair> touching = [];
    readonly List<ContactPair> parted = [];

    public List<Collider> Movers { get; } = [];

    public void Sweep()
    {
        grid.Refresh();
        foreach (var mover in Movers)
            FindEntries(mover);
        foreach (var mover in Movers)
            mover.BreakSweep();

        entries.Sort(static (a, b) => (a.Moment, a.Distance, a.Pair).CompareTo((b.Moment, b.Distance, b.Pair)));
        foreach (var entry in entries)
            touching.Add(entry.Pair);
        FindExits();

        foreach (var entry in entries)
            entry.Pair.Tell<ITriggerEnter>(static (listener, other) => listener.OnTriggerEnter(other));
        foreach (var pair in parted)
            pair.Tell<ITriggerExit>(static (listener, other) => listener.OnTriggerExit(other));
        entries.Clear();
        parted.Clear();
    }

    public void TellStays()
    {
        foreach (var pair in touching)
            pair.Tell<ITriggerStay>(static (listener, other) => listener.OnTriggerStay(other));
    }

    void FindEntries(Collider mover)
    {
        grid.Gather(mover.GridEntry.Box, near);
        foreach (var other in near)
        {
            // Two movers find each other; the older one does the work.
            if ((other.IsMover && other.Id <= mover.Id) || !CanMeet(mover, other))
                continue;

            var pair = ContactPair.Of(mover, other);
            var travel = mover.Travel - other.Travel;
            if (!touching.Contains(pair) && mover.Volume.FirstTouch(other.Volume, travel) is { } share)
            {
                float distance = Vector3.Distance(mover.Volume.Center - travel, other.Volume.Center);
                entries.Add(new Entry((int)(share * MomentsPerFrame), distance, pair));
            }
        }
    }

    void FindExits()
    {
        int kept = 0;
        for (int i = 0; i < touching.Count; i++)
        {
            var pair = touching[i];
            if (pair.IsLive && StillTouch(pair.First.Volume, pair.Second.Volume))
                touching[kept++] = pair;
            else
                parted.Add(pair);
        }
        touching.RemoveRange(kept, touching.Count - kept);
    }

    static bool StillTouch(in Volume a, in Volume b) => (a with { Radius = a.Radius + PartingGap }).Overlaps(b);

    bool CanMeet(Collider a, Collider b) =>
        !(a.IsSolid && b.IsSolid) && a.Object != b.Object && (Listens(a) || Listens(b)) && layers.Meet(a, b);

    static bool Listens(Collider collider) => collider.Object.Find<ITriggerEnter>() is not null
        || collider.Object.Find<ITriggerStay>() is not null || collider.Object.Find<ITriggerExit>() is not null;

    readonly record struct Entry(int Moment, float Distance, ContactPair Pair);
}

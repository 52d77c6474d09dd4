namespace Zorvane.Engine;

/// <summary>Two colliders in touch, the older first. The pair is void once either has been switched off.</summary>
readonly record struct ContactPair(long FirstId, long SecondId, Collider First, Collider Second)
    : IComparable<ContactPair>
{
    public bool IsLive => First.Id == FirstId && Second.Id == SecondId;

    public static ContactPair Of(Collider a, Collider b) => a.Id < b.Id ? new(a.Id, b.Id, a, b) : new(b.Id, a.Id, b, a);

    public int CompareTo(ContactPair other) => (FirstId, SecondId).CompareTo((other.FirstId, other.SecondId));

    /// <summary>
    /// Tells the components on both objects, unless an earlier contact has switched either collider off. Once one
    /// side has heard, so does the other, even if the first has switched it off.
    /// </summary>
    public void Tell<T>(Action<T, Collider> news) where T : class
    {
        if (!IsLive)
            return;
        First.Object.Tell(Second, news);
        Second.Object.Tell(First, news, evenIfInactive: true);
    }
}

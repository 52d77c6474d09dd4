namespace Zorvane.Engine;

/// <summary>
/// A closed path in its object's own space. It moves all its followers together, so that the triggers they cross
/// within one frame go off in the order in which they were reached.
/// </summary>
public sealed class Spline(SplinePath path) : Component, IUpdate
{
    readonly List<Crossing> crossings = [];

    public SplinePath Path => path;

    public float Length => path.Length;

    /// <summary>Starts out with one empty group.</summary>
    public List<SplineTriggerGroup> TriggerGroups { get; } = [new()];

    internal List<SplineFollower> Followers { get; } = [];

    public Vector3 PositionAt(double fraction) => Transform.ToWorld(path.At(fraction * Length).Point);

    public void Update()
    {
        float seconds = Time.Delta;
        foreach (var follower in Followers)
        {
            double travel = follower.IsFollowing ? follower.Speed * seconds : 0;
            if (travel > 0)
                FindCrossings(follower, travel);
            follower.Advance(travel);
        }

        crossings.Sort(static (a, b) => (a.Moment, a.Order).CompareTo((b.Moment, b.Order)));
        foreach (var crossing in crossings)
        {
            // An earlier trigger may have put this follower somewhere else.
            if (crossing.Follower.IsRunning && crossing.Follower.Placings == crossing.Placings)
                Faults.Guard(crossing, static each => each.Trigger.Crossed(each.Follower));
        }
        crossings.Clear();
    }

    // A mark counts on arrival and not on departure: one who starts on it has a whole lap to go.
    void FindCrossings(SplineFollower follower, double travel)
    {
        double from = follower.ExactDistance;
        foreach (var group in TriggerGroups)
        {
            foreach (var trigger in group.Triggers)
            {
                double mark = trigger.Fraction * Length;
                for (mark += mark <= from ? Length : 0; mark <= from + travel; mark += Length)
                    crossings.Add(new((mark - from) / travel, crossings.Count, trigger, follower, follower.Placings));
            }
        }
    }

    readonly record struct Crossing(
        double Moment, int Order, SplineTrigger Trigger, SplineFollower Follower, int Placings);
}

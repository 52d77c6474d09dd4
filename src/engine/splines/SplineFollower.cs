namespace Zorvane.Engine;

/// <summary>Carries its object round a spline at an even speed.</summary>
public sealed class SplineFollower : Component
{
    /// <summary>On a change of spline the follower keeps its share of the lap.</summary>
    public Spline? Spline
    {
        get;
        set
        {
            if (field is not null && value is not null)
                ExactDistance *= (double)value.Length / field.Length;
            field?.Followers.Remove(this);
            field = value;
            if (IsRunning)
                Join();
        }
    }

    /// <summary>In units per second.</summary>
    public float Speed { get; set; }

    /// <summary>Switched off, the follower stands and keeps its speed for later.</summary>
    public bool IsFollowing { get; set; } = true;

    /// <summary>Turns the object's forward axis along the path.</summary>
    public bool FacesAlong { get; init; }

    /// <summary>How far from the spline's start. Setting it places the follower and sets off no trigger.</summary>
    public float Distance
    {
        get => (float)ExactDistance;
        set => Place(value);
    }

    internal double ExactDistance { get; private set; }

    internal int Placings { get; private set; }

    protected override void OnEnable() => Join();

    protected override void OnDisable() => Spline?.Followers.Remove(this);

    internal void Advance(double travel)
    {
        // One that stands on the spline's own object is carried along by it.
        if (travel != 0 || Transform.Parent != Spline!.Transform)
            MoveTo(Spline!, ExactDistance + travel);
    }

    void Join()
    {
        Spline?.Followers.Add(this);
        Place(ExactDistance);
    }

    void Place(double distance)
    {
        Placings++;
        ExactDistance = distance;
        if (IsRunning && Spline is not null)
            MoveTo(Spline, distance);
    }

    void MoveTo(Spline spline, double distance)
    {
        ExactDistance = spline.Path.Wrap(distance);
        var (point, direction) = spline.Path.At(ExactDistance);
        if (Transform.Parent == spline.Transform)
            Transform.LocalPosition = point;
        else
            Transform.Position = spline.Transform.ToWorld(point);
        if (FacesAlong)
            Transform.Rotation = spline.Transform.Rotation * Euler.Facing(direction);
    }
}

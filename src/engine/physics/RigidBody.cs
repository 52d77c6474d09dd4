namespace Zorvane.Engine;

public enum Push
{
    /// <summary>Acts for one physics step.</summary>
    Force,
    Impulse,

    /// <summary>The same for any mass.</summary>
    VelocityChange,
}

/// <summary>
/// Lets its object fall, tumble and bounce, in the shape of the solid collider on that object; without one it falls
/// through everything. A body that is kinematic, asleep or left behind is out of the simulation and costs nothing.
/// </summary>
public sealed class RigidBody : Component
{
    // Beyond this, in radians a second, a tumble reads as flicker.
    const float FastestSpin = 12;

    Vector3 spin;
    Vector3 pendingTwist;
    (Vector3 Center, Quaternion Rotation) before;
    (Vector3 Center, Quaternion Rotation) after;
    (Vector3 Position, Quaternion Rotation)? shown;

    /// <summary>Moved by its transform alone, and deaf to forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Rest();
            else
                Wake();
        }
    }

    public float Mass { get; init; } = 1;

    /// <summary>From 0, a dead stop, to 1, back to the height it fell from.</summary>
    public float Bounce { get; init; } = 0.3f;

    public Vector3 Velocity
    {
        get;
        set
        {
            field = IsKinematic ? default : value;
            if (field != default)
                Wake();
        }
    }

    public bool IsAwake { get; private set; }

    internal Collider? Shape { get; set; }

    internal SolverBody? Solved { get; set; }

    public void AddForce(Vector3 force, Push push = Push.Force) => Velocity += push switch
    {
        Push.Force => force * Time.FixedDelta / Mass,
        Push.Impulse => force / Mass,
        _ => force,
    };

    public void AddTorque(Vector3 torque, Push push = Push.Force)
    {
        if (IsKinematic)
            return;
        if (push == Push.VelocityChange)
            spin += torque;
        else
            pendingTwist += push == Push.Force ? torque * Time.FixedDelta : torque;
        Wake();
    }

    /// <summary>Pushes away from a point, less the farther off; lift makes the blast come from below.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0)
    {
        var away = Transform.Position - center;
        float strength = radius > 0 ? MathF.Max(1 - away.Length() / radius, 0) : 1;
        away.Y += lift;
        AddForce((away == default ? Vector3.UnitY : Vector3.Normalize(away)) * force * strength);
    }

    protected override void OnEnable() => Wake();

    protected override void OnDisable() => Rest();

    internal void Wake()
    {
        if (IsAwake || IsKinematic || !IsRunning)
            return;
        IsAwake = true;
        App.Current.Physics.Dynamics.Add(this);
    }

    internal void Rest()
    {
        (Velocity, spin, pendingTwist, shown) = (default, default, default, null);
        if (IsAwake)
            App.Current.Physics.Dynamics.Remove(this);
        IsAwake = false;
    }

    /// <summary>Hands the solver what has happened to the body since the last step.</summary>
    internal void BeforeStep(SolverBody solved)
    {
        if (WasMovedByHand)
        {
            after = (Transform.Position + CenterOffset(Transform.Rotation), Transform.Rotation);
            shown = (Transform.LocalPosition, Transform.LocalRotation);
            solved.Pose = after;
        }
        solved.Fit(Shape, Mass, Bounce);

        if (pendingTwist != default)
            spin += solved.SpinFrom(pendingTwist);
        pendingTwist = default;
        solved.Motion = (Velocity, Motion.Towards(default, spin, FastestSpin));
    }

    internal void AfterStep(SolverBody solved)
    {
        (before, after) = (after, solved.Pose);
        (Velocity, spin) = solved.Motion;
    }

    /// <summary>Shows the body between its last two steps, so that it moves evenly at any frame rate.</summary>
    internal void Show(float share)
    {
        if (WasMovedByHand)
            return;
        var rotation = Quaternion.Slerp(before.Rotation, after.Rotation, share);
        Transform.Rotation = rotation;
        Transform.Position = Vector3.Lerp(before.Center, after.Center, share) - CenterOffset(rotation);
        shown = (Transform.LocalPosition, Transform.LocalRotation);
    }

    bool WasMovedByHand => shown != (Transform.LocalPosition, Transform.LocalRotation);

    Vector3 CenterOffset(Quaternion rotation) =>
        Shape is null ? default : Vector3.Transform(Shape.Center * Transform.Scale, rotation);
}

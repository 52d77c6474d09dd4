/*
 * Pairs one Jitter body with the collider whose shape it wears. Unpark makes it ready as a dynamic
 * or static body, Fit gives it a shape, and Park takes shape and motion away again. The body's Tag
 * points back to this wrapper, which is how a contact or a filtered pair finds its collider.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zorvane.Engine;

/// <summary>A body inside the solver. They are costly to make, so each is parked and lent out again.</summary>
sealed class SolverBody
{
    // The solver refuses a shape without thickness, and debris shrinks to nothing.
    const float Thinnest = 0.02f;

    readonly Jitter2.Dynamics.RigidBody body;
    readonly BoxShape box = new(1);
    readonly SphereShape sphere = new(1);
    (Vector3 HalfSize, float Radius) fitted;

    public SolverBody(Jitter2.World world)
    {
        body = world.CreateRigidBody();
        body.Tag = this;
        body.Friction = 0.6f;
        body.DeactivationTime = TimeSpan.FromSeconds(0.4);
        body.DeactivationThreshold = (angular: 0.4f, linear: 0.2f);
    }

    public Collider? Collider { get; private set; }

    public bool IsAsleep => !body.IsActive;

    public (Vector3 Center, Quaternion Rotation) Pose
    {
        get => (body.Position, body.Orientation);
        set => (body.Position, body.Orientation) = (value.Center, Quaternion.Normalize(value.Rotation));
    }

    public (Vector3 Velocity, Vector3 Spin) Motion
    {
        get => (body.Velocity, body.AngularVelocity);
        set
        {
            // Setting a speed restarts the countdown to sleep, even if it is the same one.
            if (value != Motion)
                (body.Velocity, body.AngularVelocity) = (value.Velocity, value.Spin);
        }
    }

    public void Unpark(bool isFree)
    {
        body.MotionType = isFree ? MotionType.Dynamic : MotionType.Static;
        // A body may have fallen asleep before it was parked, so a free one is woken here.
        if (isFree)
            body.SetActivationState(true);
    }

    public void Park()
    {
        Wear(null);
        body.MotionType = MotionType.Kinematic;
        Motion = default;
    }

    /// <summary>Takes on a collider's present shape.</summary>
    public void Fit(Collider? collider, float mass, float bounce)
    {
        // The same collider at the same size costs nothing, but a new mass or bounce alone is not
        // taken over either.
        if (collider == Collider && (collider is null || fitted == (collider.Volume.HalfSize, collider.Volume.Radius)))
            return;

        if (collider is not null)
        {
            // Keeps the sizes as given, before the minimum applies, so that the comparison above
            // still matches for thin shapes. A half size of 0.005 gives 0.01 across, which is
            // raised to 0.02 on that axis.
            fitted = (collider.Volume.HalfSize, collider.Volume.Radius);
            box.Size = Vector3.Max(fitted.HalfSize * 2, new Vector3(Thinnest));
            sphere.Radius = MathF.Max(fitted.Radius, Thinnest);
        }
        if (collider == Collider)
            return;
        // Mass comes last, because the inertia is worked out from the shape that has just been
        // attached.
        Wear(collider);
        body.Restitution = bounce;
        if (collider is not null)
            body.SetMassInertia(mass);
    }

    public Vector3 SpinFrom(Vector3 twist)
    {
        // The inverse inertia is in the body's own axes, so the twist is turned into them and the
        // result turned back. With an inverse inertia of 2 about an axis, a twist of 3 about it
        // adds a spin of 6.
        var local = Vector3.Transform(twist, Quaternion.Inverse(body.Orientation));
        return Vector3.Transform(JVector.Transform(local, body.InverseInertia), body.Orientation);
    }

    public void ListContacts(List<ContactPair> pairs)
    {
        foreach (var contact in body.Contacts)
            pairs.Add(ContactPair.Of(ColliderOf(contact.Body1), ColliderOf(contact.Body2)));
    }

    /// <summary>
    /// Holds only while the body wears a collider; a parked one has none to give.
    /// </summary>
    public static Collider ColliderOf(Jitter2.Dynamics.RigidBody body) => ((SolverBody)body.Tag!).Collider!;

    void Wear(Collider? collider)
    {
        // At most one shape is attached at a time, so the first is the one to remove.
        if (Collider is not null)
            body.RemoveShape(body.Shapes[0], MassInertiaUpdateMode.Preserve);
        Collider = collider;
        if (collider is not null)
            body.AddShape(collider is SphereCollider ? sphere : box, MassInertiaUpdateMode.Preserve);
    }
}

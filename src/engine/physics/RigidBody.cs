namespace Zorvane.Engine;

public enum Push
{
    Force,
    Impulse,
    VelocityChange,
}

public sealed class RigidBody : Component
{
    public bool IsKinematic { get; set; }

    public float Mass { get; init; } = 1;

    public Vector3 Velocity { get; set; }

    public void AddForce(Vector3 force, Push push = Push.Force) { }

    public void AddTorque(Vector3 torque, Push push = Push.Force) { }

    public void AddExplosionForce(float force, Vector3 center, float radius, float lift = 0) { }
}

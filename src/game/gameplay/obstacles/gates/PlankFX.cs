namespace Zorvane.Game;

/// <summary>The splinters of a broken plank.</summary>
public sealed class PlankFX : Component
{
    public Vector3[] defaultPositions = [];
    public RigidBody[] parts = [];

    /// <summary>Sends a piece of a gate's defences tumbling towards the runner.</summary>
    public static void Fling(RigidBody piece, float force)
    {
        piece.IsKinematic = false;
        piece.AddForce(-Vector3.UnitZ * force);
        piece.AddTorque(Chance.InsideUnitSphere() * GameConfig.Instance.PlankBackForce * 10);
    }

    /// <summary>Takes the parts' present places as their places of rest.</summary>
    public void SetPositions() => defaultPositions = Array.ConvertAll(parts, part => part.Transform.LocalPosition);

    public void Explode()
    {
        foreach (var part in parts)
        {
            Fling(part, GameConfig.Instance.PlankBackForce);
            part.Transform.ScaleTo(0, 0.4f).Delayed(1);
        }
    }

    protected override void OnEnable()
    {
        for (int i = 0; i < parts.Length; i++)
        {
            parts[i].IsKinematic = true;
            var part = parts[i].Transform;
            (part.LocalPosition, part.LocalRotation, part.LocalScale) =
                (defaultPositions[i], Quaternion.Identity, Vector3.One);
        }
        Explode();
        After(2, () => Object.IsActive = false);
    }
}

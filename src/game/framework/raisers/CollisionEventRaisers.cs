namespace DravikFramework.EventRaisers.CollisionEventRaisers;

/// <summary>Raises with the record of a collision.</summary>
public abstract class CollisionEventRaiser() : ContactRaiser(nameof(CollisionEventRaiser))
{
    public readonly Event onHappened = [];

    public void RaiseIfTagMatches(Collision other)
    {
        if (Accepts(other.Object))
            RaiseLater(other, onHappened.Invoke);
    }

    public sealed class Event : CallbackList<Collision>;
}

/// <summary>Raises when two bodies meet.</summary>
public sealed class CollisionEnter : CollisionEventRaiser, ICollisionEnter
{
    public void OnCollisionEnter(Collision collision) => RaiseIfTagMatches(collision);
}

/// <summary>Raises for every physics step of a collision.</summary>
public sealed class CollisionStay : CollisionEventRaiser, ICollisionStay
{
    public void OnCollisionStay(Collision collision) => RaiseIfTagMatches(collision);
}

/// <summary>Raises when two bodies part.</summary>
public sealed class CollisionExit : CollisionEventRaiser, ICollisionExit
{
    public void OnCollisionExit(Collision collision) => RaiseIfTagMatches(collision);
}

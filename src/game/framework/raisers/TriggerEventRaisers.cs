namespace DravikFramework.EventRaisers.TriggerEventRaisers;

/// <summary>Raises with the collider that overlapped, or with none if that has been destroyed since.</summary>
public abstract class TriggerEventRaiser() : ContactRaiser(nameof(TriggerEventRaiser))
{
    public readonly Event onHappened = [];

    public void AddListener(Action<Collider?> callback) => onHappened.Add(callback);

    public void RemoveListener(Action<Collider?> callback) => onHappened.Remove(callback);

    public void RaiseIfTagMatches(Collider other)
    {
        if (Accepts(other.Object))
            RaiseLater(other, collider => onHappened.Invoke(collider.Exists() ? collider : null));
    }

    public sealed class Event : CallbackList<Collider?>;
}

/// <summary>Raises for a collider that enters.</summary>
public sealed class TriggerEnter : TriggerEventRaiser, ITriggerEnter
{
    public void OnTriggerEnter(Collider other) => RaiseIfTagMatches(other);
}

/// <summary>Raises for every physics step that a collider spends inside.</summary>
public sealed class TriggerStay : TriggerEventRaiser, ITriggerStay
{
    public void OnTriggerStay(Collider other) => RaiseIfTagMatches(other);
}

/// <summary>Raises for a collider that leaves.</summary>
public sealed class TriggerExit : TriggerEventRaiser, ITriggerExit
{
    public void OnTriggerExit(Collider other) => RaiseIfTagMatches(other);
}

namespace Zorvane.Engine;

/// <summary>The span for which a component wants a timer. The default never ends.</summary>
public readonly struct Lifetime(Component owner, Until until)
{
    readonly Component? owner = owner;
    readonly int disablings = owner.Disablings;

    public bool HasEnded =>
        owner is not null && (owner.IsDestroyed || (until == Until.Disabled && owner.Disablings != disablings));
}

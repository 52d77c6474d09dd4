/*
 * Ties the collider grid, the trigger sweeps and the rigid-body dynamics together. Colliders are
 * sorted by their flags: movers go to the triggers, solids to the dynamics, and one may be both.
 * Fixed steps advance the simulation and report ongoing touches, while the end of a frame shows
 * the bodies and finds new and ended touches.
 */
namespace Zorvane.Engine;

/// <summary>All the physics of one app.</summary>
sealed class PhysicsWorld : IDisposable
{
    long lastId;

    public PhysicsWorld()
    {
        Triggers = new Triggers(Grid, Layers);
        Dynamics = new Dynamics(Layers);
    }

    public LayerTable Layers { get; } = new();

    public ColliderGrid Grid { get; } = new();

    public Triggers Triggers { get; }

    public Dynamics Dynamics { get; }

    /// <summary>Lent to queries, which call nothing back and so never nest.</summary>
    public List<Collider> Scratch { get; } = [];

    public long Add(Collider collider)
    {
        if (collider.IsMover)
            Triggers.Movers.Add(collider);
        if (collider.IsSolid)
            Dynamics.AddSolid(collider);
        return ++lastId;
    }

    public void Remove(Collider collider)
    {
        Grid.Remove(collider);
        if (collider.IsMover)
            Triggers.Movers.Remove(collider);
        if (collider.IsSolid)
            Dynamics.RemoveSolid(collider);
    }

    public void FixedStep()
    {
        Grid.Refresh();
        Dynamics.Step();
        Triggers.TellStays();
    }

    /// <summary>Runs when everything else has moved for this frame.</summary>
    public void FinishFrame(float shareOfNextStep)
    {
        if (Time.Delta <= 0)
            return;
        Dynamics.Show(shareOfNextStep);
        // Show moves the transforms of bodies, so the sweep has to follow it.
        Triggers.Sweep();
    }

    public void Dispose() => Dynamics.Dispose();
}

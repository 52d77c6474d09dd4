/*
 * Wraps one Jitter world, steps it on the calling thread and pools its bodies. Borrow reuses the
 * body parked last, or makes one when none is spare, and Return strips a body before stacking it.
 * The world calls Filter with pairs of shapes, and the layer table decides whether their colliders
 * may meet.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Zorvane.Engine;

/// <summary>The rigid-body solver, set up to give the same result on every run.</summary>
sealed class Solver : IBroadPhaseFilter, IDisposable
{
    readonly Stack<SolverBody> parked = [];
    readonly LayerTable layers;
    readonly World world;

    public Solver(LayerTable layers)
    {
        this.layers = layers;
        world = new World { SolveMode = SolveMode.Deterministic, BroadPhaseFilter = this };
    }

    public SolverBody Borrow(bool isFree)
    {
        var body = parked.TryPop(out var spare) ? spare : new SolverBody(world);
        body.Unpark(isFree);
        return body;
    }

    public void Return(SolverBody body)
    {
        body.Park();
        parked.Push(body);
    }

    public void Step() => world.Step(Time.FixedDelta, multiThread: false);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        layers.Meet(ColliderOf(proxyA), ColliderOf(proxyB));

    public void Dispose() => world.Dispose();

    static Collider ColliderOf(IDynamicTreeProxy proxy) => SolverBody.ColliderOf(((RigidBodyShape)proxy).RigidBody!);
}

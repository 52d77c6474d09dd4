/*
 * Keeps the awake bodies and the solid colliders without a body, and borrows a solver body for
 * each when a step first needs it. The solver is made by the first solid collider or the first
 * step with an awake body. A step places the grounds, prepares the bodies, runs the solver, hands
 * back the results and notes contacts, then retires bodies and tells the collisions. With no body
 * awake it does none of this.
 */
namespace Zorvane.Engine;

/// <summary>Steps the rigid bodies that are awake. Until something is solid there is no solver at all.</summary>
sealed class Dynamics(LayerTable layers) : IDisposable
{
    const float Abyss = -60;
    /// <summary>
    /// With the eye at z 0 looking along +z, a body at z -4 measures 4 and is past this limit.
    /// </summary>
    const float BehindCamera = 3;

    readonly List<RigidBody> awake = [];
    readonly List<Ground> grounds = [];
    readonly Collisions collisions = new();
    Solver? solver;

    public void Add(RigidBody body) => awake.Add(body);

    public void Remove(RigidBody body)
    {
        awake.Remove(body);
        Release(body.Solved);
        body.Solved = null;
    }

    public void AddSolid(Collider collider)
    {
        solver ??= new Solver(layers);
        // The first solid collider on a body's object becomes its shape; later ones do not replace
        // it.
        if (collider.Object.Find<RigidBody>() is { } body)
            body.Shape ??= collider;
        else
            grounds.Add(new Ground(collider));
    }

    public void RemoveSolid(Collider collider)
    {
        if (collider.Object.Find<RigidBody>() is { } body && body.Shape == collider)
            body.Shape = null;
        for (int i = grounds.Count - 1; i >= 0; i--)
        {
            if (grounds[i].Collider != collider)
                continue;
            Release(grounds[i].Solved);
            grounds.RemoveAt(i);
        }
    }

    public void Step()
    {
        if (awake.Count == 0)
            return;

        solver ??= new Solver(layers);
        foreach (var ground in grounds)
            ground.Follow(solver);
        foreach (var body in awake)
            body.BeforeStep(body.Solved ??= solver.Borrow(isFree: true));
        solver.Step();
        foreach (var body in awake)
        {
            body.AfterStep(body.Solved!);
            // Noted before bodies retire, because Remove takes the solver body away.
            collisions.Note(body.Solved!);
        }

        RetireBodies();
        collisions.Tell();
    }

    public void Show(float share)
    {
        foreach (var body in awake)
            body.Show(share);
    }

    public void Dispose() => solver?.Dispose();

    void RetireBodies()
    {
        var camera = Camera.Main?.Transform;
        // Without a camera both vectors are zero, so no body counts as left behind.
        var (eye, forward) = camera is null ? default : (camera.Position, camera.Forward);
        // Runs backwards, so that a body dropping out of the list shifts only those already
        // visited.
        for (int i = awake.Count - 1; i >= 0; i--)
        {
            var body = awake[i];
            var place = body.Solved!.Pose.Center;

            // A body that listens for its landing has work to do, seen or not.
            bool leftBehind = Vector3.Dot(eye - place, forward) > BehindCamera && !Collisions.AreHeardOn(body.Object);
            if (body.Solved.IsAsleep || place.Y < Abyss || leftBehind)
                body.Rest();
        }
    }

    void Release(SolverBody? solved)
    {
        if (solved is not null)
            solver!.Return(solved);
    }

    /// <summary>A solid collider without a body of its own.</summary>
    sealed class Ground(Collider collider)
    {
        Volume placed;

        public Collider Collider => collider;

        public SolverBody? Solved { get; private set; }

        public void Follow(Solver solver)
        {
            // A ground is fitted anew only when its volume has changed since it was last placed.
            if (Solved is not null && placed == collider.Volume)
                return;
            placed = collider.Volume;
            Solved ??= solver.Borrow(isFree: false);
            Solved.Fit(collider, mass: 1, bounce: 0);
            Solved.Pose = (placed.Center, placed.Rotation);
        }
    }
}

namespace Zorvane.Engine;

/// <summary>
/// Drops a brick through a trigger in an app of its own. Run on a spare thread at launch, this has the physics code
/// compiled before the first hit and the first debris need it, which would otherwise each cost a few frames.
/// </summary>
public static class PhysicsRehearsal
{
    public static void Run(Action<Exception> reportFault)
    {
        using var app = new App(new Platform { ReportFault = reportFault });
        app.Scenes.Lasting.Add(new SceneObject("Rehearsal",
            new SceneObject("Ground", new BoxCollider(9, 1, 9) { IsSolid = true }),
            new SceneObject("Trigger", new SphereCollider(0.2f) { IsMover = true }, new Audience()).At(0, 1, 0),
            new SceneObject("Brick", new RigidBody().As(out var brick), new BoxCollider(1, 1, 1) { IsSolid = true })
                .At(0, 2, 0)));
        brick.AddTorque(Vector3.One);
        for (int frame = 0; frame < 30; frame++)
            app.Step(Time.LongestFrame);
    }

    // Contacts that nothing listens for are never worked out.
    sealed class Audience : Component, ITriggerEnter
    {
        public void OnTriggerEnter(Collider other) { }
    }
}

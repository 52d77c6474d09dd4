/*
 * Drops, pushes and stacks rigid bodies in a TestApp and compares where they end up with values
 * worked out by hand. WithGround and Brick build the usual set: a floor whose top is at height 0
 * and cubes with an edge of 0.5, so a brick at rest has its centre at 0.25. Ears records the
 * collision callbacks where a test needs to know what a body has touched.
 */
namespace Zorvane.Tests;

public sealed class RigidBodyTests
{
    [Fact]
    public void A_dropped_body_lands_is_heard_and_falls_asleep_on_the_ground()
    {
        using var app = WithGround();
        var body = Brick(app, 0, 3, 0);
        var ears = body.Object.Add(new Ears());
        app.Run(4);

        Assert.Equal("enter Ground", ears.Heard[0]);
        Assert.Contains("stay Ground", ears.Heard);
        Assert.False(body.IsAwake);
        Assert.Equal(0.25f, body.Transform.Position.Y, 0.03f);

        ears.Heard.Clear();
        // The list was emptied while the brick lay asleep, so the exit heard next also shows that
        // a push wakes it.
        body.AddForce(Vector3.UnitY * 8, Push.Impulse);
        app.Run(0.5f);
        Assert.Equal("exit Ground", ears.Heard[^1]);
        Assert.DoesNotContain("enter Ground", ears.Heard);
    }

    /// <summary>
    /// A push of 100 on a mass of 2 gives 100 / 2 = 50 as an impulse and the full 100 as a velocity
    /// change. As a force it acts for one physics step of 0.02 s: 50 * 0.02 = 1.
    /// </summary>
    [Theory]
    [InlineData(Push.Force, 1)]
    [InlineData(Push.Impulse, 50)]
    [InlineData(Push.VelocityChange, 100)]
    public void Each_kind_of_push_gives_its_speed_and_none_moves_a_kinematic_body(Push push, float speed)
    {
        using var app = new TestApp();
        var body = app.Add().Add(new RigidBody { Mass = 2, IsKinematic = true });
        // This push points along Z and the later one along X, so the final check on Z shows that a
        // push on a kinematic body is dropped, not saved up.
        body.AddForce(Vector3.UnitZ * 100, push);
        app.Run(0.2f);
        Assert.Equal(default, body.Transform.Position);

        body.IsKinematic = false;
        body.AddForce(Vector3.UnitX * 100, push);
        app.Run(0.2f);
        // The distance is that of 0.18 s, one physics step less than the run, with 0.01 s of
        // travel allowed either way.
        Assert.Equal(speed * 0.18f, body.Transform.Position.X, speed * 0.01f);
        Assert.Equal(0, body.Transform.Position.Z);
        Assert.True(body.Transform.Position.Y < 0);
    }

    [Fact]
    public void Debris_moves_evenly_between_physics_steps()
    {
        using var app = new TestApp { Fps = 120 };
        var body = Brick(app, 0, 0, 0);
        body.Velocity = Vector3.UnitX * 12;
        app.Step(4);
        for (int frame = 0; frame < 24; frame++)
        {
            float before = body.Transform.Position.X;
            app.Step();
            // At a speed of 12 and 120 frames a second, each frame should move 0.1. Frames are
            // shorter than physics steps, so showing only the stepped positions would give pauses
            // and jumps.
            Assert.Equal(0.1f, body.Transform.Position.X - before, 0.005f);
        }
    }

    [Fact]
    public void A_pooled_piece_that_shrank_to_nothing_starts_afresh()
    {
        using var app = WithGround();
        var body = Brick(app, 0, 1, 0);
        body.AddExplosionForce(500, body.Transform.Position, radius: 5, lift: 1);
        body.AddTorque(new Vector3(1000));
        // The scale reaches 0 after 0.4 s, within the run of 0.6 s, so the body is simulated for a
        // while with no size.
        body.Transform.ScaleTo(0, 0.4f);
        app.Run(0.6f);
        Assert.True(body.Transform.Position.Y > 4);

        body.Object.IsActive = false;
        body.Object.At(3, 2, 0).Turned(0, 0, 0).Scaled(2).IsActive = true;
        app.Run(3);
        // At scale 2 the edge is 1, so the centre rests at 0.5. Speed or spin left from the
        // explosion would carry it away from X = 3 and Z = 0.
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0.5f, 0), body.Transform.Position), 0.1f);
    }

    [Fact]
    public void Debris_behind_the_camera_stops_but_a_body_that_waits_for_its_landing_lands()
    {
        using var app = WithGround();
        app.Add(new Camera()).At(0, 5, 20);
        var debris = Brick(app, 2, 5, 0);
        var ears = Brick(app, 0, 5, 0).Object.Add(new Ears());
        app.Run(0.1f);
        // Nothing listens to this brick, so it may stop in mid-air. The other differs only in its
        // place and its Ears, and has to fall all the way.
        Assert.False(debris.IsAwake);
        app.Run(2);
        Assert.Contains("enter Ground", ears.Heard);
    }

    [Fact]
    public void A_layer_that_ignores_itself_falls_through_its_own_kind()
    {
        using var app = WithGround();
        Physics.IgnoreLayerPair(7, 7);
        RigidBody[] tops = [Stack(x: 0, layer: 0), Stack(x: 5, layer: 7)];
        app.Run(3);
        Assert.Equal(0.75f, tops[0].Transform.Position.Y, 0.05f);
        Assert.Equal(0.25f, tops[1].Transform.Position.Y, 0.05f);

        // The upper brick starts 0.05 above its resting place on the lower one. On layer 0 it
        // settles there, at 0.75; on layer 7 it sinks through to the ground, at 0.25, since only
        // the pair 7 and 7 is ignored.
        RigidBody Stack(float x, int layer)
        {
            Brick(app, x, 0.25f, 0).Object.OnLayer(layer);
            return Brick(app, x, 0.8f, 0).Object.OnLayer(layer).Get<RigidBody>();
        }
    }

    [Fact]
    public void A_heap_of_debris_falls_the_same_way_from_the_same_seed()
    {
        Assert.Equal(Heap(), Heap());

        static Vector3[] Heap()
        {
            using var app = WithGround();
            // Four columns of ten: the whole division i / 4 gives the row, so brick 5 starts at X
            // = 0.5 and Y = 1.5. ToList builds the bricks once; a lazy sequence would add new ones
            // each time it was read.
            var bricks = Enumerable.Range(0, 40).Select(i => Brick(app, i % 4 * 0.5f, 1 + i / 4 * 0.5f, 0)).ToList();
            bricks.ForEach(brick => brick.AddTorque(Chance.InsideUnitSphere() * 1000));
            app.Run(2);
            return [.. bricks.Select(brick => brick.Transform.Position)];
        }
    }

    static TestApp WithGround()
    {
        var app = new TestApp();
        // The box is 4 high with its centre at -2, which puts its top at height 0.
        app.Add(new BoxCollider(60, 4, 800) { IsSolid = true, Center = new Vector3(0, -2, 0) }).Tagged("Ground");
        return app;
    }

    static RigidBody Brick(TestApp app, float x, float y, float z) =>
        app.Add(new RigidBody(), new BoxCollider(0.5f, 0.5f, 0.5f) { IsSolid = true }).At(x, y, z).Get<RigidBody>();

    sealed class Ears : Component, ICollisionEnter, ICollisionStay, ICollisionExit
    {
        public List<string> Heard { get; } = [];

        public void OnCollisionEnter(Collision collision) => Heard.Add($"enter {collision.Object.Tag}");

        public void OnCollisionStay(Collision collision) => Heard.Add($"stay {collision.Object.Tag}");

        public void OnCollisionExit(Collision collision) => Heard.Add($"exit {collision.Object.Tag}");
    }
}

/*
 * Checks how moving colliders meet others, and what overlap, ray and pointer queries find. Wall
 * and Bullet build the usual scene: thin boxes across the z axis and a small sphere that Flight
 * pushes along it. Ears writes what its object is told into a list, normally the shared one, and
 * the tests compare that list with the expected lines. Low frame rates are used on purpose, so
 * that a mover passes whole walls between two frames.
 */
namespace Zorvane.Tests;

public sealed class TriggerTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_fast_bullet_meets_every_thin_wall_in_its_way_once_and_in_order(int fps)
    {
        app.Fps = fps;
        // Walls are added from the farthest to the nearest, so the order of creation cannot pass
        // for the order along the way. At 15 fps the bullet covers 5.33 units a frame and meets
        // about seven walls, which stand 0.77 apart.
        for (int i = 99; i >= 0; i--)
        {
            Wall($"{i}", 0, 1 + i * 0.77f).Turned(0, i % 3 * 10, 0);
            // The near edge lies at x = 1.2 - 1 = 0.2 and the bullet reaches only to 0.1. An
            // "enter beside" would therefore show up as an extra line and fail the comparison.
            Wall("beside", 1.2f, 1 + i * 0.77f);
        }
        Bullet(speed: 80);
        app.Run(1.2f);

        Assert.Equal(Enumerable.Range(0, 100).Select(i => $"enter {i}"), heard.Where(line => line.StartsWith("enter")));
        Assert.Equal(100, heard.Count(line => line.StartsWith("exit")));
    }

    [Fact]
    public void A_spent_bullet_hits_only_the_nearer_of_two_and_both_sides_hear_of_it()
    {
        app.Fps = 15;
        Wall("far", 0, 4);
        // Both walls lie within the first 5.33 units, so they fall into the same sweep. The near
        // one switches the bullet off as it is told, and the far one must then stay silent. The
        // bullet still hears of the near wall, and no exit follows.
        Wall("near", 0, 2).Add(new Ears(heard, other => other.Object.IsActive = false));
        Bullet(speed: 80);
        app.Run(1);
        Assert.Equal(["enter bullet", "enter near"], heard);
    }

    [Fact]
    public void Of_two_gates_reached_at_once_only_the_nearer_applies()
    {
        List<Collider> pair = [];
        foreach (var gate in new[] { Wall("left", -1, 3), Wall("right", 1, 3) })
        {
            pair.Add(gate.Get<Collider>());
            // Each gate disables both colliders when entered. They share an edge at x = 0 and the
            // bullet at 0.05 with radius 0.1 touches both, so only the order of the calls decides,
            // and the gate whose middle is nearer has to come first. The gates write to a list of
            // their own, which leaves only the bullet's lines to compare.
            gate.Add(new Ears([], _ => pair.ForEach(each => each.Enabled = false)));
        }
        Bullet(speed: 7).Transform.Teleport(new Vector3(0.05f, 0, 0));
        app.Run(1);
        Assert.Equal(["enter right"], heard);
    }

    [Fact]
    public void Neither_a_teleport_nor_a_trip_through_the_pool_is_a_sweep()
    {
        Wall("wall", 0, 5);
        var bullet = Bullet(speed: 1);
        app.Step();
        bullet.Transform.Teleport(new Vector3(0, 0, 10));
        app.Step();
        bullet.IsActive = false;
        // The object is moved while inactive, so the way back through the wall at z = 5 does not
        // count as travelled.
        bullet.At(0, 0, 0).IsActive = true;
        app.Step();
        Assert.Empty(heard);

        // The same jump as a plain move of an active object is a sweep: the bullet enters and
        // leaves the wall within one frame.
        bullet.At(0, 0, 10);
        app.Step();
        Assert.Equal(["enter wall", "exit wall"], heard);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(240)]
    public void A_wall_that_is_carried_onto_a_mover_stays_once_a_physics_step(int fps)
    {
        app.Fps = fps;
        Bullet(speed: 0);
        var carrier = app.Add(new SceneObject("wall", new BoxCollider(1, 1, 1))).At(0, 0, 50);
        app.Step();
        carrier.At(0, 0, 0);
        app.Step();
        app.Run(1);
        carrier.At(9, 0, 0);
        app.Step();

        Assert.Equal(["enter wall", "stay wall", "exit wall"], heard.Distinct());
        // One second holds 50 physics steps of 0.02 s, so with one enter and one exit there are at
        // least 52 lines. The rest allows for steps in the frames around that second. Stays
        // counted by frame would give about 15 or 240 instead.
        Assert.InRange(heard.Count, 52, 56);
    }

    [Fact]
    public void Movers_meet_head_on_unless_their_layers_ignore_each_other()
    {
        app.Fps = 15;
        Physics.IgnoreLayerPair(7, 0);
        Bullet(speed: 80);
        foreach (int layer in new[] { 0, 7 })
        {
            // The two close in at 160 units a second, or 10.67 a frame at 15 fps. The gap goes
            // from 17 to 6.33 to -4.33, so comparing places at the end of frames would miss the
            // meeting.
            var other = new SceneObject($"{layer}", new SphereCollider(0.1f) { IsMover = true }, new Flight(-80));
            app.Add(other.OnLayer(layer).At(0, 0, 17));
        }
        app.Run(1);
        Assert.Equal(["enter 0", "exit 0"], heard);
    }

    [Fact]
    public void Queries_see_true_shapes_masks_and_moves_made_in_this_frame()
    {
        Physics.NameLayer(6, "Gate");
        var gate = Wall("gate", 0, 300).OnLayer(6);
        app.Add(new SphereCollider(0.5f)).Named("ball").At(0, 0, 5).Scaled(2);
        app.Step();
        // No step follows this move, so the queries must read the new place themselves.
        gate.At(0, 0, 8);

        List<Collider> found = [];
        Physics.OverlapSphere(default, 10, found, Physics.Mask("Gate"));
        Assert.Same(gate, Assert.Single(found).Object);
        // The scaled ball has radius 1. This box lies inside the ball's bounding box but outside
        // the ball, as its middle is 1.41 from the ball's axis.
        Physics.OverlapBox(new Vector3(1, 1, 5), new Vector3(0.2f), found);
        Assert.Empty(found);
        Physics.OverlapBox(new Vector3(1, 0, 5), new Vector3(0.2f), found);
        Assert.Equal("ball", Assert.Single(found).Object.Name);
        // The ball's near side is at 5 - 1 = 4, in front of the gate, so a reach of 3 finds
        // nothing.
        Assert.Equal(4, Physics.Raycast(default, Vector3.UnitZ)!.Value.Distance, 0.02f);
        Assert.Null(Physics.Raycast(default, Vector3.UnitZ, reach: 3));
        Assert.Null(Physics.Raycast(default, -Vector3.UnitZ));
    }

    [Fact]
    public void The_pointer_presses_the_collider_under_it()
    {
        app.Add(new Camera());
        Wall("wall", 0, 10).Add(new Ears(heard));
        Pointer.Click(new Vector2(400, 0));
        Pointer.Click(Vector2.Zero);
        app.Step();
        Assert.Equal(["pressed"], heard);
    }

    SceneObject Wall(string name, float x, float z) => app.Add(new BoxCollider(2, 2, 0.02f)).Named(name).At(x, 0, z);

    SceneObject Bullet(float speed) =>
        app.Add(new SphereCollider(0.1f) { IsMover = true }, new Flight(speed), new Ears(heard)).Named("bullet");

    sealed class Flight(float speed) : Component, IUpdate
    {
        public void Update() => Transform.Position += Vector3.UnitZ * speed * Time.Delta;
    }

    sealed class Ears(List<string> heard, Action<Collider>? entered = null)
        : Component, ITriggerEnter, ITriggerStay, ITriggerExit, IColliderPress
    {
        public void OnTriggerEnter(Collider other)
        {
            // Records the line before the callback runs, so the entry stands even if the callback
            // switches an object off.
            heard.Add($"enter {other.Object.Name}");
            entered?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => heard.Add($"stay {other.Object.Name}");

        public void OnTriggerExit(Collider other) => heard.Add($"exit {other.Object.Name}");

        public void OnColliderPressed() => heard.Add("pressed");
    }
}

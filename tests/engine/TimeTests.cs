/*
 * Checks the clocks, timers, pauses and routines of the engine by stepping a TestApp and counting
 * what rings. Timers and routines are mostly bound to the Owner component made in the constructor,
 * so switching it off or destroying it also shows when they end. The last test measures
 * allocations of a busy scene instead.
 */
namespace Zorvane.Tests;

[Collection(nameof(Alone))]
public sealed class TimeTests : IDisposable
{
    readonly TestApp app = new();
    readonly Owner owner;

    public TimeTests() => owner = app.Add().Add(new Owner());

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void Intervals_and_physics_steps_keep_count_at_any_frame_rate(int fps)
    {
        app.Fps = fps;
        var (quick, slow, steps) = (0, 0, 0);
        // At 15 fps this interval has to ring six or seven times in one frame to reach 10 / 0.01 =
        // 1000. A zero interval on the fixed clock rings once a physics step, and 500 in 10 s
        // makes a step 0.02 s long.
        owner.Every(0.01f, () => quick++);
        owner.Every(1, () => slow++);
        Time.Fixed.Every(0, () => steps++);
        app.Run(10);
        Assert.Equal((1000, 10, 500), (quick, slow, steps));
    }

    [Fact]
    public void A_zero_delay_means_the_next_frame()
    {
        List<long> frames = [];
        owner.After(0, Again);
        app.Step(3);
        Assert.Equal([1, 2, 3], frames);

        void Again()
        {
            frames.Add(Time.Frame);
            // Asks again from inside the callback. The new timer must wait for the following
            // frame, or this would ring without end within one step.
            owner.After(0, Again);
        }
    }

    [Fact]
    public void Timers_end_with_the_span_they_were_bound_to()
    {
        List<string> rung = [];
        // Without a span the timer ends when its owner is disabled, even if it is enabled again
        // before the second is over. With Until.Destroyed it outlives that, but the one due at 3 s
        // is lost because the owner is destroyed at 2 s.
        owner.After(1, () => rung.Add("enabled"));
        owner.After(1, () => rung.Add("existing"), Until.Destroyed);
        owner.After(3, () => rung.Add("too late"), Until.Destroyed);
        Time.Game.After(3, () => rung.Add("unbound"));
        owner.Enabled = false;
        owner.Enabled = true;
        app.Run(2);
        owner.Destroy();
        app.Run(2);
        Assert.Equal(["existing", "unbound"], rung);
    }

    [Fact]
    public void A_pause_lasts_until_every_holder_has_resumed_or_is_gone()
    {
        Time.Pause(this);
        Time.Pause(owner);
        Time.Resume(this);
        // Setting the scale does not lift a pause: the owner still holds one, so game time stands
        // at 0 while real time goes on.
        Time.Scale = 1;
        app.Run(1);
        Assert.Equal(0, Time.Game.Now);
        Assert.Equal(1, Time.Real.Now, 3);

        owner.Destroy();
        app.Step(2);
        Assert.True(Time.Delta > 0);
    }

    [Fact]
    public void A_stall_is_capped_and_a_suspension_is_real_time_only()
    {
        int ticks = 0;
        Time.Real.Every(1, () => ticks++);
        app.App.Suspend();
        app.App.Resume(secondsAway: 3600);
        // The 5 s step is cut to LongestFrame for game time, while real time gets 3600 + 5 s. The
        // real interval must not catch up with a ring for each missed second, hence the upper
        // bound of 20.
        app.App.Step(5);
        Assert.Equal((Time.LongestFrame, 3605), (Time.Delta, Time.RealDelta));
        Assert.InRange(ticks, 1, 20);
    }

    [Fact]
    public void A_routine_starts_at_once_waits_as_told_and_stops_with_its_object()
    {
        List<long> frames = [];
        owner.Run(Steps());
        app.Run(1);
        // The first entry comes from Run itself, before any step. Then one frame leads to 1, half
        // a second at 60 fps to 31, the end of the frame stays in 31, and the condition holds at
        // 40.
        Assert.Equal([0, 1, 31, 31, 40], frames);

        owner.Object.IsActive = false;
        owner.Object.IsActive = true;
        app.Run(2);
        // The routine was waiting for one second from frame 40 and would have added a sixth entry
        // at about frame 100. Switching the object off ends it for good, and switching it on again
        // does not revive it.
        Assert.Equal(5, frames.Count);

        IEnumerator<Wait> Steps()
        {
            Func<Wait>[] waits =
            [
                () => Wait.NextFrame, () => Wait.Seconds(0.5f), () => Wait.EndOfFrame,
                () => Wait.For(() => Time.Frame >= 40), () => Wait.Seconds(1), () => Wait.NextFrame,
            ];
            foreach (var wait in waits)
            {
                frames.Add(Time.Frame);
                yield return wait();
            }
        }
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        var spline = app.Add().Add(new Spline(new SplinePath(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ)));
        spline.TriggerGroups[0].Triggers = [new("Lap", 1, _ => { })];
        app.Add(new SplineFollower { Spline = spline, Speed = 9 }, new SphereCollider(0.2f) { IsMover = true });
        app.Add(new BoxCollider(0.5f, 0.5f, 0.5f), new Owner(), new Spinner(0, 90, 0)).At(1, 0, 0);
        app.Add(new Camera(), new Animator(new AnimationState("Idle", 1) { Loops = true, IsDefault = true }
            .Turn(owner.Transform, (0, default), (1, Vector3.One))));
        owner.Transform.MoveX(1, 0.3f).Yoyo();
        owner.Every(0.1f, () => { });
        owner.Watch(() => Time.Scale, _ => { });
        owner.Keep(Time.Game.Frames().Subscribe(_ => { }));
        owner.Run(Forever());
        // Two seconds of warm-up let lists and caches grow to their working size before anything
        // is measured.
        app.Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Steps the App directly, because the assertion inside TestApp.Step could allocate and
        // spoil the count.
        for (int frame = 0; frame < 200; frame++)
            app.App.Step(1f / 60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }

    sealed class Owner : Component, ITriggerEnter
    {
        public void OnTriggerEnter(Collider other) { }
    }
}

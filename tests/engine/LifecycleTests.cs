/*
 * Pins down the order in which components are created, enabled, started, updated, disabled and
 * destroyed, and how scene loads and exceptions fit into it. Witness components write their
 * callbacks into one shared list, and AssertCalls compares that list and then empties it, so each
 * check covers only what happened since the one before. Many effects are put off until a frame
 * passes, which is why the tests step the app between an action and its check.
 */
namespace Zorvane.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> calls = [];

    SceneDirector Scenes => app.App.Scenes;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_scene_is_enabled_by_execution_order_then_hierarchy_and_only_then_started()
    {
        Witness? foundEarly = null;
        // The search runs inside the very first create and still finds the witness on A, whose own
        // create comes later: the whole hierarchy must be in place before any callback runs.
        var first = new Witness("first", calls, order: -1) { Created = () => foundEarly = Scenes.Find<Witness>() };
        Scenes.Register("Level", () =>
        [
            new SceneObject("A", Named("a"), new SceneObject("Hidden", Named("hidden")).Inactive()),
            new SceneObject("B", Named("b"), first),
        ]);
        app.App.Open("Level");

        // Create and enable come as a pair for each component, while the starts wait until all
        // pairs are done. The inactive object gets no callback until it is switched on below.
        AssertCalls(
            "first create, first enable, a create, a enable, b create, b enable, first start, a start, b start");
        Assert.Equal("A", foundEarly?.Object.Name);

        Scenes.Main.Roots[0].Transform.Children[0].Object.IsActive = true;
        app.Step();
        AssertCalls("hidden create, hidden enable, hidden start");
    }

    [Fact]
    public void A_component_starts_once_and_updates_once_a_frame_however_it_is_switched()
    {
        var witness = app.Add().Add(Named("a"));
        for (int frame = 1; frame <= 3; frame++)
        {
            witness.Enabled = false;
            witness.Enabled = true;
            app.Step();
            // One update a frame is expected although the witness has been switched off and on
            // before each step.
            Assert.Equal(frame, witness.Updates);
        }
        Assert.Single(calls, "a start");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children_along()
    {
        var parent = app.Add(new SceneObject("Child", Named("a").As(out var child)));
        app.Step();
        calls.Clear();
        parent.Destroy();
        // The child is now doomed twice, by its parent and by itself, yet must be disabled and
        // destroyed only once.
        child.Destroy();
        Assert.True(child.Exists());
        app.Step();

        AssertCalls("a disable, a destroy");
        Assert.False(child.Transform.Exists());
        Assert.Empty(Scenes.Main.Roots);
    }

    [Fact]
    public void What_is_being_destroyed_cannot_switch_itself_back_on()
    {
        var (whole, part) = (app.Add(), app.Add());
        var (carried, removed) = (whole.Add(Named("carried")), part.Add(Named("removed")));
        // Both handlers run during the destruction and try to undo it. The single update expected
        // of each comes from the first of the three frames, at whose end they go.
        carried.Disabled = () => whole.IsActive = true;
        removed.Disabled = () => removed.Enabled = true;
        whole.Destroy();
        removed.Destroy();
        app.Step(3);

        Assert.Equal((false, 1, 1), (whole.IsLive, carried.Updates, removed.Updates));
    }

    [Fact]
    public void What_is_handed_to_a_destroyed_object_ends_at_once()
    {
        var gone = app.Add().Add(Named("gone"));
        var moved = app.Add();
        gone.Object.Destroy();
        app.Step();

        // An interval of 0 would tick in the frames that follow, so an empty list shows that the
        // timer ended with its destroyed owner.
        gone.Keep(Time.Game.Every(0, () => calls.Add("tick")), Until.Destroyed);
        var spawned = new Template(() => new SceneObject("Spawned")).Spawn(gone.Transform);
        // An object that was alive until now shares the fate of its new parent, just as the
        // freshly spawned one does.
        moved.Transform.SetParent(gone.Transform);
        app.Step(2);

        Assert.DoesNotContain("tick", calls);
        Assert.Equal((false, false), (spawned.Exists(), moved.Exists()));
    }

    [Fact]
    public void A_single_load_ends_all_scenes_but_the_lasting_one_and_drops_pending_loads()
    {
        Scenes.Register("Level", () => [new SceneObject("Level", Named("level"))]);
        Scenes.Lasting.Add(new SceneObject("Hub", Named("hub")));
        app.Add(Named("main"));
        app.Step();
        calls.Clear();

        Scenes.LoadAdditive("Level", _ => calls.Add("done"));
        app.Step();
        AssertCalls("level create, level enable, level start, done");

        Scenes.LoadAdditive("Level");
        app.App.Open("Empty");
        app.Step();
        // No second "level create" appears, so the pending load was dropped. The disables all come
        // before the destroys, and the hub is not touched at all.
        AssertCalls("level disable, main disable, main destroy, level destroy");
    }

    [Fact]
    public void Loading_a_scene_that_is_not_in_the_build_is_a_fault_and_leaves_the_game_standing()
    {
        var witness = app.Add().Add(Named("a"));
        app.App.Open("Missing");
        Assert.Single(app.Faults);
        Assert.True(witness.IsRunning);
        app.Faults.Clear();
    }

    [Fact]
    public void An_exception_ends_only_its_callback_and_is_reported_even_with_the_log_off()
    {
        Log.Enabled = false;
        // Fail is hooked in at four places: the create callback, a timer, the end of a tween and a
        // count. Two steps give exactly four faults, so the failing count is not called again, and
        // the timer set after them still fires.
        var witness = app.Add().Add(new Witness("a", calls) { Created = Fail });
        witness.After(0, Fail);
        witness.Transform.MoveX(1, 0).Then(Fail);
        Tweens.Count(witness, 0, 1, 10, _ => Fail());
        witness.After(0, () => calls.Add("timer"));
        app.App.Step(0.02f);
        app.App.Step(0.02f);

        AssertCalls("a create, a enable, a start, timer");
        Assert.Equal(4, app.Faults.Count);
        Assert.Empty(app.Log);
        app.Faults.Clear();

        static void Fail() => throw new InvalidOperationException();
    }

    Witness Named(string name) => new(name, calls);

    void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", calls));
        calls.Clear();
    }

    sealed class Witness(string name, List<string> calls, int order = 0) : Component, IUpdate
    {
        /// <summary>
        /// Creation happens while the component is being added, so this has to be set in the
        /// initializer. Disabled can be set later, which lets a handler refer to the witness
        /// itself.
        /// </summary>
        public Action? Created { get; init; }

        public Action? Disabled { get; set; }

        /// <summary>
        /// Updates are counted here and kept out of the shared list, so the expected calls do not
        /// depend on how many frames a test runs.
        /// </summary>
        public int Updates { get; private set; }

        public override int ExecutionOrder => order;

        public void Update() => Updates++;

        protected override void OnCreate()
        {
            calls.Add($"{name} create");
            Created?.Invoke();
        }

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnDisable()
        {
            calls.Add($"{name} disable");
            Disabled?.Invoke();
        }

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}

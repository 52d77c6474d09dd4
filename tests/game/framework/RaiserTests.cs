/*
 * Checks the components that turn lifecycle moments, triggers, collisions and game events into
 * callbacks. Most tests put raisers into the app, cause the moment by moving time, objects or the
 * counted event, and compare the notes in heard. Contacts are found while the app runs, so bodies
 * are placed first and the notes are read after a run.
 */
using DravikFramework.EventRaisers.CollisionEventRaisers;
using DravikFramework.EventRaisers.TriggerEventRaisers;

namespace Zorvane.Tests;

public sealed class RaiserTests : IDisposable
{
    readonly TestApp app = new();
    readonly GameEvent counted = new();
    readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void Lifecycle_raisers_each_mark_their_moment()
    {
        var holder = app.Add(
            new StartRaiser { onHappened = { Note("start") } },
            new AwakeRaiser { onHappened = { Note("create") } },
            new OnEnableRaiser { onHappened = { Note("on") } },
            new OnDisableRaiser { onHappened = { Note("off") } });
        app.Step();
        holder.IsActive = false;
        holder.IsActive = true;
        app.Step();
        // The raisers were added in another order, so the order here comes from the moments
        // themselves. Switching the object off and on repeats "on" but neither "create" nor
        // "start".
        Assert.Equal(["create", "on", "start", "off", "on"], heard);
    }

    [Fact]
    public void Only_the_tagged_collider_is_raised_as_it_enters_stays_and_leaves()
    {
        app.Add(
            new BoxCollider(2, 2, 2),
            new TriggerEnter { tag = "Wanted", onHappened = { other => heard.Add($"enter {other!.Tag}") } },
            new TriggerStay { tag = "Wanted", onHappened = { _ => heard.Add("stay") } },
            new TriggerExit { tag = "Wanted", onHappened = { _ => heard.Add("exit") } });
        var wanted = Mover("Wanted");
        Mover("Other");
        app.Run(0.2f);
        // The box reaches 1 unit from its centre and the sphere has a radius of 0.5, so at 9 the
        // two are well apart.
        wanted.At(0, 0, 9);
        app.Run(0.2f);

        Assert.Equal(["enter Wanted", "exit"], heard.Where(note => note != "stay"));
        // Contact lasts 0.2 seconds, which gives about ten physics steps; one either way is
        // allowed for.
        Assert.InRange(heard.Count(note => note == "stay"), 9, 11);
        // One log line per raise, and none for the mover tagged "Other", which sits in the box
        // throughout.
        Assert.Equal(heard.Count, app.Log.Count);
        Assert.Contains("[TriggerEventRaiser]: DravikFramework.EventRaisers.TriggerEventRaisers.TriggerEnter", app.Log);
    }

    [Fact]
    public void An_accepted_contact_is_raised_whatever_happens_in_the_meantime()
    {
        var raiser = new TriggerEnter { startDuration = 0.5f };
        raiser.AddListener(other => heard.Add(other is null ? "missing" : "there"));
        app.Add(new BoxCollider(2, 2, 2), raiser);
        var first = Mover("");
        app.Run(0.3f);
        // Called 0.3 seconds into the 0.5 second delay, so the first contact is accepted but not
        // yet raised.
        raiser.DisableEvent();
        first.Destroy();
        Mover("");
        Assert.Empty(heard);

        app.Run(2);
        // The first contact is still raised, with null for its destroyed object. The second mover
        // came after the raiser was disabled and gets nothing.
        Assert.Equal(["missing"], heard);
    }

    [Fact]
    public void A_falling_body_raises_its_landing_and_its_leaving()
    {
        // The floor's top lies at -2 + 4 / 2 = 0. The crate starts with its underside at 0.5 and
        // so has a short way to fall.
        app.Add(new BoxCollider(20, 4, 20) { IsSolid = true }).At(0, -2, 0).Tagged("Floor");
        var body = new RigidBody { Bounce = 0 };
        app.Add(new SceneObject("Crate",
            new BoxCollider(1, 1, 1) { IsSolid = true },
            body,
            new CollisionEnter { tag = "Floor", onHappened = { hit => heard.Add($"on {hit.Object.Tag}") } },
            new CollisionStay { tag = "Floor", onHappened = { _ => heard.Add("stay") } },
            new CollisionExit { tag = "Floor", onHappened = { _ => heard.Add("off") } }).At(0, 1, 0));
        app.Run(0.6f);
        // Thrown upwards, the crate leaves the floor, which raises the exit.
        body.Velocity = new Vector3(0, 20, 0);
        app.Run(0.3f);
        // Distinct folds the many "stay" notes into one and keeps the order of first appearance.
        Assert.Equal(["on Floor", "stay", "off"], heard.Distinct());
        Assert.Contains("[CollisionEventRaiser]: DravikFramework.EventRaisers.CollisionEventRaisers.CollisionExit", app.Log);
    }

    [Fact]
    public void From_the_counted_raise_on_one_declared_callback_runs_with_all_added_ones()
    {
        var proxy = new RandomGameEventProxy
        {
            gameEvent = counted,
            eventRepeatCount = 3,
            onGameEventTriggered = { Note("a"), Note("b"), Note("c"), Note("d") },
        };
        app.Add(proxy);
        // Added once the proxy is in the scene, so it belongs to the callbacks that run each time
        // and not to the four drawn from.
        proxy.onGameEventTriggered.Add(Note("added"));

        for (int i = 0; i < 402; i++)
            counted.Raise();
        app.Step();

        var counts = heard.CountBy(note => note).ToDictionary();
        // The first two of 402 raises are let pass, leaving 400. Each runs "added" and one drawn
        // callback, 800 notes in all.
        Assert.Equal((800, 400), (heard.Count, counts["added"]));
        // An even draw gives each about 100 of the 400, with a standard deviation near 8.7, so the
        // limits lie about 3.5 deviations out.
        Assert.All(["a", "b", "c", "d"], (string choice) => Assert.InRange(counts[choice], 70, 130));
    }

    [Fact]
    public void Raisers_for_one_use_answer_and_then_take_their_object_away()
    {
        var label = new Label();
        var proxy = app.Add(new RandomGameEventProxy
        {
            gameEvent = counted,
            raiseOnce = true,
            delay = 1,
            onGameEventTriggered = { Note("drawn") },
        });
        var text = app.Add(new RandomTextEventRaiser
        {
            gameEvent = counted,
            raiseOnce = true,
            randomTexts = ["Nice!"],
            textMeshField = label,
        });
        // Given no texts, this raiser must leave the shared label as the other one set it.
        app.Add(new RandomTextEventRaiser { gameEvent = counted, plainTextField = label });

        counted.Raise();
        counted.Raise();
        app.Run(0.9f);
        // The text raiser has no delay set and is already gone, while the proxy lives on until its
        // delay of 1 second is over.
        Assert.Equal(("Nice!", true, false), (label.Text, text.IsDestroyed, proxy.IsDestroyed));

        app.Run(0.2f);
        // Two raises, but a raiser for one use answers once.
        Assert.Equal(["drawn"], heard);
        Assert.True(proxy.IsDestroyed);
    }

    /// <summary>
    /// Returns a callback that makes the note later; calling Note by itself records nothing.
    /// </summary>
    Action Note(string text) => () => heard.Add(text);

    SceneObject Mover(string tag) => app.Add(new SphereCollider(0.5f) { IsMover = true }).Tagged(tag);
}

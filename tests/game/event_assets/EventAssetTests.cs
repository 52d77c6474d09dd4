/*
 * Checks how event assets pass a raise on to interface listeners, callbacks and streams, and how
 * listener components answer it after a delay. Receivers write into the shared list heard, and
 * Hear wraps an action so that a test sees just the notes made during it. The first three tests
 * use bare events; the others put listener components into the app and move its time by hand.
 */
using System.Reactive;

namespace Zorvane.Tests;

public sealed class EventAssetTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_raise_reaches_listeners_then_callbacks_newest_first_and_then_its_own_stream()
    {
        var passed = new IntGameEvent();
        // Ear implements both listener interfaces, so the casts below choose which registration is
        // meant.
        var twice = new Ear("old", heard);
        passed.Subscribe<int>(value => heard.Add($"stream {value}"));
        passed.Subscribe<Unit>(_ => heard.Add("stream"));
        passed.AddListener(() => heard.Add("callback"));
        passed.AddListener(value => heard.Add($"callback {value}"));
        passed.AddListener((IGameEventListener<int>)twice);
        passed.AddListener((IGameEventListener)twice);
        passed.AddListener((IGameEventListener)new Ear("new", heard));
        passed.AddListener((IGameEventListener)twice);

        // The typed listener comes first, then the untyped ones from newest to oldest. "old" was
        // added twice as an untyped listener but is heard once, so the repeat is ignored and keeps
        // its old place. Typed callbacks precede plain ones, and a raise with a value reaches the
        // int stream but not the Unit one.
        Assert.Equal(["old 5", "new", "old", "callback 5", "callback", "stream 5"], Hear(() => passed.Raise(5)));
        Assert.Equal(["new", "old", "callback", "stream"], Hear(passed.Raise));
        // Clears the untyped listeners and callbacks; the typed ones and the streams still answer
        // the raise of 6.
        passed.RemoveAll();
        Assert.Equal(["old 6", "callback 6", "stream 6"], Hear(() => passed.Raise(6)));
    }

    [Fact]
    public void Receivers_may_come_and_go_during_a_raise()
    {
        var happened = new GameEvent();
        happened.AddListener(() => heard.Add("oldest"));
        happened.AddListener(Removed);
        happened.AddListener(Meddler);

        // Meddler is newest and runs first. Removed is dropped before its turn and stays silent,
        // while the callback added meanwhile waits for the next raise.
        Assert.Equal(["oldest"], Hear(happened.Raise));
        Assert.Equal(["added", "oldest"], Hear(happened.Raise));

        void Removed() => heard.Add("removed");

        void Meddler()
        {
            happened.RemoveListener(Meddler);
            happened.RemoveListener(Removed);
            happened.AddListener(() => heard.Add("added"));
        }
    }

    [Fact]
    public void A_receiver_that_fails_ends_the_raise_and_its_raiser_hears_of_it()
    {
        var passed = new IntGameEvent();
        passed.Subscribe<int>(value => heard.Add($"stream {value}"));
        passed.AddListener(() => heard.Add("older"));
        // The throw happens before Add is called, so a negative value leaves no note at all.
        passed.AddListener(value => heard.Add(value < 0 ? throw new InvalidOperationException() : $"fine {value}"));

        Assert.Throws<InvalidOperationException>(() => Hear(() => passed.Raise(-1)));
        // The newest callback failed first, so neither the older one nor the stream was reached.
        // The raise of 2 then shows that the event still works.
        Assert.Empty(heard);
        Assert.Equal(["fine 2", "older", "stream 2"], Hear(() => passed.Raise(2)));
    }

    [Fact]
    public void Each_raise_is_answered_after_its_own_delay_even_once_the_listener_has_gone()
    {
        var passed = new IntGameEvent();
        var holder = app.Add(new IntGameEventListener
        {
            _event = passed,
            startDuration = 2,
            _response = [value => heard.Add($"first {value}")],
            response = { value => heard.Add($"second {value}") },
        });

        passed.Raise(1);
        app.Run(0.5f);
        passed.Raise(2);
        holder.Destroy();
        app.Run(0.5f);
        passed.Raise(3);

        // Raised at 0 and 0.5 seconds with a delay of 2, the answers are due at 2 and 2.5. This
        // run stops at 1.9 and the next at 2.1. The raise of 3 came after the holder was
        // destroyed, so it gets no answer.
        Assert.Empty(Hear(() => app.Run(0.9f)));
        Assert.Equal(["first 1", "second 1"], Hear(() => app.Run(0.2f)));
        Assert.Equal(["first 2", "second 2"], Hear(() => app.Run(5)));
    }

    [Fact]
    public void In_a_pause_only_an_undelayed_answer_comes_and_never_inside_the_raise()
    {
        var score = new IntVariable();
        app.Add(
            new GameEventListener { _event = score, _response = [() => heard.Add("soon")] },
            new GameEventListener { _event = score, startDuration = 0.1f, _response = [() => heard.Add("late")] });
        Time.Scale = 0;

        // The value assigned equals the one already held, and the variable still raises.
        Assert.Empty(Hear(() => score.Value = 0));
        Assert.Equal(["soon"], Hear(() => app.Run(1)));
        Time.Scale = 1;
        Assert.Equal(["late"], Hear(() => app.Run(1)));
    }

    [Fact]
    public void An_object_destroyed_before_the_answer_arrives_as_missing()
    {
        var seen = new SceneObjectGameEvent();
        var doomed = app.Add();
        app.Add(new SceneObjectGameEventListener
        {
            _event = seen,
            startDuration = 1,
            _response = null,
            response = { value => heard.Add(value?.Name ?? "missing") },
        });

        seen.Raise(doomed);
        doomed.Destroy();

        // The destroyed object reaches the callback as null. The null _response beside it must not
        // stop response from running.
        Assert.Equal(["missing"], Hear(() => app.Run(2)));
    }

    /// <summary>
    /// Returns the shared list itself, so a result holds until the next call clears it. If the
    /// action throws, the notes made so far stay in heard.
    /// </summary>
    List<string> Hear(Action action)
    {
        heard.Clear();
        action();
        return heard;
    }

    sealed class Ear(string name, List<string> heard) : IGameEventListener, IGameEventListener<int>
    {
        public void OnEventRaised() => heard.Add(name);

        public void OnEventRaised(int value) => heard.Add($"{name} {value}");
    }
}

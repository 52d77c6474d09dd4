/*
 * Collects actions under a lock and runs them in order on the frame thread. The instance is made
 * on first request and kept in a slot shared by the app.
 */
namespace Zorvane.Game;

/// <summary>Runs work from any thread in the next frame. Fetch the instance on the frame thread.</summary>
public sealed class MainThreadDispatcher : Component, IUpdate
{
    readonly Queue<Action> _commands = [];

    public static MainThreadDispatcher Instance
    {
        get
        {
            // Adding the object lets OnCreate fill the slot.
            var slot = App.Shared<Slot>();
            if (slot._instance is null)
                App.Current.Scenes.Lasting.Add(new("TessalyMainThreadDispatcher", new MainThreadDispatcher()));
            return slot._instance!;
        }
    }

    public void Enqueue(Action action)
    {
        lock (_commands)
            _commands.Enqueue(action);
    }

    public void Enqueue(IEnumerator<Wait> routine) => Enqueue(() => Run(routine));

    public void Update()
    {
        lock (_commands)
        {
            // An action queued by a running one still runs in this frame, since the lock admits
            // its own thread again; other threads wait until the queue is empty.
            while (_commands.TryDequeue(out var command))
                Faults.Guard(command);
        }
    }

    protected override void OnCreate()
    {
        if ((App.Shared<Slot>()._instance ??= this) != this)
            Object.Destroy();
    }

    protected override void OnDestroy()
    {
        if (App.Shared<Slot>()._instance == this)
            App.Shared<Slot>()._instance = null;
    }

    sealed class Slot
    {
        public MainThreadDispatcher? _instance;
    }
}

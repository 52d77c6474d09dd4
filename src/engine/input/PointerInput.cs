namespace Zorvane.Engine;

enum PointerAction
{
    Press,
    Move,
    Release,
    Wheel,
}

/// <summary>Plays the queued pointer events of one app to the finger's listeners and to the widgets.</summary>
sealed class PointerInput
{
    readonly Queue<(PointerAction Action, Vector2 Point, float Notches)> queued = [];
    readonly WidgetGestures widgets = new();
    readonly Finger finger = new();

    public Finger? ActiveFinger { get; private set; }

    public CallbackList<Finger> FingerDown { get; } = [];

    public CallbackList<Finger> FingerUpdate { get; } = [];

    public CallbackList<Finger> FingerUp { get; } = [];

    public void Enqueue(PointerAction action, Vector2 point, float notches = 0) =>
        queued.Enqueue((action, point, notches));

    public void Dispatch()
    {
        finger.Delta = default;
        if (!finger.IsDown)
            ActiveFinger = null;

        for (int due = queued.Count; due > 0 && queued.TryDequeue(out var next); due--)
        {
            // A fast mouse sends dozens of moves a frame; only the last of a row needs a hit test.
            if (next.Action == PointerAction.Move && due > 1 && queued.Peek().Action == PointerAction.Move)
                continue;

            MoveTo(next.Point);
            if (next.Action == PointerAction.Press)
                Press();
            else if (next.Action == PointerAction.Release)
                Lift(cancelled: false);
            else if (next.Action == PointerAction.Wheel)
                widgets.Wheel(next.Notches);
        }

        if (finger.IsDown)
            Raise(FingerUpdate);
    }

    /// <summary>An unfocused window never hears the release, so the touch ends here, without a click.</summary>
    public void Cancel()
    {
        Dispatch();
        Lift(cancelled: true);
    }

    static void PressCollider(Vector2 point)
    {
        if (Camera.Main?.ScreenToRay(point) is not var (origin, direction)
            || Physics.Raycast(origin, direction, Camera.Far) is not { } hit)
            return;
        hit.Collider.Object.Tell(point, static (IColliderPress listener, Vector2 _) => listener.OnColliderPressed());
    }

    void Raise(CallbackList<Finger> listeners) =>
        Faults.Guard((listeners, finger), static call => call.listeners.Invoke(call.finger));

    void MoveTo(Vector2 point)
    {
        if (finger.IsDown)
        {
            finger.Delta += point - finger.Position;
            finger.Position = point;
        }
        widgets.MoveTo(point);
    }

    void Press()
    {
        Lift(cancelled: true);
        finger.Position = widgets.Position;
        finger.IsDown = true;
        finger.StartedOverUi = finger.IsOverUi;
        ActiveFinger = finger;

        widgets.Press();
        Raise(FingerDown);
        if (!finger.StartedOverUi)
            Faults.Guard(finger.Position, PressCollider);
    }

    void Lift(bool cancelled)
    {
        if (!finger.IsDown)
            return;
        finger.IsDown = false;
        Raise(FingerUpdate);
        widgets.Release(cancelled);
        Raise(FingerUp);

        // Whatever a tap or a drop has bought or chosen is the player's from this frame on, and must not wait for the disk.
        if (!cancelled)
            App.Store.Save();
    }
}

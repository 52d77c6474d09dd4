/*
 * Follows one pointer and tells the handlers on the nearest object at or above the one it is over.
 * Press and Wheel use the object that the last Look stored, so the pointer must be moved into
 * place before it goes down. A press makes its object a candidate for a click and a drag at once.
 * Travel beyond the threshold ends the press and begins the drag, so that press no longer yields a
 * click.
 */
namespace Zorvane.Engine;

/// <summary>Turns the pointer's moves and presses into the hovers, clicks and drags of widgets.</summary>
sealed class WidgetGestures
{
    // A hand shakes this much in a click.
    const float DragThreshold = 24;

    SceneObject? under;
    SceneObject? hovered;
    SceneObject? pressed;
    SceneObject? draggable;
    SceneObject? dragged;
    Vector2 pressPoint;

    public Vector2 Position { get; private set; }

    PointerEvent Event => new(Position, default, dragged);

    public void MoveTo(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        if (draggable is not null && Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            BeginDrag();
            // The first delta makes up for the whole way since the press: in steps of 10, the
            // third reaches 30 and the drag hears 30, not 10.
            delta = point - pressPoint;
        }

        if (delta != Vector2.Zero)
            dragged?.Tell(Event with { Delta = delta }, static (IDrag handler, PointerEvent e) => handler.OnDrag(e));
        Look();
    }

    public void Press()
    {
        pressed = under;
        pressPoint = Position;
        draggable = Nearest<IDrag>(under);
        Nearest<IPointerDown>(under)?.Tell(Event, static (IPointerDown to, PointerEvent e) => to.OnPointerDown(e));
    }

    public void Release(bool cancelled)
    {
        // With nothing under the pointer, neither the click nor the drop below finds a target.
        if (cancelled)
            under = null;
        // Looked up first, because EndPress clears the pressed object.
        var clicked = Nearest<IPointerClick>(pressed);
        EndPress();
        if (clicked == Nearest<IPointerClick>(under))
            clicked?.Tell(Event, static (IPointerClick handler, PointerEvent e) => handler.OnPointerClick(e));

        if (dragged is not null)
            Nearest<IDrop>(under)?.Tell(Event, static (IDrop handler, PointerEvent e) => handler.OnDrop(e));
        dragged?.Tell(Event with { IsCancelled = cancelled },
            static (IEndDrag handler, PointerEvent e) => handler.OnEndDrag(e));
        // Cleared only now, since the event carries the dragged object to the drop and to the end
        // of the drag.
        draggable = dragged = null;

        // The click may have closed or covered what was under the pointer.
        if (cancelled)
            Hover(null);
        else
            Look();
    }

    public void Wheel(float notches) =>
        Nearest<IWheel>(under)?.Tell(notches, static (IWheel handler, float turn) => handler.OnWheel(turn));

    /// <summary>
    /// Climbs from the object through its parents to the first whose T is a running component, or
    /// gives null when none is.
    /// </summary>
    static SceneObject? Nearest<T>(SceneObject? from) where T : class
    {
        while (from is not null && from.Find<T>() is not Component { IsRunning: true })
            from = from.Transform.Parent?.Object;
        return from;
    }

    void BeginDrag()
    {
        EndPress();
        (dragged, draggable) = (draggable, null);
        dragged?.Tell(Event, static (IBeginDrag handler, PointerEvent e) => handler.OnBeginDrag(e));
    }

    void EndPress()
    {
        Nearest<IPointerUp>(pressed)?.Tell(Event, static (IPointerUp to, PointerEvent e) => to.OnPointerUp(e));
        pressed = null;
    }

    void Look()
    {
        under = Screen.ObjectAt(Position);
        Hover(dragged is null ? Nearest<IPointerHover>(under) : null);
    }

    // Told again on every move, since a widget that was hidden in between has forgotten.
    void Hover(SceneObject? target)
    {
        if (hovered != target)
            hovered?.Tell(false, static (IPointerHover handler, bool over) => handler.OnHover(over));
        hovered = target;
        hovered?.Tell(true, static (IPointerHover handler, bool over) => handler.OnHover(over));
    }
}

namespace Zorvane.Engine;

/// <summary>
/// Where the pointer is and how far it just moved, in canvas units, and what it drags. A touch that the window lost
/// ends over nothing, so that it drops nowhere.
/// </summary>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 Delta = default, SceneObject? Dragged = null, bool IsCancelled = false)
{
    public SceneObject? ObjectUnderPointer => IsCancelled ? null : Screen.ObjectAt(Position);
}

/// <summary>
/// A component whose box stops the pointer. An event goes to the widget under the pointer or, when that does not
/// handle its kind, to the nearest object above it that does.
/// </summary>
public interface IPointerHandler;

public interface IPointerHover : IPointerHandler
{
    void OnHover(bool over);
}

public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the press end: by a release anywhere, or by becoming a drag.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and a release on itself, with no drag between them.</summary>
public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IDrag : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IBeginDrag : IDrag
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IEndDrag : IDrag
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears a drag end over it, before the dragged widget does.</summary>
public interface IDrop : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IWheel : IPointerHandler
{
    void OnWheel(float notches);
}

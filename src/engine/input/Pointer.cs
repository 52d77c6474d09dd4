namespace Zorvane.Engine;

/// <summary>
/// The mouse as one finger. The host queues what it does, in canvas units, and the next frame plays all of it back
/// in order, so a click shorter than a frame still counts.
/// </summary>
public static class Pointer
{
    static PointerInput Input => App.Shared<PointerInput>();

    /// <summary>The finger, from the frame in which it goes down through the frame in which it is lifted.</summary>
    public static Finger? Finger => Input.ActiveFinger;

    public static CallbackList<Finger> FingerDown => Input.FingerDown;

    /// <summary>Called in every frame in which there is a finger.</summary>
    public static CallbackList<Finger> FingerUpdate => Input.FingerUpdate;

    public static CallbackList<Finger> FingerUp => Input.FingerUp;

    public static void Press(Vector2 point) => Input.Enqueue(PointerAction.Press, point);

    public static void Move(Vector2 point) => Input.Enqueue(PointerAction.Move, point);

    public static void Release(Vector2 point) => Input.Enqueue(PointerAction.Release, point);

    /// <summary>Turning the wheel away from the player is positive.</summary>
    public static void Wheel(Vector2 point, float notches) => Input.Enqueue(PointerAction.Wheel, point, notches);

    public static void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }
}

namespace Zorvane.Engine;

/// <summary>A window on a larger child, which is dragged, flung or wheeled, and springs back at its ends.</summary>
public sealed class ScrollView : Clip, IPointerDown, IBeginDrag, IDrag, IEndDrag, IWheel, ILateUpdate
{
    const float Friction = 3;
    const float SpringRate = 14;
    const float SpeedSmoothing = 20;
    const float RestingSpeed = 4;
    const float WheelStep = 180;
    const float LongestStretch = 300;

    Vector2 velocity;
    Vector2 dragged;
    Vector2 wheeled;
    bool isHeld;

    /// <summary>A direct child. When it is smaller than the window it rests at the top left.</summary>
    public CanvasRect Content { get; set; } = null!;

    /// <summary>Whether the player can scroll sideways.</summary>
    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalPosition
    {
        get => Slack.Y > 0 ? 1 + Offset.Y / Slack.Y : 1;
        set => JumpTo(Offset with { Y = (value - 1) * Slack.Y });
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Slack => Vector2.Max(Content.Bounds.Size - Bounds.Size, Vector2.Zero);

    // From the content's top left corner to the window's.
    Vector2 Offset
    {
        get => Bounds.At(Vector2.UnitY) - Content.Bounds.At(Vector2.UnitY) - Content.LocalPosition.AsVector2();
        set => Content.AnchoredPosition += Offset - value;
    }

    Vector2 Overshoot => Offset - Clamped(Offset);

    void IPointerDown.OnPointerDown(PointerEvent pointer) => velocity = wheeled = default;

    void IBeginDrag.OnBeginDrag(PointerEvent pointer) => isHeld = true;

    void IDrag.OnDrag(PointerEvent pointer)
    {
        var step = -pointer.Delta * Axes;
        dragged += step;
        var free = Clamped(Offset + step) - Clamped(Offset);
        var give = Vector2.Max(Vector2.One - Vector2.Abs(Overshoot) / LongestStretch, new Vector2(0.1f)) / 2;
        Offset += free + Vector2.Clamp((step - free) * give, new(-LongestStretch), new(LongestStretch));
    }

    void IEndDrag.OnEndDrag(PointerEvent pointer) => isHeld = false;

    void IWheel.OnWheel(float notches)
    {
        var step = (Vertical ? Vector2.UnitY : -Axes) * notches * WheelStep;
        wheeled = Clamped(Offset + wheeled + step) - Clamped(Offset);
        velocity = default;
    }

    // In real time: lists stay usable while the game is paused.
    void ILateUpdate.LateUpdate()
    {
        float seconds = MathF.Min(Time.RealDelta, Time.LongestFrame);
        if (isHeld && seconds > 0)
            velocity = Vector2.Lerp(velocity, dragged / seconds, Motion.Share(SpeedSmoothing, seconds));
        else
            Coast(seconds);
        dragged = default;
    }

    protected override void OnDisable() => (isHeld, velocity, wheeled) = (false, default, default);

    void Coast(float seconds)
    {
        var overshoot = Overshoot;
        if (velocity.Length() < RestingSpeed && wheeled.Length() + overshoot.Length() < 0.01f)
            return;

        float spring = Motion.Share(SpringRate, seconds);
        Offset += velocity * seconds + (wheeled - overshoot) * spring;
        wheeled *= 1 - spring;
        velocity *= 1 - Motion.Share(overshoot.Length() < 1 ? Friction : 2 * SpringRate, seconds);
    }

    void JumpTo(Vector2 offset)
    {
        Offset = offset;
        velocity = wheeled = default;
    }

    Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, new Vector2(0, -Slack.Y), new Vector2(Slack.X, 0));
}

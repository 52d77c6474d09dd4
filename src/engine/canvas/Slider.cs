namespace Zorvane.Engine;

/// <summary>A bar that shows a value between 0 and a maximum, by moving the anchors of its fill and handle.</summary>
public sealed class Slider : Component
{
    public float Value { get; set => Change(ref field, value > 0 ? MathF.Min(value, MaxValue) : 0); }

    public float MaxValue
    {
        get;
        set
        {
            field = value > 0 ? value : 0;
            Value = Value;
        }
    } = 1;

    public float Share => MaxValue > 0 ? Value / MaxValue : 0;

    /// <summary>Grows upwards instead of to the right.</summary>
    public bool IsVertical { get; init => Change(ref field, value); }

    /// <summary>A stretched box that covers the value's share of its parent.</summary>
    public CanvasRect? Fill { get; set => Change(ref field, value); }

    /// <summary>Rides along its parent at the end of the fill.</summary>
    public CanvasRect? Handle { get; set => Change(ref field, value); }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        Fill?.AnchorMax = IsVertical ? new Vector2(1, Share) : new Vector2(Share, 1);
        Handle?.Anchor = IsVertical ? new Vector2(0.5f, Share) : new Vector2(Share, 0.5f);
    }
}

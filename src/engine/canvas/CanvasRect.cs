namespace Zorvane.Engine;

/// <summary>
/// A widget's box. Its anchors are shares of the parent's box, (0, 0) at the lower left; anchors that lie apart make
/// it stretch. The pivot is the share of its own box that it is placed, turned and scaled by.
/// </summary>
public sealed class CanvasRect : Transform
{
    static readonly Vector2 Half = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Half;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Half;

    /// <summary>Both anchors at once.</summary>
    public Vector2 Anchor
    {
        get => Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        set => AnchorMin = AnchorMax = value;
    }

    public Vector2 Pivot { get; set => Change(ref field, value); } = Half;

    /// <summary>The size on top of the span between the anchors; <see cref="Bounds"/> has the whole.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    /// <summary>The way from the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => OwnOffset.AsVector2();
        set => OwnOffset = new Vector3(value, OwnOffset.Z);
    }

    /// <summary>The box in the widget's own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + BoundsOf(Parent).Size * (AnchorMax - AnchorMin);
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    protected override Vector3 LayoutOffset => new(BoundsOf(Parent).At(Anchor), 0);

    /// <summary>A box of a fixed size, this far from the middle of its parent.</summary>
    public static CanvasRect Box(float width, float height, float x = 0, float y = 0) =>
        new() { Size = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) };

    /// <summary>A box that fills its parent but for a margin on every side.</summary>
    public static CanvasRect Stretched(float margin = 0) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(-2 * margin) };

    /// <summary>A plain transform counts as a box of no size.</summary>
    public static Rect BoundsOf(Transform? transform) => transform is CanvasRect rect ? rect.Bounds : default;

    void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Invalidate();
    }
}

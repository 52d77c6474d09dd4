namespace Zorvane.Engine;

/// <summary>A component that works with its object's box.</summary>
public abstract class Widget : Visual
{
    public CanvasRect Rect => (CanvasRect)Transform;

    public Rect Bounds => CanvasRect.BoundsOf(Transform);
}

/// <summary>
/// A widget that is drawn. Outside a canvas it stands in the world, in world units, and faces a camera that looks
/// along its z axis.
/// </summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Keeps the pointer from what lies behind its box, even when it is clear.</summary>
    public bool BlocksPointer { get; set; }

    protected override void OnEnable() => Stage.Current.Graphics.Add(this);

    protected override void OnDisable() => Stage.Current.Graphics.Remove(this);
}

/// <summary>Fades, greys or lets the pointer through its object and all below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>From 0 (full colour) to 1 (grey).</summary>
    public float Greyness { get; set; }

    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Below this, nothing shows or takes the pointer outside its box. The box must not be turned.</summary>
public class Clip : Widget;

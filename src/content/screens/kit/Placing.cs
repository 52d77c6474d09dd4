namespace Zorvane.Content;

/// <summary>
/// Puts a widget in its parent. Distances run inwards from the named edge to the widget's middle, which stays its
/// pivot, so whatever is placed here swells and turns about its centre.
/// </summary>
public static class Placing
{
    public static CanvasRect Rect(this SceneObject widget) => (CanvasRect)widget.Transform;

    /// <summary>From the parent's middle, y up.</summary>
    public static SceneObject At(this SceneObject widget, float x, float y) => widget.Pinned(0.5f, 0.5f, x, y);

    public static SceneObject Top(this SceneObject widget, float down, float x = 0) => widget.Pinned(0.5f, 1, x, -down);

    public static SceneObject Bottom(this SceneObject widget, float up, float x = 0) => widget.Pinned(0.5f, 0, x, up);

    public static SceneObject Left(this SceneObject widget, float inwards, float y = 0) =>
        widget.Pinned(0, 0.5f, inwards, y);

    public static SceneObject Right(this SceneObject widget, float inwards, float y = 0) =>
        widget.Pinned(1, 0.5f, -inwards, y);

    public static SceneObject TopLeft(this SceneObject widget, float x, float y) => widget.Pinned(0, 1, x, -y);

    public static SceneObject TopRight(this SceneObject widget, float x, float y) => widget.Pinned(1, 1, -x, -y);

    public static SceneObject Sized(this SceneObject widget, float width, float height)
    {
        widget.Rect().Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Fills the parent but for a margin; a negative one reaches beyond it.</summary>
    public static SceneObject Stretched(this SceneObject widget, float margin = 0) =>
        widget.Stretched(margin, margin, margin, margin);

    public static SceneObject Stretched(this SceneObject widget, float left, float bottom, float right, float top)
    {
        var rect = widget.Rect();
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return widget.Sized(-left - right, -bottom - top);
    }

    /// <summary>Counter-clockwise.</summary>
    public static SceneObject Tilted(this SceneObject widget, float degrees) => widget.Turned(0, 0, degrees);

    /// <summary>Colours the widget's own image or text.</summary>
    public static SceneObject Tinted(this SceneObject widget, Color color)
    {
        widget.Get<Graphic>().Color = color;
        return widget;
    }

    /// <summary>Keeps the pointer from whatever lies behind the widget's own image.</summary>
    public static SceneObject Blocking(this SceneObject widget)
    {
        widget.Get<Graphic>().BlocksPointer = true;
        return widget;
    }

    /// <summary>Hands the first component of the field's kind, on the widget or inside it, to that field.</summary>
    public static SceneObject Wired<T>(this SceneObject widget, out T field) where T : Component
    {
        field = widget.FindBelow<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{widget} holds no {typeof(T).Name}.");
        return widget;
    }

    static SceneObject Pinned(this SceneObject widget, float anchorX, float anchorY, float x, float y)
    {
        widget.Rect().Anchor = new Vector2(anchorX, anchorY);
        widget.Rect().AnchoredPosition = new Vector2(x, y);
        return widget;
    }
}

namespace Zorvane.Engine;

/// <summary>The screen in canvas units, whatever the window's size: the origin is in the middle and y is up.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Middle => Vector2.Zero;

    public static Rect Bounds => Rect.Around(Middle, Size);

    /// <summary>The part that no cut-out covers. It alone is measured from the lower left corner.</summary>
    public static Rect SafeArea
    {
        get => App.Shared<CanvasStack>().SafeArea;
        set => App.Shared<CanvasStack>().SafeArea = value;
    }

    /// <summary>The topmost widget that stops the pointer at a point.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        var canvases = Canvas.All;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest.Topmost(canvases[i].Transform, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Where the middle of a widget is on the screen.</summary>
    public static Vector2 PointOf(SceneObject widget) => BoundsOf(widget).Center;

    public static Rect BoundsOf(SceneObject widget) =>
        CanvasRect.BoundsOf(widget.Transform).Placed(Canvas.PlaceOf(widget.Transform));
}

namespace Zorvane.Engine;

/// <summary>Finds the widget under a point, walking against the drawing order and past inactive branches.</summary>
static class HitTest
{
    /// <summary>The point is in the transform's own space.</summary>
    public static SceneObject? Topmost(Transform transform, Vector2 point)
    {
        bool inside = CanvasRect.BoundsOf(transform).Contains(point);
        bool solid = false;
        var components = transform.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
                continue;
            if (component is CanvasGroup { BlocksPointer: false } || (component is Clip && !inside))
                return null;
            solid |= component is IPointerHandler or Graphic { BlocksPointer: true };
        }

        for (int i = transform.Children.Count - 1; i >= 0; i--)
        {
            var child = transform.Children[i];
            if (child.Object.IsLive && TryEnter(child, point, out var local) && Topmost(child, local) is { } hit)
                return hit;
        }
        return solid && inside ? transform.Object : null;
    }

    // A widget scaled to nothing has no inside.
    static bool TryEnter(Transform child, Vector2 point, out Vector2 local)
    {
        var m = child.LocalToParent;
        bool hasArea = Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        local = Vector2.Transform(point, inverse);
        return hasArea;
    }
}

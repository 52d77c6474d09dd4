namespace Zorvane.Game;

/// <summary>Scales its box, and so all that is laid out in it, to cover its parent's.</summary>
public sealed class ParentFitter : Widget, ILateUpdate
{
    const float SameScaleWithin = 1e-10f;

    public void LateUpdate()
    {
        var size = Bounds.Size;
        if (Transform.Parent is not CanvasRect parent || size.X == 0 || size.Y == 0)
            return;

        var scale = new Vector3(parent.Bounds.Size / size, 1);
        if (Vector3.DistanceSquared(scale, Transform.LocalScale) >= SameScaleWithin)
            Transform.LocalScale = scale;
    }
}

namespace Zorvane.Engine;

/// <summary>Where a camera stands, where it looks and how much it takes in.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Viewpoint Lerp(Viewpoint from, Viewpoint to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}

/// <summary>A viewpoint on offer to the <see cref="CameraBlender"/>: behind a target, or its object's own.</summary>
public sealed class CameraRig : Component
{
    public Transform? Target { get; set; }

    /// <summary>From the target to the camera, along the world's axes.</summary>
    public Vector3 Offset { get; set; } = new(0, 12.5f, -14.5f);

    /// <summary>From the target to the point in the middle of the picture.</summary>
    public Vector3 LookAhead { get; set; } = new(0, 0, 11.5f);

    /// <summary>How much of the target's way from x = 0 the camera goes along with.</summary>
    public float SidewaysShare { get; init; } = 1;

    public float FieldOfView { get; set; } = 66;

    public int Priority { get; init; }

    /// <summary>How long the camera takes to come here from another rig.</summary>
    public float BlendSeconds { get; init; } = 0.8f;

    /// <summary>The running rig of the highest priority; among equals, the one enabled last.</summary>
    public static CameraRig? InUse
    {
        get
        {
            CameraRig? best = null;
            foreach (var rig in Stage.Current.Rigs)
            {
                if (best is null || rig.Priority >= best.Priority)
                    best = rig;
            }
            return best;
        }
    }

    public Viewpoint Viewpoint
    {
        get
        {
            if (Target is null)
                return new Viewpoint(Transform.Position, Transform.Rotation, FieldOfView);
            var followed = Target.Position * new Vector3(SidewaysShare, 1, 1);
            return new Viewpoint(followed + Offset, Euler.Facing(LookAhead - Offset), FieldOfView);
        }
    }

    protected override void OnEnable() => Stage.Current.Rigs.Add(this);

    protected override void OnDisable() => Stage.Current.Rigs.Remove(this);
}

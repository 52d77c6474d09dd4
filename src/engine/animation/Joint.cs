namespace Zorvane.Engine;

enum JointKind
{
    Position,
    Angles,
    Scale,
}

/// <summary>One property of a transform that an animator drives. The others stay free for tweens.</summary>
sealed class Joint(Transform target, JointKind kind)
{
    readonly Vector3 restPosition = target.LocalPosition;
    readonly Quaternion restRotation = target.LocalRotation;
    readonly Vector3 restScale = target.LocalScale;
    Vector3 shown;
    Vector3 gap;

    /// <summary>Shows a state in full, so a recoil keeps its snap; only the gap to the last pose fades.</summary>
    public void Show(AnimationState? state, float phase, float weight)
    {
        shown = OffsetIn(state, phase) + gap * (1 - weight);
        if (kind == JointKind.Position)
            target.LocalPosition = restPosition + shown;
        else if (kind == JointKind.Angles)
            target.LocalRotation = restRotation * Euler.Rotation(shown);
        else
            target.LocalScale = restScale * (Vector3.One + shown);
    }

    public void BeginFade(AnimationState? next)
    {
        gap = shown - OffsetIn(next, 0);

        // Whole turns are dropped, or a wheel that stops would spin all the way back.
        if (kind == JointKind.Angles)
            gap = new Vector3(Euler.Turn(0, gap.X), Euler.Turn(0, gap.Y), Euler.Turn(0, gap.Z));
    }

    Vector3 OffsetIn(AnimationState? state, float phase)
    {
        var sum = Vector3.Zero;
        if (state is null)
            return sum;
        foreach (var track in state.Tracks)
        {
            if (track.Target == target && track.Kind == kind)
                sum += track.Offset(phase);
        }
        return sum;
    }
}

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
    Vector3 fadingFrom;

    /// <summary>Shows a state's offset from rest, mixed by weight with the one before it.</summary>
    public void Show(AnimationState? state, float phase, float weight)
    {
        shown = Vector3.Lerp(fadingFrom, state is null ? default : OffsetIn(state, phase), weight);
        if (kind == JointKind.Position)
            target.LocalPosition = restPosition + shown;
        else if (kind == JointKind.Angles)
            target.LocalRotation = restRotation * Euler.Rotation(shown);
        else
            target.LocalScale = restScale * (Vector3.One + shown);
    }

    // Whole turns are dropped, or a wheel that stops would spin all the way back.
    public void BeginFade() => fadingFrom = kind == JointKind.Angles
        ? new Vector3(Euler.Turn(0, shown.X), Euler.Turn(0, shown.Y), Euler.Turn(0, shown.Z))
        : shown;

    Vector3 OffsetIn(AnimationState state, float phase)
    {
        var sum = Vector3.Zero;
        foreach (var track in state.Tracks)
        {
            if (track.Target == target && track.Kind == kind)
                sum += track.Offset(phase);
        }
        return sum;
    }
}

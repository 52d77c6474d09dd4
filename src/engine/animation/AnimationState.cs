namespace Zorvane.Engine;

/// <summary>
/// One thing that an animator can play. Its tracks run over a phase from 0 to 1, and are relative to the pose in
/// which the model was declared.
/// </summary>
public sealed class AnimationState(string name, float seconds)
{
    public string Name => name;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public bool Loops { get; init; }

    /// <summary>Stays in its last pose for good, as the dead do.</summary>
    public bool Holds { get; init; }

    /// <summary>Plays whenever nothing else does.</summary>
    public bool IsDefault { get; init; }

    /// <summary>How long the pose that it takes over from needs to fade.</summary>
    public float BlendSeconds { get; init; } = 0.08f;

    internal List<(Transform Target, JointKind Kind, Func<float, Vector3> Offset)> Tracks { get; } = [];

    internal List<(float Phase, Action Happen)> Events { get; } = [];

    internal Action<float>? Custom { get; private set; }

    public AnimationState Move(Transform target, Func<float, Vector3> by) => Track(target, JointKind.Position, by);

    public AnimationState Turn(Transform target, Func<float, Vector3> angles) =>
        Track(target, JointKind.Angles, angles);

    public AnimationState Scale(Transform target, Func<float, Vector3> factor) =>
        Track(target, JointKind.Scale, phase => factor(phase) - Vector3.One);

    public AnimationState Move(Transform target, params (float Phase, Vector3 By)[] keys) =>
        Move(target, Through(keys));

    public AnimationState Turn(Transform target, params (float Phase, Vector3 Angles)[] keys) =>
        Turn(target, Through(keys));

    public AnimationState Scale(Transform target, params (float Phase, Vector3 Factor)[] keys) =>
        Scale(target, Through(keys));

    /// <summary>Hands the phase to code, for what is not a transform.</summary>
    public AnimationState Pose(Action<float> pose)
    {
        Custom += pose;
        return this;
    }

    /// <summary>Calls each time the state passes a phase.</summary>
    public AnimationState At(float phase, Action happen)
    {
        Events.Insert(Events.FindLastIndex(other => other.Phase <= phase) + 1, (phase, happen));
        return this;
    }

    AnimationState Track(Transform target, JointKind kind, Func<float, Vector3> offset)
    {
        Tracks.Add((target, kind, offset));
        return this;
    }

    static Func<float, Vector3> Through((float Phase, Vector3 Value)[] keys) => phase =>
    {
        int next = 0;
        while (next < keys.Length && keys[next].Phase <= phase)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[next == 0 ? 0 : ^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return Vector3.Lerp(from.Value, to.Value, Ease.InOutSine.Apply((phase - from.Phase) / (to.Phase - from.Phase)));
    };
}

namespace Zorvane.Content;

/// <summary>What a weapon does at each shot. It is brief and peaks early, as shots come in quick bursts.</summary>
static class ShootAnimation
{
    /// <summary>The phase at which a string is drawn again.</summary>
    public const float Redrawn = 0.6f;

    const float Seconds = 0.22f;
    const float SpinDegrees = 300;

    public static AnimationState Of(Transform body, Transform mechanism, Stroke stroke)
    {
        var shoot = new AnimationState("Shoot", Seconds) { BlendSeconds = 0.02f }
            .Move(body, (0, default), (0.12f, new(0, 0.04f, -0.22f)), (1, default));
        return stroke switch
        {
            Stroke.Snap => shoot.Scale(mechanism,
                (0, Vector3.One), (0.1f, new(1, 1, 0.05f)), (0.3f, new(1, 1, 0.6f)), (Redrawn, Vector3.One)),
            Stroke.Kick => shoot.Move(mechanism, (0, default), (0.12f, new(0, 0, -0.35f)), (0.6f, default)),
            Stroke.Flash =>
                shoot.Scale(mechanism, (0, Vector3.One), (0.12f, new(1.35f, 1.35f, 1)), (0.7f, Vector3.One)),
            _ => shoot.Pose(Spin(mechanism)),
        };
    }

    // Not a track: that would wind back to its start, where a rotor must go on from wherever it stopped.
    static Action<float> Spin(Transform rotor)
    {
        float lastPhase = 0;
        return phase =>
        {
            float step = phase >= lastPhase ? phase - lastPhase : phase;
            lastPhase = phase;
            rotor.LocalRotation = Quaternion.Normalize(rotor.LocalRotation * Euler.Rotation(0, 0, step * SpinDegrees));
        };
    }
}

namespace Zorvane.Engine;

/// <summary>Ways to approach a target that hold at any frame rate.</summary>
public static class Motion
{
    /// <summary>One step of at most <paramref name="distance"/>, never past the target.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 target, float distance)
    {
        float remaining = Vector3.Distance(from, target);
        return remaining <= distance ? target : Vector3.Lerp(from, target, distance / remaining);
    }

    /// <summary>One step of a critically damped spring that takes about <paramref name="smoothTime"/>.</summary>
    public static float Spring(float value, float target, ref float velocity, float smoothTime, float seconds)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        float offset = value - target;
        float drift = velocity + stiffness * offset;
        float decay = MathF.Exp(-stiffness * seconds);
        velocity = (velocity - stiffness * drift * seconds) * decay;
        return target + (offset + drift * seconds) * decay;
    }

    /// <summary>The share of the remaining way that exponential smoothing covers in this much time.</summary>
    public static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}

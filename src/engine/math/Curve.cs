/*
 * Finds the two keys around a time and blends between them, holding the first or last value
 * outside their range.
 */
namespace Zorvane.Engine;

/// <summary>A hand-made function of time: keys in rising order, joined smoothly along their slopes.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public readonly record struct Key(float Time, float Value, float Slope = 0);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            // The previous key lies at or before this time, so the span is above zero.
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    static float Between(Key a, Key b, float time)
    {
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float u = 1 - t;
        // With flat slopes, keys (0, 0) and (2, 10) at time 1 give 0.25 * 20 = 5.
        return u * u * (a.Value * (1 + 2 * t) + a.Slope * span * t)
            + t * t * (b.Value * (1 + 2 * u) - b.Slope * span * u);
    }
}

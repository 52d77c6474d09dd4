namespace Zorvane.Engine;

/// <summary>The way a tween takes between its two ends. The default is a straight line.</summary>
readonly record struct TweenPath(int Hops, float HopHeight, int Swings, float Elasticity)
{
    public static TweenPath Jump(float height, int hops) => new(Math.Max(hops, 1), height, 0, 0);

    /// <summary>Out to the far end and back, in ever smaller swings about the start.</summary>
    public static TweenPath Punch(int swings, float elasticity) => new(0, 0, Math.Max(swings, 2), elasticity);

    public Vector4 Point(Vector4 from, Vector4 to, float t)
    {
        if (Swings > 0)
            return from + (to - from) * Swing(t);

        var point = t == 1 ? to : Vector4.Lerp(from, to, t);
        float hop = t * Hops % 1;
        point.Y += HopHeight * 4 * hop * (1 - hop);
        return point;
    }

    float Swing(float t)
    {
        // Early swings are quicker, so that a punch answers at once and settles gently.
        float progress = MathF.Pow(Math.Clamp(t, 0, 1), 0.7f) * Swings;
        int swing = (int)progress;
        return float.Lerp(Peak(swing), Peak(swing + 1), Ease.InOutSine.Apply(progress - swing));
    }

    float Peak(int swing)
    {
        if (swing <= 0 || swing >= Swings)
            return 0;
        float strength = 1 - (swing - 1f) / Swings;
        return swing % 2 == 1 ? strength : -strength * Elasticity;
    }
}

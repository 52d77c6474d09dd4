/*
 * Turns a tween's linear progress into the share of the way it has covered, with OutQuad, OutCubic
 * and OutBack mirrored from their In curves.
 */
namespace Zorvane.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
    InOutElastic,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>
    /// The ends are cut exactly, since OutElastic alone would give about 1.0005 at 1. Linear falls
    /// through to t.
    /// </summary>
    public static float Apply(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.OutElastic => 1 - Wobble(t),
            Ease.InOutElastic => t < 0.5f ? Wobble(1 - 2 * t) / 2 : 1 - Wobble(2 * t - 1) / 2,
            _ => t,
        },
    };

    /// <summary>
    /// Runs the curve backwards from its end: OutQuad at 0.25 is 1 - 0.75 * 0.75, or 0.4375.
    /// </summary>
    static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    static float Wobble(float t) => MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);
}

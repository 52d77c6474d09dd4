namespace Zorvane.Game;

/// <summary>How the reward screens draw the eye and celebrate.</summary>
static class RewardFeedback
{
    public static void ThrowConfetti(Transform from, Transform under) =>
        PoolManager.Instance.GetFromPool(PoolName.ConfettiExplosion, from.Position, Quaternion.Identity, under);

    /// <summary>Swells and shrinks until it is stopped.</summary>
    public static void StartPulse(this Transform widget, ref Tween? pulse)
    {
        widget.StopPulse(pulse);
        pulse = widget.ScaleTo(0.15f, 0.4f).Relative().Yoyo();
    }

    public static void StopPulse(this Transform widget, Tween? pulse)
    {
        pulse?.Kill();
        widget.LocalScale = Vector3.One;
    }
}

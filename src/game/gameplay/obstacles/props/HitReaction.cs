/*
 * Answers a bullet's touch with sound, a pooled effect, a haptic tick and then OnHit, which tries
 * a jump and a swell. Each reaction has its own type, counter and limit, so one can run out while
 * the other goes on. Move and Scale do the tweening and can be called directly, past the counters.
 */
namespace Zorvane.Game;

/// <summary>A prop that jumps or swells when a bullet flies through it.</summary>
public sealed class HitReaction : Component, ITriggerEnter
{
    public enum MovementReaction
    {
        None,
        GetCloser,
        MoveAway,
    }

    public enum ScaleReaction
    {
        None,
        Punch,
    }

    public Transform root = null!;
    public Audio audioType = Audio.HitSound;
    public PoolName poolName = PoolName.HitFX;
    public MovementReaction movementType;
    public ScaleReaction scaleType;
    public float scaleMultiplier = 0.15f;
    public float scaleTime = 0.25f;
    public bool limitScaleCount;
    public int maxScaleCount = 3;
    public float step = 1;
    public float jumpPower = 1;
    public float jumpTime = 0.25f;
    public bool limitMovementCount;
    public int maxMovementCount = 3;

    int scaleReacts;
    int movementReacts;
    Tween? moveTween;
    Tween? punchTween;

    /// <summary>In mid-jump.</summary>
    public bool Reacting { get; private set; }

    public void OnTriggerEnter(Collider other) => HitEffect(other);

    public void HitEffect(Collider other)
    {
        if (other.Object.Find<Bullet>() is not { } bullet)
            return;

        AudioManager.Instance.Play(audioType);
        PoolManager.Instance.GetFromPool(poolName, bullet.HitPoint);
        HapticManager.Instance.HapticFeedback(HapticType.Light);
        OnHit();
        if (bullet.GetSkills().Exists(static skill => skill.cardType == SkillType.Critical))
            PoolManager.Instance.GetFromPool(PoolName.Critical, bullet.HitPoint);
    }

    public void OnHit()
    {
        MovementReact();
        ScaleReact();
    }

    public void MovementReact()
    {
        // The hit is counted before it is compared: with a limit of 3, hits one to three move the
        // prop and the fourth does not. Hits also count while the limit is off, but not while the
        // type is None.
        if (movementType != MovementReaction.None && (++movementReacts <= maxMovementCount || !limitMovementCount))
            Move();
    }

    public void ScaleReact()
    {
        if (scaleType != ScaleReaction.None && (++scaleReacts <= maxScaleCount || !limitScaleCount))
            Scale();
    }

    public void Move()
    {
        // Lands the jump in progress first, so that the next step is measured from the ground and
        // not from mid-air.
        moveTween?.Complete();
        if (movementType == MovementReaction.None)
            return;
        Reacting = true;
        // The runner travels along +Z, so a negative distance brings the prop closer to it.
        float distance = movementType == MovementReaction.GetCloser ? -step : step;
        moveTween = Transform.JumpTo(Transform.Position + Vector3.UnitZ * distance, jumpPower, jumpTime).Then(Dereact);
    }

    public void Scale()
    {
        // The punch is sized from the present scale, so the last one must end first or its
        // swelling would be taken for the resting size.
        punchTween?.Complete();
        if (scaleType == ScaleReaction.Punch)
            punchTween = root.Punch(root.LocalScale * scaleMultiplier, scaleTime, vibrato: 1);
    }

    public void Dereact() => Reacting = false;
}

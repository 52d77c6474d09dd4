/*
 * Goes through the skills of a bullet that hit: some act at once, as a push, a payment or an
 * effect, and the lasting ones start a coroutine that calls OnTimerDamages at each tick.
 * Subclasses give those ticks their meaning, since the base method is empty.
 * SetParentStartPosition has to run before pushes are judged, as both the limit and the permission
 * come from it. A ricocheting bullet stays active only if another target is found.
 */
namespace Zorvane.Game;

/// <summary>A target that the skills of a hitting bullet act on.</summary>
public abstract class SkillHandler : Component
{
    const float FarthestPush = 5;

    public int layerMask;
    public Vector3 ricochetOffset = new(0, 0, 15);
    public Vector3 ricochetSize = new(30, 30, 30);
    public Transform pushParent = null!;
    public Transform firePoint = null!;

    /// <summary>
    /// Working copy of the present bullet's skills, filled and emptied within one CheckBulletSkills
    /// call.
    /// </summary>
    readonly List<Skill> skills = [];
    readonly List<Collider> nearby = [];
    Vector3 pushStartPos;
    bool canPush = true;
    bool onFire;
    bool onPoison;
    bool onElectric;
    Tween? pushTween;

    /// <summary>Notes where pushes are measured from. A target that slides cannot be pushed at all.</summary>
    public void SetParentStartPosition()
    {
        pushStartPos = pushParent.Position;
        canPush = Object.Find<LeftRightMovement>() is not { movement: true };
    }

    /// <summary>Applies the bullet's skills, and takes the bullet unless it ricochets.</summary>
    public virtual void CheckBulletSkills(Bullet bullet)
    {
        bool ricochets = false;
        skills.AddRange(bullet.GetSkills());
        foreach (var skill in skills)
        {
            switch (skill.cardType)
            {
                case SkillType.Richochet:
                    ricochets = true;
                    OnRicochet(bullet);
                    break;
                case SkillType.Critical:
                    PoolManager.Instance.GetFromPool(PoolName.Critical, bullet.HitPoint);
                    break;
                case SkillType.Push:
                    OnPush(skill.level + 1);
                    break;
                case SkillType.Income:
                    OnIncome(skill.level);
                    break;
                // A kind that is already running is passed over, so a second fire bullet neither
                // restarts nor lengthens the burning; fire and poison can still run side by side.
                case var type when LastingDamage.Of(type) is { } kind && !IsSuffering(kind):
                    // The coroutine outlives this call and needs its own copy, because the shared
                    // list is cleared below.
                    Run(Suffer(kind, [.. skills]));
                    break;
            }
        }

        // OnRicochet has already decided about a ricocheting bullet, so it must not be switched
        // off here.
        if (!ricochets)
            bullet.Object.IsActive = false;
        skills.Clear();
    }

    /// <summary>One tick of lasting damage, with all the skills of the bullet that set it off.</summary>
    public virtual void OnTimerDamages(List<Skill> skillList) { }

    public virtual void OnPush(int level)
    {
        // The limit is checked before the push and not applied to its end: one that starts 4.9
        // units out may still go the full 1.25.
        if (!canPush || pushParent.Position.Z >= pushStartPos.Z + FarthestPush)
            return;
        pushTween?.Complete();
        // Level 1 moves the target 0.25 and level 5 or more 1.25. The caller passes the skill's
        // level plus one, so a skill at level 0 still pushes.
        pushTween = pushParent.MoveZ(Math.Clamp(level * 0.25f, 0, 1.25f), 0.3f).Relative();
    }

    public virtual void OnIncome(int level)
    {
        // Level 0 pays 0.1 and level 4 pays 0.5.
        float amount = (level + 1) * 0.1f;
        if (Log.Enabled)
            Log.Info(amount.ToText());
        PoolManager.Instance.GetFromPool(PoolName.MoneyFX, Transform.Position + new Vector3(0, 1, -1));
        Currency.Instance.AddCurrency(amount);
    }

    public virtual void OnRicochet(Bullet bullet)
    {
        nearby.Clear();
        // The box is given by half its size: with the default values it reaches 15 units to each
        // side and from the target's own Z to 30 units beyond.
        Physics.OverlapBox(Transform.Position + ricochetOffset, ricochetSize / 2, nearby, layerMask);

        Transform? nearest = null;
        foreach (var candidate in nearby)
        {
            // The target's own collider may lie in the box at distance zero and would win, so its
            // object is ruled out.
            bool isNearer = nearest is null || DistanceTo(candidate.Transform) < DistanceTo(nearest);
            if (isNearer && candidate.Object != Object)
                nearest = candidate.Transform;
        }

        if (nearest is null)
            bullet.Object.IsActive = false;
        else
            bullet.MoveToRicochet(nearest);
    }

    float DistanceTo(Transform other) => Vector3.Distance(Transform.Position, other.Position);

    /// <summary>
    /// Returns the flag by reference, so the same call reads it and sets it. Whatever is neither
    /// Fire nor Poison falls to the electric flag, which a further kind would then share.
    /// </summary>
    ref bool IsSuffering(LastingDamage kind) =>
        ref kind == LastingDamage.Fire ? ref onFire : ref kind == LastingDamage.Poison ? ref onPoison : ref onElectric;

    /// <summary>
    /// The flag stays up from the start until after the last tick, which is what keeps the same
    /// kind from stacking. Each tick comes after a wait, so Fire first hurts 0.66 s after it starts
    /// and ends at about 2 s. Without a pooled effect the damage still runs.
    /// </summary>
    IEnumerator<Wait> Suffer(LastingDamage kind, List<Skill> carried)
    {
        IsSuffering(kind) = true;
        var effect = PoolManager.Instance.GetFromPool(kind.Effect, firePoint.Position + kind.EffectOffset);
        if (kind.Clings && effect is not null)
        {
            // It comes from the target that burnt last, at whatever size a punch has given that one just now.
            effect.Transform.SetParent(firePoint);
            effect.Transform.LocalScale = Vector3.One;
        }

        for (int tick = 0; tick < LastingDamage.Ticks; tick++)
        {
            yield return Wait.Seconds(kind.Period);
            OnTimerDamages(carried);
        }
        IsSuffering(kind) = false;
    }
}

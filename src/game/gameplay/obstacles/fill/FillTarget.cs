namespace Zorvane.Game;

/// <summary>
/// A target whose slider bullets fill and time drains. Each time it is full it pays out to its holder, and starts
/// again with a higher maximum.
/// </summary>
public abstract class FillTarget : SkillHandler, ITriggerEnter
{
    /// <summary>The first pay-out of a target at its lowest level comes quickly, to show what it is for.</summary>
    protected const float FirstMaxValue = 0.5f;

    public int level;
    public float startValue;
    public FillObject fillObject = null!;
    public Transform root = null!;
    public Collider baseCollider = null!;
    public Slider slider = null!;

    readonly TurnSequence bendTween = TurnSequence.Bend();
    float maxValue;
    float currentValue;
    Tween? sliderTween;
    Tween? levelUpFillTween;
    IDisposable? decreaseDispose;
    Action? landHit;
    bool canDecrease;

    /// <summary>How much more damage the next pay-out takes.</summary>
    public float Missing => maxValue - currentValue;

    protected static float Step => GameConfig.Instance.FillObjMaxValueIncreaseAmount;

    protected float MaxValue => maxValue;

    protected abstract float MaxValueAtLevel { get; }

    protected abstract float DrainPerLevel { get; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Collector)
            baseCollider.Enabled = false;
        if (other.Object.Find<Bullet>() is not { } bullet)
            return;

        OnHit(bullet.Damage);
        HapticManager.Instance.HapticFeedback(HapticType.Medium);
        PlayHitSound();
        PoolManager.Instance.GetFromPool(PoolName.HitFX, bullet.HitPoint);
        CheckBulletSkills(bullet);
    }

    public override void OnTimerDamages(List<Skill> skillList)
    {
        foreach (var skill in skillList)
        {
            if (LastingDamage.PerTick(skill) is { } damage)
                OnHit(damage);
        }
    }

    public void OnHit(float damage)
    {
        BendEffect();

        // The earlier hit gets its pay-out first, which may start a head start's tween in turn.
        sliderTween?.Complete();
        levelUpFillTween?.Complete();
        currentValue += damage;
        sliderTween = slider.SlideTo(currentValue, 0.15f).Then(landHit ??= LandHit);
    }

    public void BendEffect() => bendTween.Play(root);

    /// <summary>Pays at most once, however far the fill overshoots.</summary>
    public void CheckFull()
    {
        if (currentValue < maxValue)
            return;
        SetMaxValue();
        PayOut();
    }

    /// <summary>Goes up a level, with a head start of a fifth.</summary>
    public virtual void SetMaxValue()
    {
        levelUpFillTween?.Kill();
        level++;
        SetFill(0, MaxValueAtLevel);
        currentValue = maxValue / 5;
        levelUpFillTween = slider.SlideTo(currentValue, 0.1f);
    }

    public void DecreaseValue() => decreaseDispose = Every(0.025f, () =>
    {
        if (canDecrease && currentValue > 0)
            slider.Value = currentValue -= Math.Clamp(level * DrainPerLevel, 0.005f, 0.35f);
    });

    public void KillDecrease() => decreaseDispose?.Dispose();

    protected virtual void PlayHitSound() { }

    protected abstract void PayOut();

    protected void SetFill(float value, float max)
    {
        slider.MaxValue = maxValue = max;
        slider.Value = currentValue = value;
    }

    protected void Empty(float max)
    {
        slider.MaxValue = maxValue = max;
        slider.SlideTo(currentValue = 0, 0.1f);
    }

    void LandHit()
    {
        slider.Value = currentValue;
        CheckFull();
        canDecrease = true;
    }
}

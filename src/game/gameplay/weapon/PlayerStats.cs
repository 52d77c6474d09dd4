/*
 * Holds the base values of the weapon's stats and works out the totals on demand. OnEnable loads
 * the bases from the config, gates and rewards then change them through the Increase methods and
 * DoubleFireRate, and the GetTotal methods add what upgrades or the gun's model bring. Nothing is
 * cached, so a change counts from the next read. Rate and range are bounded both when a gate
 * changes them and when their totals are read; damage and year have no bounds.
 */
namespace Zorvane.Game;

/// <summary>The weapon's stats for one run: base values that gates change, plus the bought upgrades.</summary>
public sealed class PlayerStats : SceneSingleton<PlayerStats>
{
    /// <summary>
    /// Rate and range may grow to 2.5 times their configured start: a configured range of 20 is
    /// capped at 50.
    /// </summary>
    const float CapFactor = 2.5f;
    const float SlowestRate = 0.1f;
    const float ShortestRange = 15;

    public float BaseRate = 0.75f;
    public float BaseRange = 20;
    public float BaseDamage;
    public int BaseYear;
    public UpgradePart FireRate = null!;
    public UpgradePart FireRange = null!;
    public UpgradePart Damage = null!;
    public UpgradePart Income = null!;
    public UpgradePart Year = null!;
    public UpgradePart BulletCount = null!;
    public UpgradePart BulletEvolve = null!;
    public Label StatUpgradeText = null!;

    int differenceBetwenSpeeds;

    public override int ExecutionOrder => RunOrder.PlayerStats;

    static float RateCap => CapFactor * GameConfig.Instance.BaseSplineSpeed;

    static float RangeCap => CapFactor * GameConfig.Instance.FireRange;

    /// <summary>The speed at which the magazine turns.</summary>
    public float GetTotalRate() => Bounded(BaseRate + FireRate.Value, BaseRate, RateCap);

    public float GetTotalRange() => Bounded(BaseRange + FireRange.Value, BaseRange, RangeCap);

    public float GetTotalIncome() => Income.Value;

    /// <summary>
    /// Unlike GetTotalRate this has no cap, and it adds the whole-number gap between the two spline
    /// speeds.
    /// </summary>
    public float GetTotalFireSpeed() => BaseRate + FireRate.Value + differenceBetwenSpeeds;

    public float GetTotalDamage() => BaseDamage + PlayerEvolutionHandler.Instance.ModelLevelIndex;

    /// <summary>
    /// At level 1 the upgrade adds nothing, whatever its Value; above that, its Value is added with
    /// the fraction cut off.
    /// </summary>
    public float GetTotalYear() => BaseYear + (Year.CurrentLevel == 1 ? 0 : (int)Year.Value);

    public void IncreaseFireRange(float increaseRange)
    {
        // A fifth of the gate's value is applied, while the label shows all of it: 10 turns a
        // range of 20 into 22 and reads as 10. A loss stops at 15.
        BaseRange = Bounded(BaseRange + 0.2f * increaseRange, ShortestRange, RangeCap);
        ShowChange(increaseRange, "RANGE");
    }

    /// <summary>A gate's effect, which passes ten times the value it shows.</summary>
    public void IncreaseRate(float increaseRate)
    {
        // An increaseRate of 10 adds 0.2 to BaseRate and is shown as 1.
        IncreaseFireRate(increaseRate);
        GunManager.Instance.ResetSplineSpeed();
        ShowChange(increaseRate / 10, "RATE");
    }

    public void IncreaseFireRate(float rate) => BaseRate = Bounded(BaseRate + 0.02f * rate, SlowestRate, RateCap);

    public void IncreaseDamage(float increaseAmount) => BaseDamage += increaseAmount;

    public void IncreaseYear(int increaseAmount) => BaseYear += increaseAmount;

    public void DoubleFireRate()
    {
        // Not clamped here, so the base may pass RateCap. GetTotalRate still stops at the cap,
        // GetTotalFireSpeed counts the doubled base in full, and the next IncreaseFireRate brings
        // the base back to the cap at most.
        BaseRate *= 2;
        EventManager.Instance.RaiseEvent(GameEventType.FireRateReward);
    }

    public void PlayTextAnimation(string text)
    {
        var shown = StatUpgradeText.Transform;
        shown.Object.IsActive = true;
        shown.LocalScale = Vector3.Zero;
        // The last showing left the label raised, so it has to start from the bottom again.
        shown.LocalPosition = shown.LocalPosition with { Y = 0 };
        // Half a second to grow, half a second at full size and half a second to shrink; only then
        // is the label switched off.
        shown.ScaleTo(1, 0.5f).Eased(Ease.OutBack)
            .Then(() => shown.ScaleTo(0, 0.5f).Delayed(0.5f).Then(() => shown.Object.IsActive = false));
        shown.MoveLocalY(4.5f, 0.5f);
        StatUpgradeText.Text = text;
    }

    protected override void OnEnable()
    {
        var config = GameConfig.Instance;
        (BaseRange, BaseRate) = (config.FireRange, config.BaseSplineSpeed);
        (BaseDamage, BaseYear) = (config.Damage, config.Year);
        // The cast drops the fraction: a gap of 1.9 counts as 1.
        differenceBetwenSpeeds = (int)(config.SpeedUpSpline - config.BaseSplineSpeed);
    }

    // The bounds may cross: a doubled base rate can lie above the cap, which still holds.
    static float Bounded(float value, float lower, float upper) => MathF.Min(MathF.Max(value, lower), upper);

    void ShowChange(float amount, string stat) =>
        PlayTextAnimation($"{(amount > 0 ? "+" : "")}{Calc.LimitedFloatWithDot(amount, 1, true)} {stat}");
}

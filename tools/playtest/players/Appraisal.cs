namespace Zorvane.Playtest;

/// <summary>What a player who knows the game thinks each piece is worth, roughly.</summary>
static class Appraisal
{
    public static float WorthOf(Component thing, float distance) => thing switch
    {
        Gate { IsClosed: true } gate when gate.HitsToOpen > HitsWithin(distance) => -6,
        Gate gate => WorthOf(gate, distance),
        FillTarget target => WorthOf(target, distance),
        BarObject => 5,
        Enemy => 1.5f,
        UpgradeObject => 0.3f,
        MoneyHandler => 1.2f,
        Obstacle => -20,

        // Slow ground is more time to shoot.
        SpeedObstacle band => -0.1f * band.speed,

        // Once a column is begun it stays the cheapest way through.
        FinishObject target => -4 * target.objHealth,
        _ => 0,
    };

    static float WorthOf(Gate gate, float distance)
    {
        float hits = MathF.Max(HitsWithin(distance) - gate.HitsToOpen, 0);
        float value = gate.currentValue + hits * (gate.increaseByRate ? gate.increaseRate : DamagePerHit);
        return gate.gateType switch
        {
            GateType.FireRate => 2 * value,
            GateType.FireRange => 0.25f * value,
            GateType.Money => 1.1f * value,
            GateType.DoubleShoot or GateType.TripleShoot => 100,
            _ => 0,
        };
    }

    /// <summary>One more bullet is worth its level, and one more level the holder's bullets.</summary>
    static float WorthOf(FillTarget target, float distance)
    {
        var holder = target.fillObject;
        float gain = target is CountHit ? holder.EvolveLevel + 1 : holder.BulletCount;
        float share = gain / (holder.BulletCount * (holder.EvolveLevel + 1));
        bool isInReach = target.Missing <= HitsWithin(distance) * DamagePerHit;
        return 5 + (isInReach ? 8 * share / (1 + target.Missing) : 0);
    }

    static float DamagePerHit => GunManager.Instance.PathBullets[0].Damage;

    static float HitsWithin(float distance)
    {
        var (magazine, stats) = (GunManager.Instance, PlayerStats.Instance);
        float perSecond = magazine.CurrentBullets * stats.GetTotalRate() / magazine.splineComputer.Length;
        float seconds = Math.Clamp(distance, 0, stats.GetTotalRange()) / GameConfig.Instance.ForwardSpeed;

        // The last burst may be on its way round when the gate arrives, or may be just in time.
        return perSecond * seconds + (distance > 3 ? 2 : 0);
    }
}

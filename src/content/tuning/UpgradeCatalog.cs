/*
 * Defines the stat upgrades as ready-made UpgradePart objects, all filled by one private helper
 * from a key, a label, an icon, an event and two number pairs. The parts are built along with the
 * catalog and then kept, so everyone who reads them from the same catalog shares the same objects
 * and whatever state they carry.
 */
namespace Zorvane.Content;

/// <summary>The stat upgrades. Each starts at level 1, so most begin one step below nothing.</summary>
public sealed class UpgradeCatalog
{
    public static UpgradeCatalog Current => App.Shared<UpgradeCatalog>();

    /// <summary>
    /// Value pairs read as base, then step: level 1 adds one step, and -0.4 + 0.4 gives no change
    /// to begin with.
    /// </summary>
    public UpgradePart FireRate { get; } = Upgrade("FireRate", "RATE", Icons.Rate,
        GameEventType.FireRateUpgradePurchased, value: (-0.4f, 0.4f), price: (2, 1.5f));

    public UpgradePart FireRange { get; } = Upgrade("FireRange", "RANGE", Icons.Range,
        GameEventType.FireRangeUpgradePurchased, value: (-2, 2), price: (3, 1));

    public UpgradePart Income { get; } = Upgrade("Income", "INCOME", Icons.Income,
        GameEventType.IncomeUpgradePurchased, value: (-0.2f, 0.2f), price: (3, 2));

    /// <summary>
    /// With a base of 0, level 1 comes to 1.
    /// </summary>
    public UpgradePart BulletCount { get; } = Upgrade("BulletCount", "BULLET", Icons.Bullet,
        GameEventType.BulletCountPurchased, value: (0, 1), price: (3, 1.5f));

    public UpgradePart BulletEvolve { get; } = Upgrade("BulletEvolve", "EVOLVE", Icons.Evolve,
        GameEventType.BulletEvolvePurchased, value: (0, 1), price: (2, 0.3f));

    // It only changes the weapon's looks, so it is cheap.
    public UpgradePart Weapon { get; } = Upgrade("Weapon", "WEAPON", Icons.Weapon,
        GameEventType.WeaponUpgradePurchased, value: (0, 1), price: (1, 0.3f));

    // The stats hold these two, but no hit depends on them, so no button sells them.
    public UpgradePart Damage { get; } = Upgrade("Damage", "DAMAGE", Icons.Critical,
        GameEventType.UpgradePurchased, value: (-1, 1), price: (1.5f, 2));

    public UpgradePart Year { get; } = Upgrade("Year", "YEAR", Icons.Evolve,
        GameEventType.UpgradePurchased, value: (0, 1), price: (1.5f, 2));

    /// <summary>
    /// Makes a new array on each read, but with the same parts in it.
    /// </summary>
    public UpgradePart[] All => [FireRate, FireRange, Income, BulletCount, BulletEvolve, Weapon, Damage, Year];

    /// <summary>
    /// The key serves as asset name and save key alike, so it must differ from part to part.
    /// </summary>
    static UpgradePart Upgrade(string key, string name, Sprite icon, GameEventType raises,
        (float Base, float Step) value, (float First, float Step) price) => new()
        {
            AssetName = key,
            saveKey = key,
            upgradeName = name,
            icon = icon,
            eventType = raises,
            defaultValue = value.Base,
            increaseValue = value.Step,
            defaultPrice = price.First,
            increasePrice = price.Step,
        };
}

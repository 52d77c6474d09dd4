namespace Zorvane.Game;

/// <summary>What sets one era's weapon apart in the rules: its pools and its spacings.</summary>
public sealed record EraWeapon(int Era, PoolName FiredPool, PoolName? CartridgePool = null)
{
    static readonly EraWeapon[] All =
    [
        new(0, PoolName.SlingBullet),
        new(1, PoolName.ArrowBullet),
        new(2, PoolName.PistolBullet, PoolName.EmptyPistolBullet),
        new(3, PoolName.BoltBullet),
        new(4, PoolName.MachineGunBullet, PoolName.EmptySMGBullet),
        new(5, PoolName.HeavyGunBullet, PoolName.EmptySMGBullet),
        new(6, PoolName.ShotgunBullet, PoolName.EmptyShotgunBullet),
        new(7, PoolName.SniperBullet, PoolName.EmptySniperBullet),
        new(8, PoolName.EnergyGunBullet),
    ];

    public static EraWeapon Current => Of(YearManager.Instance.LoadedEra);

    public PoolName LoadedPool => PoolName.PathSlingBullet + Era;

    public PoolName CountObjectPool => PoolName.SlingCountObject + Era;

    /// <summary>The sling, the bow and the crossbow: they twang where the others bang.</summary>
    public bool IsStrung => Era is 0 or 1 or 3;

    /// <summary>Between loaded bullets; the last three eras keep the magazine's own.</summary>
    public float? MagazineSpacing => Era switch
    {
        0 => Config.DistanceBetweenRocks,
        1 => Config.DistanceBetweenArrows,
        3 => Config.DistanceBetweenBolts,
        2 or 4 or 5 => Config.DistanceBetweenBullets,
        _ => null,
    };

    /// <summary>Between the models stacked on a fill target's holder.</summary>
    public float StackSpacing => Era switch
    {
        0 => Config.FillObjBulletSpacingRock,
        1 => Config.FillObjBulletSpacingArrow,
        3 => Config.FillObjBulletSpacingBolt,
        8 => Config.FillObjBulletSpacingBattery,
        _ => Config.FillObjBulletSpacingBullet,
    };

    /// <summary>How a model lies in a spot of the reload area. A rock lies any way up.</summary>
    public (float Z, Vector3? Angles) SpotPose => Era switch
    {
        0 => (-0.1f, null),
        1 => (-0.5f, new Vector3(60, 90, 0)),
        3 => (-0.3f, new Vector3(270, 90, 0)),
        7 or 8 => (-0.3f, new Vector3(0, 90, 0)),
        _ => (-0.3f, new Vector3(0, 270, 0)),
    };

    public Vector3 BigLoadedScale => Era switch
    {
        3 => new(2, 3, 3),
        2 or 5 or 6 => new(2.5f, 3, 3),
        _ => new(1.5f),
    };

    static GameConfig Config => GameConfig.Instance;

    public static EraWeapon Of(int era) => All[era >= 0 && era < All.Length ? era : 0];

    public Vector3 BigFiredScale(Vector3 scale) => Era switch
    {
        3 => scale + new Vector3(0.5f),
        2 or 5 or 6 => scale + new Vector3(1.25f, 1.25f, 0.75f),
        _ => new(1.5f),
    };
}

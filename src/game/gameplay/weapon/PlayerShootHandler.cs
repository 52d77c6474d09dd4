/*
 * Fires the weapon. Each call of Shoot plays the muzzle sound and effect, draws one random spread,
 * packs it with the bullet's data into a Volley, and lets the shoot type decide how many bullets
 * leave which guns. The loaded era and firePointIndex together pick a muzzle: WeaponEvolve moves
 * the index on, and UpdateMuzzleFX brings it back into range before any bullet is placed. OnStart
 * has to run before the first shot, since it picks the bullet pool and fetches the animators.
 */
namespace Zorvane.Game;

public enum ShootType
{
    Single,
    Double,
    Triple,
}

/// <summary>One gun's muzzles in one era, one for each of its models.</summary>
public sealed record FirePoint(Transform[] firePoint);

/// <summary>Turns a loaded bullet that reaches the fire point into a volley from every active gun.</summary>
public sealed class PlayerShootHandler : SceneSingleton<PlayerShootHandler>
{
    public FirePoint[] firePoints = [];
    public FirePoint[] doubleGunFirePoints = [];
    public FirePoint[] tripleGunFirePoints = [];

    ShootType shootType;
    ShootType tempShootType;
    Animator animator = null!;
    Animator doubleGunanimator = null!;
    Animator tripleGunanimator = null!;
    int firePointIndex;
    /// <summary>
    /// While this is PoolName.Bullet, Fire returns at once, so no bullet leaves until
    /// SetBulletIndex has set another pool.
    /// </summary>
    PoolName bulletPoolName = PoolName.Bullet;

    public override int ExecutionOrder => RunOrder.PlayerShootHandler;

    public ShootType ShootType => shootType;

    static int Era => YearManager.Instance.LoadedEra;

    static PlayerEvolutionHandler Guns => PlayerEvolutionHandler.Instance;

    public void ChangeShootingType(ShootType type) => shootType = tempShootType = type;

    public void SetBulletIndex() => bulletPoolName = EraWeapon.Current.FiredPool;

    public void SetSkills() { }

    public void Shoot(int bulletLevel, float damage, List<Skill> skills)
    {
        // Has to come first: it clamps firePointIndex, which the bullets below use to find their
        // muzzles.
        UpdateMuzzleFX();
        // One draw serves both axes and the whole volley, so its bullets share one rotation. A
        // draw of 1.5 turns each of them by 1.5 on x and on y.
        float spread = Chance.Between(-GameConfig.Instance.BulletSpread, GameConfig.Instance.BulletSpread);
        var volley = new Volley(bulletLevel, damage, skills, Euler.Rotation(spread, spread, 0));
        switch (shootType)
        {
            case ShootType.Triple:
                TripleShoot(volley);
                break;
            case ShootType.Double:
                DoubleShoot(volley);
                break;
            default:
                SingleShoot(volley);
                break;
        }
        shootType = tempShootType;
    }

    protected override void OnStart()
    {
        SetBulletIndex();
        TakeAnimators();

        var bus = EventManager.Instance;
        bus.SubscribeEvent(GameEventType.WeaponEvolve, () =>
        {
            // May run past the last muzzle; the clamp in UpdateMuzzleFX corrects that at the next
            // shot.
            firePointIndex++;
            TakeAnimators();
        });
        bus.SubscribeEvent(GameEventType.DoubleShootClaimed, () => ChangeShootingType(ShootType.Double));
        bus.SubscribeEvent(GameEventType.TripleShootClaimed, () => ChangeShootingType(ShootType.Triple));
    }

    void TakeAnimators()
    {
        animator = Guns.GetCurrentGun().Get<Animator>();
        doubleGunanimator = Guns.GetCurrentDoubleGun().Get<Animator>();
        tripleGunanimator = Guns.GetCurrentTripleGun().Get<Animator>();
    }

    void SingleShoot(Volley volley)
    {
        FireEveryGun(volley);
        animator.Play("Shoot");
        if (Guns.IsDoubleGunActive)
            doubleGunanimator.Play("Shoot");
        if (Guns.IsTripleGunActive)
            tripleGunanimator.Play("Shoot");
    }

    void DoubleShoot(Volley volley)
    {
        // One round here and another in SingleShoot, which also plays the animations: with two
        // guns out, four bullets leave.
        FireEveryGun(volley);
        SingleShoot(volley);
    }

    void TripleShoot(Volley volley)
    {
        // Three bullets whichever guns are out, as neither active flag is asked: two from the
        // second gun's muzzle and one from the third's.
        Fire(doubleGunFirePoints, volley);
        Fire(doubleGunFirePoints, volley);
        Fire(tripleGunFirePoints, volley);
        animator.Play("Shoot");
    }

    void FireEveryGun(Volley volley)
    {
        Fire(firePoints, volley);
        if (Guns.IsDoubleGunActive)
            Fire(doubleGunFirePoints, volley);
        if (Guns.IsTripleGunActive)
            Fire(tripleGunFirePoints, volley);
    }

    void Fire(FirePoint[] gun, Volley volley)
    {
        if (bulletPoolName == PoolName.Bullet)
            return;
        PoolManager.Instance.GetFromPool(bulletPoolName, MuzzleOf(gun).Position, volley.Rotation, volley.Level)!
            .Get<Bullet>().SetContent(volley.Level, volley.Damage, volley.Skills);
    }

    void UpdateMuzzleFX()
    {
        var (sound, effect) = EraWeapon.Current.IsStrung
            ? (Audio.ShootArrow, PoolName.MuzzleWindFX)
            : (Audio.Shoot, PoolName.MuzzleFX);
        AudioManager.Instance.PlayShoot(sound);
        // In an era with three muzzles, index 3 becomes 2. The limit comes from firePoints alone,
        // so the other guns need at least as many muzzles in that era. With no muzzles the upper
        // bound is -1 and Math.Clamp throws.
        firePointIndex = Math.Clamp(firePointIndex, 0, firePoints[Era].firePoint.Length - 1);
        var muzzle = MuzzleOf(firePoints);
        PoolManager.Instance.GetFromPool(effect, muzzle.Position, Quaternion.Identity, muzzle, 0);
    }

    Transform MuzzleOf(FirePoint[] gun) => gun[Era].firePoint[firePointIndex];

    readonly record struct Volley(int Level, float Damage, List<Skill> Skills, Quaternion Rotation);
}

namespace Zorvane.Content;

/// <summary>An era's bullets: loaded, fired, and the cartridges that they leave.</summary>
static class BulletTemplates
{
    const float BigBulletGrowth = 1.5f;
    const float HitSize = 0.5f;

    // In flight a bullet is seen from behind and far off, so it is drawn larger, with its nose up.
    const float FlightSize = 1.4f;
    const float FlightPitch = -18;

    public static IEnumerable<PoolManager.Pool> Pools(int era)
    {
        var weapon = EraWeapon.Of(era);
        var arsenal = Arsenal.Of(era);
        yield return new(weapon.LoadedPool, new Template(() => Loaded(weapon, arsenal))) { Size = 6 };
        yield return new(weapon.FiredPool,
            [.. arsenal.Bullets.Select((_, level) => new Template(() => Fired(weapon, arsenal, level)))])
        { Size = 3 };
        if (weapon.CartridgePool is { } cartridges)
            yield return new(cartridges, new Template(() => Cartridge(arsenal))) { Size = 6 };
    }

    // The big-bullet skill sets a scale that differs by era. Each bullet is declared at the scale from which that
    // is half as big again, and its looks are scaled back to their true size.
    static SceneObject Loaded(EraWeapon weapon, Arsenal arsenal)
    {
        var scale = weapon.BigLoadedScale / BigBulletGrowth;
        var angles = arsenal.LoadedAngles;
        var bullet = new PathBullet
        {
            bulletModels = [.. arsenal.Bullets.Select(mesh => mesh.Shown().Inactive())],
            skillBullets = Looks(),
        };
        return Sized(scale, new SceneObject("LoadedBullet", bullet, new SplineFollower().As(out bullet.splineFollower),
            Sized(Vector3.One / scale, new SceneObject("TrueSize",
                new SceneObject("Standing", [.. bullet.bulletModels, .. bullet.skillBullets])
                    .Turned(angles.X, angles.Y, angles.Z)))));
    }

    static SceneObject Fired(EraWeapon weapon, Arsenal arsenal, int level)
    {
        var added = weapon.BigFiredScale(Vector3.Zero);
        var scale = added == weapon.BigFiredScale(Vector3.One) ? Vector3.One : added / (BigBulletGrowth - 1);
        var trailColor = level == 0 ? arsenal.TrailColor : Grades.Colors[level].Lighter(0.15f);
        var trail = new Trail { Color = trailColor.WithAlpha(0.85f), Width = 0.46f, Seconds = 0.1f };
        var bullet = new Bullet
        {
            collider = new BoxCollider(new Vector3(HitSize) / scale) { IsMover = true },
            skillBullets = Looks(),
            trailRenderers = [trail],
            yPos = Guns.MuzzleHeight,
        };
        var model = arsenal.Bullets[level].Shown().With(bullet.skillBullets)
            .Turned(FlightPitch, 0, 0).Scaled(FlightSize);
        return Sized(scale, new SceneObject("Bullet", bullet.collider, bullet,
            Sized(Vector3.One / scale, new SceneObject("TrueSize",
                new SceneObject("Root", model, trail).AsTransform(out bullet.root))))).Tagged(Tags.Bullet);
    }

    static SceneObject Cartridge(Arsenal arsenal)
    {
        SceneObject[] models = [.. arsenal.Cartridges.Select(mesh => mesh.Shown().Inactive())];
        return new SceneObject("Cartridge", models).With(new EmptyBulletHandler { models = models }, new Ejection());
    }

    static SceneObject[] Looks() =>
    [
        SkillLooks.Fire.Shown("Fire").Inactive(),
        SkillLooks.Electric.Shown("Electric").Inactive(),
        SkillLooks.Poison.Shown("Poison").Inactive(),
    ];

    static SceneObject Sized(Vector3 scale, SceneObject target) => target.Scaled(scale.X, scale.Y, scale.Z);

    /// <summary>Throws a cartridge out to the right in a tumbling arc, and hands it back to its pool.</summary>
    sealed class Ejection : Component, IUpdate
    {
        const float Seconds = 0.62f;
        const float Gravity = 30;

        Vector3 velocity;
        float age;

        public void Update()
        {
            age += Time.Delta;
            Transform.LocalPosition = velocity * age - Vector3.UnitY * (Gravity / 2 * age * age);
            Transform.LocalRotation *= Euler.Rotation(900 * Time.Delta, 300 * Time.Delta, 0);
            Object.IsActive = age < Seconds;
        }

        // Varied by the frame and not by chance, so that performance mode plays the very same game.
        protected override void OnEnable() =>
            (age, velocity) = (0, new Vector3(4.5f + Time.Frame % 5 * 0.3f, 6.5f, -2 - Time.Frame % 3));
    }
}

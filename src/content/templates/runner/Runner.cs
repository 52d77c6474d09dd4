namespace Zorvane.Content;

/// <summary>The weapon on its way down the track, with all that travels along with it.</summary>
public static class Runner
{
    /// <summary>How far ahead of the runner's position its body first touches things.</summary>
    public const float Reach = 5.5f;

    /// <param name="body">The part that steers, for the cameras to follow.</param>
    public static SceneObject Declare(int era, out Transform body)
    {
        var movement = new PlayerMovement();
        var stats = Stats();

        var runner = new SceneObject("Runner", movement,
            new SceneObject("Body",
                new Noise(Tags.Obstacle, Audio.BreakObject),
                new Noise(Tags.SpeedObstacle, Audio.Magazine),
                new Noise(Tags.FinishObject, Audio.GatePlank),
                new Player { playerMovement = movement },
                new BoxCollider(1.4f, 2.5f, 3) { Center = new(0, 1.25f, Reach - 1.5f), IsMover = true },
                new SceneObject("Model", Hovering(stats, Guns.Declare(era), Magazine.Declare(era)))
                    .At(0, MagazineModels.Height, 0).AsTransform(out movement.model),
                StatText(out stats.StatUpgradeText))
                .Tagged(Tags.Player).AsTransform(out movement.root),
            Collector());

        body = movement.root;
        return runner;
    }

    static PlayerStats Stats()
    {
        var upgrades = UpgradeCatalog.Current;
        return new PlayerStats
        {
            FireRate = upgrades.FireRate,
            FireRange = upgrades.FireRange,
            Damage = upgrades.Damage,
            Income = upgrades.Income,
            Year = upgrades.Year,
            BulletCount = upgrades.BulletCount,
            BulletEvolve = upgrades.BulletEvolve,
        };
    }

    static SceneObject Hovering(params ReadOnlySpan<Node?> nodes)
    {
        var weapon = new SceneObject("Weapon", nodes);
        var animator = new Animator(
            new AnimationState("Idle", 2.4f) { Loops = true, IsDefault = true }.Move(weapon.Transform, Bob(0.09f)),
            new AnimationState("Run", 0.9f) { Loops = true }.Move(weapon.Transform, Bob(0.04f)));
        return weapon.With(animator, new CharacterAnimationHandler { animator = animator });

        static Func<float, Vector3> Bob(float height) => phase => Vector3.UnitY * (height * float.SinPi(2 * phase));
    }

    // It rises nearer to the camera than the weapon, so that the gates being passed do not cover it.
    static SceneObject StatText(out Label label) => new SceneObject("StatAnchor",
        new SceneObject("StatText", new Label("", 1.05f) { Color = Palette.Gold }.As(out label)).Inactive())
        .At(0, 3.6f, -2.6f).Turned(25, 0, 0).Scaled(0.7f);

    // It spans the track and the holders, more than the longest frame behind the body, which must meet a trap first.
    static SceneObject Collector() =>
        new SceneObject("Collector", new BoxCollider(26, 6, 0.5f) { IsMover = true })
            .At(0, 2, Reach - 1.5f).Tagged(Tags.Collector);
}

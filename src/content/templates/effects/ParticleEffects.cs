/*
 * Lists the particle effects of a level and turns them into pools. Each row of Effects names a
 * pool, its stock and the styles that play together, mixed from the helpers in Particles and
 * adjusted using with. Pools wraps each row in a template that builds the scene object, then adds
 * the confetti, which has a component of its own. The styles are made once and shared, and no era
 * enters into them.
 */
using static Zorvane.Content.Palette;
using static Zorvane.Content.Particles;
using static Zorvane.Engine.ParticleShape;

namespace Zorvane.Content;

/// <summary>The pooled effects that are all particles. Each hands itself back after its last one.</summary>
public static class ParticleEffects
{
    /// <summary>
    /// Flash is both a method of Particles and a shape, so the shape goes by another name here.
    /// </summary>
    const ParticleShape Blast = ParticleShape.Flash;

    /// <summary>
    /// Must stay above Effects: static fields are initialised in the order they are written, and
    /// both the rows and Shatter read this one while Effects is being filled. Below it, they would
    /// get a default colour instead.
    /// </summary>
    static readonly Color White = Color.White;

    /// <summary>
    /// Sizes passed to the helpers are roughly final ones: Wave(8, White) starts at 8 / 5 = 1.6 and
    /// grows five times, to 8. What follows with overrides the helper's own value, so
    /// BulletEvolveFX, a Stream with no rate or duration, is left with just its burst, raised from
    /// 3 to 7. AtTip and InFront both set Offset, so only the later of the two would count.
    /// </summary>
    static readonly (PoolName Name, int Stock, ParticleStyle[] Styles)[] Effects =
    [
        // Shooting.
        (PoolName.MuzzleFX, 4,
        [
            Flash(Blast, 1.7f, Orange, 0.09f).AtTip(),
            Flash(Blast, 1, Yellow.Lighter(0.5f), 0.08f).AtTip(),
            Spray(Spark, 3, 2, 0.16f, Yellow).AtTip() with { Direction = Vector3.UnitZ, Cone = (8, 30), Life = 0.14f },
        ]),
        (PoolName.MuzzleWindFX, 4,
        [
            Wave(1.7f, White, 0.2f).AtTip(),
            Spray(Spark, 3, 2.5f, 0.16f, White).AtTip()
                with { Direction = Vector3.UnitZ, Cone = (10, 24), Life = 0.18f },
        ]),
        (PoolName.HitFX, 8,
            [Flash(Blast, 1.2f, White), Spray(Spark, 4, 1.6f, 0.2f, Yellow, Orange) with { Life = 0.22f }]),

        // Skills.
        (PoolName.Critical, 2,
        [
            Flash(Blast, 4, Red, 0.24f).InFront(),
            Flash(Blast, 2.6f, Yellow, 0.22f).InFront(),
            Spray(Star, 5, 2.8f, 0.7f, Yellow, White).InFront(),
        ]),
        (PoolName.FireFX, 2,
        [
            Stream(Flame, 18, 1.8f, 2, Orange, Yellow) with { Angle = (-12, 12), EndColor = Red, Local = true },
            Stream(Disc, 7, 1.8f, 0.16f, Yellow) with { Speed = (3, 5), Local = true },
        ]),
        (PoolName.PoisonFX, 2,
        [
            Stream(Smoke, 9, 1.8f, 1.9f, Lime.WithAlpha(0.85f)) with { EndScale = 1.5f, Life = 0.8f },
            Stream(Ring, 9, 1.8f, 0.7f, Violet, Lime) with { EndScale = 1.4f, Life = 0.8f },
        ]),
        (PoolName.LightningFX, 2,
        [
            Stream(Bolt, 36, 0.9f, 2.4f, Cyan, Yellow)
                with { Box = new(4.4f, 3.4f, 0), Speed = 0, Life = 0.13f, EndScale = 1 },
            Stream(Spark, 14, 0.9f, 0.18f, White, Cyan) with { Cone = (0, 180), Speed = (6, 10), Life = 0.2f },
        ]),

        // Growing stronger.
        (PoolName.GateEnterFX, 1,
        [
            Wave(8, White),
            Spray(Twinkle, 14, 4, 0.9f, White, Yellow, Cyan)
                with { Direction = Vector3.UnitZ, Cone = (35, 85), Life = (0.45f, 0.7f) },
        ]),
        (PoolName.NewEvolveFX, 3,
        [
            Wave(6, Yellow, 0.4f).Level(),
            Flash(Dot, 5, White.WithAlpha(0.8f), 0.25f),
            Spray(Star, 10, 3, 0.7f, Yellow, White, Violet) with { Life = (0.5f, 0.75f), Spin = (-240, 240) },
        ]),
        (PoolName.BulletEvolveFX, 1,
        [
            Wave(4.5f, Green).Level(),
            Stream(Arrow, 0, 0, 0.8f, Green, Lime)
                with { Burst = 7, Box = new(3, 0.5f, 2), Angle = 0, Speed = (4, 7), Cone = 0 },
        ]),
        (PoolName.BulletPurchaseFX, 1, [Wave(2.6f, Gold), Spray(Twinkle, 6, 1.4f, 0.6f, Yellow, White)]),
        (PoolName.BulletPlaced, 3, [Wave(2, White, 0.22f), Spray(Twinkle, 3, 1, 0.5f, Yellow, White)]),
        (PoolName.MinigamePlace, 3, [Wave(2.2f, Cyan, 0.3f).Level(), Puffs(3, 0.5f, White)]),

        // Breaking things, and the money in them.
        (PoolName.TrapFX, 2,
            [Puffs(6, 1.3f, Steel), Flash(Blast, 3.6f, Red, 0.2f), Fountain(Chunk, 8, 12, 0.45f, Red, Steel, Ink)]),
        (PoolName.EnemyDieFX, 1,
            [Puffs(7, 1.4f, White), Spray(Star, 7, 2.6f, 0.7f, Yellow, Orange) with { Life = 0.6f }]),
        (PoolName.FinishObjectFX, 2, Shatter(Blue, Violet, Orange)),
        (PoolName.FinishObjectFXGreen, 2, Shatter(Green, Lime, Green.Darker(0.25f))),
        (PoolName.MoneyFX, 3, [Spray(Twinkle, 6, 0.9f, 0.5f, Yellow, White, Gold), Fountain(Disc, 4, 15, 0.6f, Gold)]),
    ];

    /// <summary>
    /// Evaluated lazily, so each pass over the result makes new pools and templates around the same
    /// styles. The confetti gets no Size here and keeps the pool's default.
    /// </summary>
    public static IEnumerable<PoolManager.Pool> Pools() => Effects
        .Select(effect => new PoolManager.Pool(effect.Name, Effect(effect.Name, effect.Styles)) { Size = effect.Stock })
        .Append(new(PoolName.ConfettiExplosion, new Template(ConfettiBurst.Declare)));

    /// <summary>
    /// Each call of the template makes a new object and emitter, but all of them are given the one
    /// styles array.
    /// </summary>
    static Template Effect(PoolName name, params ParticleStyle[] styles) =>
        new(() => new SceneObject(name.ToString(), new ParticleEmitter(styles) { DeactivateWhenDone = true }));

    /// <summary>
    /// The colours go to the chunks alone; ring and smoke stay white whatever is passed. Chunks
    /// leave at 10.2 to 17, since Fountain takes 0.6 of the given speed as its lower bound.
    /// </summary>
    static ParticleStyle[] Shatter(params Color[] colors) =>
    [
        Wave(7, White, 0.3f).Level(),
        Puffs(5, 1.3f, White.WithAlpha(0.9f)) with { Cone = (30, 80) },
        Fountain(Chunk, 16, 17, 0.62f, colors) with { Box = new Vector3(2, 1.5f, 2) },
    ];
}

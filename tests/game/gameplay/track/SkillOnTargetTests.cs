/*
 * Runs the same skill checks against four kinds of target: a gate, a bar and the two fill sliders.
 * Target builds the piece for a kind, Shootable finds the handler that takes the hits, and
 * Progress turns its state into a number that rises with damage. The test bodies therefore need
 * not know which kind they shoot at. Bullet damage is kept tiny in most tests, so that a clear
 * rise can only come from the skill.
 */
using static Zorvane.Content.TrackPlan;
using static Zorvane.Tests.TrackPlay;

namespace Zorvane.Tests;

public class SkillOnTargetTests
{
    public static TheoryData<string> Targets => ["gate", "bar", "count", "evolve"];

    [Theory]
    [MemberData(nameof(Targets))]
    public void Lasting_skills_show_and_go_on_hurting_after_the_hit(string kind)
    {
        (SkillType, string)[] skills =
            [(SkillType.Fire, "FireFX"), (SkillType.Poison, "PoisonFX"), (SkillType.Electric, "LightningFX")];
        foreach (var (skill, effect) in skills)
        {
            // Each skill gets a game of its own, so no effect or tick of the one before can be
            // mistaken for it.
            using var game = Waiting(At(20, Target(kind)));
            var target = Shootable(game);
            game.Shoot(target, 0.01f, skill);
            game.Shoot(target, 0.01f, skill);
            Assert.InRange(Vector3.Distance(game.Get(effect).Transform.Position, target.firePoint.Position), 0, 2);

            // The second hit neither stacks nor starts the ticks anew.
            int ticks = 0;
            float last = Progress(target);
            for (int i = 0; i < 12; i++)
            {
                game.Run(0.3f);
                // A rise above 0.05 between two samples counts as one tick. Twelve samples of 0.3
                // seconds cover 3.6 seconds, enough to catch ticks beyond the expected three.
                ticks += Progress(target) > last + 0.05f ? 1 : 0;
                last = Progress(target);
            }
            Assert.Equal(3, ticks);
        }
    }

    [Theory]
    [MemberData(nameof(Targets))]
    public void Income_pays_push_has_its_limit_and_big_and_critical_bullets_hit_harder(string kind)
    {
        using var game = Waiting(At(20, Target(kind)));
        var target = Shootable(game);

        game.Shoot(target, 0.001f, SkillType.Income, SkillType.DoubleBullet);
        Assert.Equal(0.1f, game.Money);
        Assert.True(game.Shows("MoneyFX"));

        // Thirty pushes are far more than needed; starting from 20, the target has to stop about 5
        // units further on.
        for (int hit = 0; hit < 30; hit++)
            game.Shoot(target, 0.001f, SkillType.Push);
        Assert.InRange(target.Transform.Position.Z, 25, 25.5f);

        float before = Progress(target);
        game.Shoot(target, 0.001f, SkillType.BigBullet);
        Assert.True(Progress(target) > before + 0.1f);

        before = Progress(target);
        // Shoots until a critical hit shows, 20 times at most. All those bullets together do 0.02
        // damage, so a rise above 0.1 has to come from the critical one.
        for (int hit = 0; hit < 20 && !game.Shows("Critical"); hit++)
            game.Shoot(target, 0.001f, SkillType.Critical);
        Assert.True(game.Shows("Critical") && Progress(target) > before + 0.1f);
    }

    [Theory]
    [MemberData(nameof(Targets))]
    public void An_equipped_ricochet_flies_on_from_a_gate_to_any_target(string kind)
    {
        using var game = Waiting(At(32, Target(kind)), At(28, Rate(+1).OnLeft()));
        var target = Shootable(game);
        float before = Progress(target);

        SkillManager.Instance.SetSkillByType(SkillType.Richochet);
        game.StartRun();
        // The runner lines up with the gate on the left while the target stands on the right, so a
        // straight shot does not reach it.
        game.SteerTo(-4);
        // This wait is the check itself: the target has to make progress within three seconds.
        game.RunUntil(() => Progress(target) > before, seconds: 3);
    }

    [Theory]
    [MemberData(nameof(Targets))]
    public void A_sliding_target_is_not_pushed(string kind)
    {
        using var game = Waiting(At(20, Sliding(Target(kind), speed: 1)));
        var target = Shootable(game);
        var start = target.Transform.Position;

        game.Shoot(target, 0.001f, SkillType.Push, SkillType.Income);
        game.Run(0.5f);
        // The payment proves that the bullet landed, so the unchanged Z below is not just the
        // result of a miss.
        Assert.Equal(0.1f, game.Money);
        Assert.Equal(start.Z, target.Transform.Position.Z);
        Assert.NotEqual(start.X, target.Transform.Position.X);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_ricochet_lands_wherever_its_last_frame_begins(int fps)
    {
        using var game = Waiting(At(30, Rate(0).PerHit(+1)));
        game.Fps = fps;
        var gate = game.Piece<Gate>();
        for (int shot = 1; shot <= 10; shot++)
        {
            // Starts run from 15.27 to 17.7 in steps of 0.27, so the bullet's last frame begins at
            // a different distance from the gate each time.
            var from = new Vector3(0, 1.5f, 15 + shot * 0.27f);
            var bullet = PoolManager.Instance.GetFromPool(PoolName.SlingBullet, from)!;
            // The content is set before the flight starts, since the bullet comes from a pool and
            // may have been used before.
            bullet.Get<Bullet>().SetContent(0, 1, [SkillCatalog.Current[SkillType.Richochet]]);
            bullet.Get<Bullet>().MoveToRicochet(gate.Transform);
            game.RunUntil(() => !bullet.IsActive, seconds: 1);
            // The gate starts at 0 and gains 1 a hit, so after shot 4 it must show 4: no shot may
            // miss or hit twice.
            Assert.Equal(shot, gate.currentValue);
        }
    }

    [Fact]
    public void A_flame_keeps_its_size_from_one_target_to_the_next()
    {
        using var game = Waiting(At(20, [.. Enum.GetValues<Lane>().Select(lane => Bar(lane, health: 50))]));
        var bars = game.App.Scenes.All<BarObject>();
        for (int burn = 0; burn < 6; burn++)
        {
            // The bar that held it last is swelling from a hit just as the flame moves on.
            bars[(burn + 1) % 3].PunchEffect();
            // Six burns go round the three bars twice, so the flame also returns to bars it has
            // been on.
            game.Shoot(bars[burn % 3], 0.1f, SkillType.Fire);
            Assert.Equal(1, game.Get("FireFX").Transform.LocalScale.X, tolerance: 0.001);
            game.Run(3);
        }
    }

    /// <summary>
    /// All stand on the right, which the ricochet test relies on. The last arm serves "evolve" and
    /// any other text.
    /// </summary>
    static MovablePiece Target(string kind) => kind switch
    {
        "gate" => Rate(+1).OnRight(),
        "bar" => Bar(Lane.Right, health: 1.9f),
        "count" => FillTargets(count: Lane.Right).Holding(4),
        _ => FillTargets(evolve: Lane.Right).Evolved(3),
    };

    // The drain is stopped, so that damage is all that moves a slider.
    static SkillHandler Shootable(TestGame game)
    {
        // A piece can hold more than one handler; those whose collider is not running are passed
        // over.
        var target = game.Get("Pieces").AllBelow<SkillHandler>().First(each => each.Object.Get<Collider>().IsRunning);
        (target as FillTarget)?.KillDecrease();
        return target;
    }

    /// <summary>
    /// What is left to do is negated, so that damage raises the number for each kind: a bar going
    /// from 10 saw pieces to 8 moves from -10 to -8.
    /// </summary>
    static float Progress(SkillHandler target) => target switch
    {
        Gate gate => gate.currentValue,
        BarObject bar => -bar.sawPieces.Count,
        _ => -((FillTarget)target).Missing,
    };
}

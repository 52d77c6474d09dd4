/*
 * Checks how the weapon fires, how its magazine, skills and level grow, and what survives a
 * restart. Most tests start on a track with no stops, raise claim or purchase events or tap the
 * menu, and then look at the bullets that NextVolley returns. The magazine is GunManager's
 * PathBullets, whose bullets ride round a spline, while the Bullet objects in the scene are the
 * shots that left it. Settings a test needs are made before StartRun, so the first volley already
 * shows them.
 */
using static Zorvane.Game.GameEventType;

namespace Zorvane.Tests;

public class WeaponTests
{
    /// <summary>
    /// Without stops there is nothing for a bullet to hit near the start, and the 500 money pays
    /// for the menu purchases.
    /// </summary>
    static TestGame OnEmptyTrack(int era = 0) => TestGame.Start(Save.AtLevel(2).InEra(era).WithMoney(500).Playing());

    static void Raise(GameEventType type) => EventManager.Instance.RaiseEvent(type);

    /// <summary>
    /// Returns at the first moment a bullet exists, so the list is one volley only if none was in
    /// flight before the call. Otherwise it returns at once with the older shots.
    /// </summary>
    static List<Bullet> NextVolley(TestGame game)
    {
        game.RunUntil(() => game.App.Scenes.Find<Bullet>() is not null, seconds: 5);
        return game.App.Scenes.All<Bullet>();
    }

    [Theory]
    [InlineData(new GameEventType[0], new[] { 0 })]
    [InlineData(new[] { DoubleGunClaimed }, new[] { 0, 1 })]
    [InlineData(new[] { TripleGunClaimed }, new[] { -1, 0, 1 })]
    [InlineData(new[] { DoubleGunClaimed, DoubleShootClaimed }, new[] { 0, 0, 1, 1 })]
    [InlineData(new[] { TripleShootClaimed }, new[] { -1, 1, 1 })]
    public void A_volley_leaves_the_muzzles_of_its_guns_and_pattern(GameEventType[] claims, int[] sides)
    {
        using var game = OnEmptyTrack();
        Array.ForEach(claims, Raise);
        game.StartRun();
        // The x of a shot is rounded to the muzzle's side and then sorted, so the firing order
        // does not matter but repeats do: two guns with double shoot give two shots from each
        // side, four in all.
        Assert.Equal(sides, NextVolley(game).Select(bullet => (int)MathF.Round(bullet.Transform.Position.X)).Order());
    }

    [Fact]
    public void A_bullet_flies_its_range_and_comes_back_to_the_pool()
    {
        using var game = OnEmptyTrack();
        game.StartRun();
        var bullet = NextVolley(game)[0];
        float start = bullet.Transform.Position.Z;
        game.RunUntil(() => !bullet.Object.IsActive, seconds: 2);
        // What is compared is the distance flown less the range. The upper margin is the wider one
        // because the flight ends on a frame, which can fall somewhat past the exact range.
        Assert.InRange(bullet.Transform.Position.Z - start - PlayerStats.Instance.GetTotalRange(), -0.1f, 1.5f);
    }

    [Fact]
    public void Starting_right_after_a_purchase_leaves_the_magazine_turning()
    {
        using var game = OnEmptyTrack();
        game.ClearMenu();
        // The purchase is a bare click followed directly by the tap that starts the run, so the
        // new bullet is still arriving as the magazine begins to turn. A volley shows that it
        // turns, and the count shows that the purchase went through.
        Pointer.Click(Screen.PointOf(game.Get("Menu/BULLET")));
        game.Tap(GameSession.OpenTrack);

        Assert.NotEmpty(NextVolley(game));
        Assert.Equal(GameConfig.Instance.StartBulletCount + 1, GunManager.Instance.PathBullets.Count);
    }

    [Theory]
    [InlineData(BulletCountPurchased)]
    [InlineData(ExtraBulletsClaimed)]
    public void Bought_and_rewarded_bullets_are_heard_once(GameEventType added)
    {
        using var game = OnEmptyTrack();
        // Sounds from the start of the game are dropped first. Assert.Single with a value then
        // requires exactly one AddBullet and lets other sounds pass.
        game.Sounds.Played.Clear();
        Raise(added);
        Assert.Single(game.Sounds.Names, nameof(Audio.AddBullet));
    }

    [Fact]
    public void Every_third_evolve_purchase_raises_the_bullets_for_good()
    {
        using var game = OnEmptyTrack();
        List<int> levels = [];
        for (int i = 0; i < 4; i++)
        {
            game.Tap("Menu/EVOLVE");
            // The level is noted after each of four purchases: the third one raises it and the
            // fourth begins the next count. The restart then shows through the damage of a fired
            // bullet that the raise was saved.
            levels.Add(GunManager.Instance.PathBullets[0].BulletLevel);
        }
        Assert.Equal([0, 0, 1, 1], levels);

        game.Restart();
        game.StartRun();
        Assert.Equal(0.2f, NextVolley(game)[0].Damage);
    }

    [Fact]
    public void Three_skills_ride_within_their_quota_and_a_fourth_does_not()
    {
        using var game = TestGame.Start(Save.AtLevel(2).With("Fire", 1).Playing());
        // Electric comes fourth and finds the three places taken, so it must be missing from the
        // bullets below.
        foreach (var skill in (SkillType[])[SkillType.Fire, SkillType.Push, SkillType.Poison, SkillType.Electric])
            SkillManager.Instance.SetSkillByType(skill);
        Assert.Equal("2/2", game.TextOf("SkillLoader1/Quota"));

        game.StartRun();
        // The quota counts down as bullets take the skill and fills up again for the next lap, so
        // waiting for 0/2 and then 2/2 catches one whole lap in the air. The farthest bullet was
        // fired first: it carries all three skills, the second only Fire, whose quota is 2, and
        // the third none.
        game.RunUntil(() => game.TextOf("SkillLoader1/Quota") == "0/2", seconds: 3);
        game.RunUntil(() => game.TextOf("SkillLoader1/Quota") == "2/2", seconds: 3);
        var lap = game.App.Scenes.All<Bullet>().OrderByDescending(bullet => bullet.Transform.Position.Z);
        Assert.Equal(["Fire Push Poison", "Fire", ""],
            lap.Take(3).Select(bullet => string.Join(' ', bullet.GetSkills().Select(skill => skill.cardType))));
    }

    [Fact]
    public void A_ricochet_that_is_cut_short_does_not_carry_off_the_next_shot()
    {
        using var game = OnEmptyTrack();
        var bullet = PoolManager.Instance.GetFromPool(PoolName.SlingBullet, new Vector3(0, 1.5f, 10))!.Get<Bullet>();
        bullet.SetContent(0, 1, [SkillCatalog.Current[SkillType.Richochet]]);
        bullet.MoveToRicochet(new SceneObject("Far").At(30, 0, 10).Transform);
        game.Run(0.1f);
        // Switching the bullet off in mid-ricochet is what a return to the pool does. Placing it
        // again and switching it on plays the part of the next shot, and an x still at 0 proves
        // that the pull towards x = 30 ended with the first flight.
        bullet.Object.IsActive = false;

        (bullet.Transform.Position, bullet.Transform.Rotation) = (new Vector3(0, 1.5f, 10), Quaternion.Identity);
        bullet.Object.IsActive = true;
        game.Run(0.2f);
        Assert.Equal(0, bullet.Transform.Position.X);
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    public void Only_guns_eject_cartridges_and_not_in_performance_mode(int era, bool boosted, bool ejects)
    {
        using var game = OnEmptyTrack(era);
        GunManager.Instance.UpdateOptimization(boosted);
        game.StartRun();
        // The wait matters, since a cartridge can appear only once a shot has been fired.
        NextVolley(game);
        Assert.Equal(ejects, game.Shows("Cartridge"));
    }

    [Fact]
    public void The_weapon_evolves_a_step_a_grant_and_stays_at_the_last_level()
    {
        using var game = OnEmptyTrack();
        var evolution = PlayerEvolutionHandler.Instance;
        var first = evolution.GetCurrentGun();
        // A grant of 1000 still moves the weapon a single step, and the earlier gun model is gone
        // once the next one is live. The 50 grants below far outnumber the steps, so the index
        // must stop at the last threshold and the weapon must still fire.
        evolution.IncreaseEvolveValue(1000, barObjectPiece: false);
        Assert.Equal((1, false, true), (evolution.ModelLevelIndex, first.IsLive, evolution.GetCurrentGun().IsLive));

        for (int i = 0; i < 50; i++)
            evolution.IncreaseEvolveValue(1000, barObjectPiece: true);
        Assert.Equal(GameConfig.Instance.WeaponEvolutionThresholds.Length - 1, evolution.ModelLevelIndex);
        game.StartRun();
        Assert.Single(NextVolley(game));
    }

    [Fact]
    public void Every_ten_weapon_upgrades_are_one_evolution()
    {
        int evolutions = Tuning.Config().WeaponEvolutionThresholds.Length - 1;
        // A fresh game is loaded for each level and disposed before the next, so the evolution
        // comes from the saved upgrade alone: 30 upgrades give index 3.
        for (int level = 1; level <= evolutions; level++)
        {
            using var game = TestGame.Start(Save.AtLevel(2).WithUpgrade("Weapon", 10 * level).Playing());
            Assert.Equal(level, PlayerEvolutionHandler.Instance.ModelLevelIndex);
        }
    }

    [Fact]
    public void A_crowded_magazine_closes_up_so_that_no_bullet_hides_another()
    {
        using var game = TestGame.Start(Save.AtLevel(2).WithUpgrade("BulletCount", 25).Playing());
        game.Run(0.2f);
        // The list need not follow the path, so the distances are sorted before neighbours are
        // paired. The gap from the last bullet round to the first is not among the pairs.
        var places = GunManager.Instance.PathBullets.Select(bullet => bullet.splineFollower.Distance).Order().ToList();
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.3f, 0.5f));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void Big_bullets_keep_their_size_when_the_age_gate_changes_the_era(int era)
    {
        using var game = OnEmptyTrack(era);
        var before = Sizes();
        Raise(NextYear);
        Assert.Equal(before, Sizes());

        (Vector3 Loaded, Vector3 Fired) Sizes()
        {
            var bullet = GunManager.Instance.PathBullets[0];
            bullet.AddSkill(SkillCatalog.Current[SkillType.BigBullet]);
            var loaded = bullet.Transform.LocalScale;
            bullet.Fire();
            var fired = NextVolley(game)[0].Transform.LocalScale;
            game.Run(1);
            return (loaded, fired);
        }
    }

    /// <summary>
    /// Two doublings would give 4 times the base, but the cap holds them at 2.5. The last row adds
    /// a higher bought rate and still gets 2.5, so the cap applies to the total and not just to the
    /// doubling.
    /// </summary>
    [Theory]
    [InlineData(0, -1f, 1f)]
    [InlineData(1, -1f, 2f)]
    [InlineData(2, -1f, 2.5f)]
    [InlineData(2, 1f, 2.5f)]
    public void Doubling_the_rate_never_turns_the_magazine_past_its_cap(int doublings, float bought, float timesBase)
    {
        using var game = new BareGame();
        var stats = new PlayerStats
        {
            FireRate = new() { eventType = FireRateUpgradePurchased, saveKey = "Rate", defaultValue = bought },
        };
        game.Add(stats);
        for (int i = 0; i < doublings; i++)
            stats.DoubleFireRate();
        Assert.Equal(timesBase * GameConfig.Instance.BaseSplineSpeed, stats.GetTotalRate(), tolerance: 1e-4);
    }
}

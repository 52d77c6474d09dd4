/*
 * Checks how monsters, drops, seedlings, bouncers and floating texts react to hits and to the
 * runner going by. Tests that need an undisturbed piece use Waiting, where the runner stands still
 * and Shoot delivers single hits of known damage. Those about payment or passing use Started,
 * where the run itself brings things about. Pieces are found by component type and then read
 * directly, so their fields and the names of Hud objects are part of what is tested.
 */
using static Zorvane.Content.TrackPlan;
using static Zorvane.Tests.TrackPlay;

namespace Zorvane.Tests;

public class MonsterAndPropTests
{
    [Fact]
    public void A_monster_flinches_shows_its_damage_and_walks_on_facing_its_way()
    {
        using var game = Waiting(At(20, Monster(Lane.Left, health: 3)));
        var monster = game.Piece<Enemy>();

        game.Shoot(monster, 1.2f);
        Assert.Equal("Hit", monster.animator.State);
        Assert.Equal("1.2", game.TextOf("DamageNumber"));
        Assert.Equal(1.8f, monster.healthSlider.Value, tolerance: 0.001);

        // The shot has landed by now, and a whole second without sideways movement shows that the
        // flinch holds the monster in place.
        float x = monster.Transform.Position.X;
        game.Run(1);
        Assert.Equal(x, monster.Transform.Position.X);

        // WalkLeft has to go with a growing X and WalkRight with a falling one; the half second
        // gives enough movement to read the sign.
        foreach (var (state, sign) in new[] { ("WalkLeft", 1), ("WalkRight", -1) })
        {
            game.RunUntil(() => monster.animator.State == state, seconds: 6);
            x = monster.Transform.Position.X;
            game.Run(0.5f);
            Assert.Equal(sign, MathF.Sign(monster.Transform.Position.X - x));
        }
        Assert.False(monster.healthSlider.Object.IsActive);
    }

    [Theory]
    [MemberData(nameof(FrameRates), MemberType = typeof(TrackPlay))]
    public void A_dead_monsters_coin_lands_flies_to_the_counter_and_pays_once(int fps)
    {
        using var game = Started(Save.AtLevel(1).Playing(At(30, Monster(Lane.Middle, speed: 0))), fps);
        game.RunUntil(() => game.Shows("FlyingCoin"), seconds: 10);
        // The coin is fetched while it is visible, because its position is still read after it has
        // been switched off.
        var coin = game.Get("FlyingCoin");
        // Nothing is paid while the coin is in the air.
        Assert.Equal(0, game.Money);

        game.RunUntil(() => !coin.IsActive, seconds: 3);
        Assert.InRange(Vector3.Distance(coin.Transform.Position, game.Get("Hud/Money").Transform.Position), 0, 0.05f);
        // The extra seconds give a second payment time to show up; the total must still be that of
        // one coin.
        game.Run(3);
        Assert.Equal(0.2f, game.Money);
    }

    [Fact]
    public void A_monster_dies_of_hits_that_add_up_to_its_health()
    {
        // In single precision, taking 0.1f from 0.3f three times leaves about 0.000000015 instead
        // of zero, and the monster has to die all the same.
        using var game = Waiting(At(20, Monster(Lane.Middle, health: 0.3f, speed: 0)));
        var monster = game.Piece<Enemy>();
        for (int hit = 0; hit < 3; hit++)
            game.Shoot(monster, 0.1f);
        Assert.True(game.Shows("Drop"));
    }

    [Fact]
    public void A_monster_that_is_set_walking_again_still_stops_for_a_hit()
    {
        using var game = Waiting(At(20, Monster(Lane.Middle, health: 5)));
        var monster = game.Piece<Enemy>();
        // Sets the walk going a second time on a monster that already walks. One hit must then
        // stop all of it, or the position would drift during the second that follows.
        new CheckEnemyMovement { enemyMovement = monster.enemyMovement }.EnemyMovement();
        game.Shoot(monster, 0.1f);

        var stopped = monster.Transform.Position;
        game.Run(1);
        Assert.Equal(stopped, monster.Transform.Position);
    }

    [Fact]
    public void Finish_coins_land_on_the_counter_too()
    {
        using var game = Started();
        var coins = game.Get("Targets").AllBelow<Money>();
        game.RunUntil(() => coins.Exists(each => !each.Object.IsActive));

        // The coin lies in the world and the icon on the screen, so the coin is projected before
        // the two are compared.
        var landed = Camera.Main!.WorldToScreen(coins.Find(each => !each.Object.IsActive)!.Transform.Position);
        Assert.InRange(Vector2.Distance(landed.AsVector2(), Screen.PointOf(game.Get("Hud/Money/Icon"))), 0, 90);
    }

    [Fact]
    public void A_seedling_carries_its_overshoot_on_and_stays_in_its_last_look()
    {
        using var game = Waiting(At(20, Seedling(Lane.Middle, health: 10)));
        var plant = game.Piece<UpgradeObject>();

        game.Shoot(plant, 12);
        game.Run(0.2f);
        // The first level takes 10, so a hit of 12 leaves 2 on the new slider, whose maximum is
        // 15.
        Assert.Equal((2, 15, "2"), (plant.slider.Value, plant.slider.MaxValue, plant.firstLevelText.Text));

        // Each hit of 500 passes at least one level, which takes the level beyond the number of
        // models. The last model must then stay on, with no index past the end.
        for (int hit = 0; hit < plant.models.Length + 2; hit++)
            game.Shoot(plant, 500);
        Assert.True(plant.level > plant.models.Length);
        Assert.Same(plant.models[^1], Assert.Single(plant.models, model => model.IsActive));
    }

    [Fact]
    public void A_bouncer_hops_away_from_its_first_three_hits_only()
    {
        using var game = Waiting(At(20, Bouncer(Lane.Middle)));
        var toy = game.Piece<HitReaction>();
        Assert.Single(toy.root.Children, look => look.Object.IsActive);

        for (int hit = 0; hit < 5; hit++)
        {
            game.Shoot(toy, 0.1f);
            game.Run(0.6f);
        }
        // Five hits land but only three move it, and each of the 0.6 second waits lets a hop
        // finish before the next hit.
        Assert.Equal(new Vector3(0, 0, 20 + 3 * toy.step), toy.Transform.Position);
        Assert.Equal(Vector3.One, toy.root.LocalScale);
    }

    [Fact]
    public void What_the_runner_has_passed_is_out_of_the_way()
    {
        using var game = Started(
            At(20, Monster(Lane.Left, speed: 0), Wobbler(Lane.Middle), Bar(Lane.Right)),
            At(30, FillTargets(count: Lane.Left, evolve: Lane.Middle)),
            At(40, Trap(Lane.Left), Seedling(Lane.Middle), Bouncer(Lane.Right)));

        // The run stops level with the last row, so even those pieces must have sunk by the time
        // the runner reaches them.
        game.RunTo(40);
        Assert.All(game.Get("Pieces").AllBelow<Collider>(), piece => Assert.True(piece.Transform.Position.Y < -5));
    }

    [Fact]
    public void Hud_texts_follow_their_target_and_none_is_made_when_all_are_up()
    {
        using var game = Started();
        var spawner = UIHudSpawner.Instance;
        // The bound is inclusive, so one text more than the pool holds is asked for; the count
        // below must not grow with it.
        for (int i = 0; i <= spawner.poolAmount; i++)
            spawner.SpawnText(Player.Instance.Transform, Vector3.Zero, i.ToText(), Color.White);
        Assert.Equal(spawner.poolAmount, spawner.Object.AllBelow<Label>().Count);

        // Moves the runner sideways while the texts are up, so that a text left at its first place
        // would miss the expected offset of 90 straight above.
        game.Drag(new(0, 0), new(400, 0));
        var above = Screen.PointOf(spawner.Object.FindBelow<Label>()!.Object)
            - Camera.Main!.WorldToScreen(Player.Instance.Transform.Position).AsVector2();
        Assert.InRange(Vector2.Distance(new Vector2(0, 90), above), 0, 20);

        game.Run(0.5f);
        Assert.Empty(spawner.Object.AllBelow<Label>());
    }
}

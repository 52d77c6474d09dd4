/*
 * Plays whole runs over a handful of placed pieces and checks what traps, speed bands and coins do
 * to the runner. Each test lets Started begin the run at once, steps the game to a distance or
 * until a condition holds, then reads the outcome from singletons such as Player.Instance and from
 * the Hud. The game must stay undisposed until those reads are done.
 */
using static Zorvane.Content.TrackPlan;
using static Zorvane.Tests.TrackPlay;

namespace Zorvane.Tests;

public class HazardTests
{
    [Theory]
    [InlineData(10, 24)]
    [InlineData(10, 24.3f)]
    [InlineData(10, 24.6f)]
    [InlineData(20, 24)]
    [InlineData(240, 24)]
    public void A_trap_throws_the_runner_back_once_for_each_roller_even_off_a_boost(int fps, float z)
    {
        using var game = Started(
            Save.AtLevel(1).Playing(At(16, Boost(Lane.Middle)), At(z, Trap(Lane.Middle, rollers: 2))), fps);
        int bounces = 0;
        bool wasBouncing = false;
        // IsObstacleHit stays true for several frames, so only a change from false to true counts:
        // the sequence false, true, true, false, true makes two bounces.
        game.Stepped += () =>
        {
            bounces += Player.Instance.IsObstacleHit && !wasBouncing ? 1 : 0;
            wasBouncing = Player.Instance.IsObstacleHit;
        };

        game.RunTo(40);
        Assert.Equal(2, bounces);
    }

    [Fact]
    public void A_trap_in_a_live_run_flashes_the_screen_red()
    {
        using var game = Started(At(20, Trap(Lane.Middle)));
        var flash = game.Get("Hud/Red flash").Get<Image>();
        game.RunUntil(() => Player.Instance.IsObstacleHit);
        game.Run(0.05f);
        Assert.InRange(flash.Color.A, 0.2f, 1);
    }

    [Fact]
    public void A_trap_that_slides_into_a_runner_whose_run_is_lost_throws_it_back_behind_the_lost_screen()
    {
        using var game = Started(At(20, Sliding(Trap(Lane.Left))));
        var trap = game.Piece<Obstacle>().Transform;

        // The body reaches a little further ahead than the collector, which would sink the trap: the run ends with
        // the trap beside the runner, on its way across.
        game.RunUntil(() => game.RunnerAt.Z >= trap.Position.Z - 6);
        var flash = game.Get("Hud/Red flash").Get<ObstacleHitHandler>();
        GameManager.Instance.LoseGame();
        Assert.True(game.Shows("Lost") && !game.Shows("Hud"));
        // Both must still be false here, or the throw awaited below could have begun before the
        // run was lost.
        Assert.False(Player.Instance.IsObstacleHit || flash.isInitialized);

        // The lost run no longer carries the runner forward, so the throw alone accounts for the
        // change in Z.
        float stoodAt = game.RunnerAt.Z;
        game.RunUntil(() => Player.Instance.IsObstacleHit, seconds: 6);
        game.RunUntil(() => !Player.Instance.IsObstacleHit, seconds: 3);
        Assert.Equal(stoodAt - GameConfig.Instance.BounceDistance, game.RunnerAt.Z, tolerance: 0.01);
        Assert.False(trap.Object.IsActive);
    }

    [Fact]
    public void Speed_bands_act_only_while_the_runner_is_on_them()
    {
        using var game = Started(
            At(15, Boost(Lane.Middle, 5)), At(45, Brake(Lane.Middle, 3)), At(60, Boost(Lane.Left)));
        // Each pair is where to start measuring and the extra speed expected there. The last boost
        // lies in the left lane, so the runner passes it at plain speed.
        foreach (var (z, extra) in new[] { (13, 5), (28, 0), (43, -3), (60, 0) })
        {
            game.RunTo(z);
            float from = game.RunnerAt.Z;
            game.Run(0.5f);
            // Half a second is measured, hence the doubling: 7.5 units covered would mean a speed
            // of 15.
            Assert.Equal(GameConfig.Instance.ForwardSpeed + extra, (game.RunnerAt.Z - from) * 2, tolerance: 0.01);
        }
    }

    [Fact]
    public void Coins_in_the_runners_way_pay_what_they_show()
    {
        // The left coins lie at the same distance but off the runner's path, so counting them
        // would push the income above 3.
        using var game = Started(At(15, Coins(Lane.Middle, count: 3), Coins(Lane.Left)));
        game.RunUntil(() => game.Shows("FloatingMoney"));
        Assert.Equal($"${Money.Value.ToText()}", game.TextOf("FloatingMoney"));

        game.RunTo(30);
        Assert.Equal(3, Player.Instance.LevelIncome);
        Assert.Equal(3 * Money.Value, Currency.Instance.CollectedMoneyInLevel, tolerance: 0.001);
    }
}

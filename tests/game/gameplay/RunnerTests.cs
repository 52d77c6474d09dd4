/*
 * Drives the runner along a level 1 track with no stops and compares its place with numbers from
 * GameConfig. StartRun sets it moving forward, and Drag feeds it pointer movement that turns into
 * a sideways shift and a lean of the model. The runner must ignore input once the level is won.
 */
namespace Zorvane.Tests;

public class RunnerTests
{
    [Fact]
    public void The_runner_waits_for_the_tap_and_stops_with_the_level()
    {
        using var game = TestGame.Start(Save.AtLevel(1).Playing());
        game.Run(1);
        Assert.Equal(Vector3.Zero, game.RunnerAt);

        game.StartRun();
        game.Run(2);
        Assert.Equal(2 * GameConfig.Instance.ForwardSpeed, game.RunnerAt.Z, tolerance: 0.2);

        GameManager.Instance.WinGame();
        var end = game.RunnerAt;
        game.Drag(new(0, 0), new(300, 0));
        Assert.Equal(end, game.RunnerAt);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(120)]
    public void A_drag_steers_as_far_at_any_frame_rate_and_never_off_the_track(int fps)
    {
        using var game = TestGame.Start(Save.AtLevel(1).Playing());
        game.Fps = fps;
        game.StartRun();

        game.Drag(new(-100, 0), new(100, 0));
        Assert.InRange(Euler.Turn(0, game.Get("Runner/Model").Transform.LocalAngles.Z), -10, -2);
        game.Run(1.5f);
        // The divisor is a fixed 60, not the test's frame rate, so 200 units of drag must give the
        // same x at 20, 60 and 120 frames per second. The 1.5 seconds before it let the runner
        // catch up and the lean settle back to zero.
        Assert.Equal(200 * GameConfig.Instance.Sensitivity / 60, game.RunnerAt.X, tolerance: 0.02);
        Assert.Equal(0, Euler.Turn(0, game.Get("Runner/Model").Transform.LocalAngles.Z), tolerance: 0.05);

        // This drag of 900 to the left asks for far more than the track allows, so x must stop at
        // the negative limit.
        game.Drag(new(450, 0), new(-450, 0));
        game.Run(1);
        Assert.Equal(-GameConfig.Instance.ClampedXValue, game.RunnerAt.X, tolerance: 0.02);
    }

    [Fact]
    public void Nothing_on_the_screen_keeps_a_drag_from_the_runner()
    {
        using var game = TestGame.Start(Save.AtLevel(1).Playing());
        game.StartRun();
        ObstacleHitHandler.Instance.OnObstacleHit();
        game.Run(0.1f);

        // The grid runs from -520 to 520 across and from -920 to 920 up in steps of 40. It is
        // probed just after an obstacle hit, so anything that hit puts on the screen must let the
        // pointer through as well.
        var points = from x in Enumerable.Range(-13, 27) from y in Enumerable.Range(-23, 47) select new Vector2(x, y);
        Assert.All(points, point => Assert.Null(Screen.ObjectAt(point * 40)));
    }
}

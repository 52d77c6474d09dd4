/*
 * Plays the lucky wheel, from the offer that opens it through paying for a spin to the way back to
 * the menu. AtTheWheel brings a game to the open wheel, and the tests then tap, run the clock and
 * compare the wallet, the guns and the sector on top. The random draw is steered in two ways: by
 * setting the sector weights on LuckyWheel, or by the seed given to the game.
 */
namespace Zorvane.Tests;

public sealed class LuckyWheelTests
{
    /// <summary>
    /// Two tokens are in hand and the spin costs one, so the wallet must hold 1 plus any tokens
    /// won, for example 1 + 3 = 4 on sector 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Skip It", "x3", 0, 3, 1)]
    [InlineData(1, "30 Money", "30", 30, 0, 1)]
    [InlineData(2, "Triple Gun", "TRIPLE", 0, 0, 3)]
    [InlineData(3, "10 Money", "10", 10, 0, 1)]
    [InlineData(4, "Double Gun", "DOUBLE", 0, 0, 2)]
    [InlineData(5, "20 Money", "20", 20, 0, 1)]
    public void A_spin_pays_once_and_stops_on_the_sector_that_it_paid(
        int sector, string prize, string caption, float money, float tokens, int guns)
    {
        using var game = AtTheWheel(tokens: 2, seed: sector);
        var wheel = LuckyWheel.Instance;
        (wheel.skipItProbability, wheel.SkillProbability, wheel.tripleGunProbability) = (Only(0), Only(1), Only(2));
        (wheel.money100Probability, wheel.doubleGunProbability) = (Only(3), Only(4));

        // The prize is checked before the clock runs on, so it must be paid at the tap and not
        // when the wheel stops. The double tap must neither pay nor charge twice.
        game.DoubleTap("Wheel/SPIN");
        Assert.Equal((money, 1 + tokens), (game.Money, SkipIt.Instance.CurrentSkipIt));
        var weapon = PlayerEvolutionHandler.Instance;
        Assert.Equal((guns >= 2, guns == 3), (weapon.IsDoubleGunActive, weapon.IsTripleGunActive));

        game.RunUntil(GameEventType.LuckyWheelSpinAnimationCompleted);
        // The sector whose first child sits highest is the one the wheel stopped on, and it has to
        // match the prize already paid.
        var topmost = wheel.spinRoot.Children.MaxBy(each => each.Children[0].Position.Y)!;
        Assert.Equal(($"Sector {caption}", prize), (topmost.Object.Name, game.TextOf("Lucky wheel/Prize")));
        Assert.False(game.Shows("Wheel/SPIN"));

        // Gives the wanted sector the whole weight. For sector 5 all five weights are 0, and the
        // draw falls through to 20 Money.
        float Only(int winner) => sector == winner ? 1 : 0;
    }

    [Fact]
    public void Only_a_whole_video_pays_for_a_spin_and_each_opening_has_one()
    {
        using var game = AtTheWheel();
        game.Tap("Wheel/SPIN");
        game.SkipAd();
        game.Run(6);
        Assert.False(game.Shows("Lucky wheel/Prize"));

        for (int opening = 0; opening < 2; opening++)
        {
            game.Tap("Wheel/SPIN");
            game.WatchAd();
            game.Tap("Wheel/CONTINUE");
            // After this event the wheel stands again without the old prize, which lets the second
            // pass tap SPIN once more.
            EventManager.Instance.RaiseEvent(GameEventType.LuckyWheelReward);
            game.Run(1);
            Assert.True(game.Shows("Lucky wheel/Stand") && !game.Shows("Lucky wheel/Prize"));
        }
        // SPIN was tapped three times, but the skipped video must not have led to a finished spin.
        Assert.Equal(2, game.CountOf(GameEventType.LuckyWheelSpinAnimationCompleted));
    }

    [Fact]
    public void Neither_the_wheel_nor_the_way_home_lets_a_tap_through_to_the_run()
    {
        using var game = AtTheWheel();
        game.Tap(GameSession.OpenTrack);
        // The second tap lands after the wheel has begun to close, where it could reach the track
        // and start a run.
        game.DoubleTap("Wheel/No thanks");
        game.Run(1);
        Assert.Equal(0, game.CountOf(GameEventType.GameStart));
        Assert.False(game.Shows("Lucky wheel/Stand"));

        game.StartRun();
        game.RunUntil(GameEventType.LuckyWheelSpinCameraFadeOutCompleted, seconds: 2);
    }

    [Fact]
    public void The_draws_follow_their_weights_and_a_seed_repeats_them()
    {
        var draws = Draws(seed: 1);
        Assert.Equal(draws, Draws(seed: 1));
        Assert.NotEqual(draws, Draws(seed: 2));
        // Sector n answers to the angle 60 * (n + 1), so sector 0 is 60 and sector 5 is 360. The
        // shares add up to 1, and a tolerance of 0.04 allows 40 draws in 1000 either way.
        foreach (var (sector, share) in ((float[])[0.25f, 0.1f, 0.1f, 0.2f, 0.25f, 0.1f]).Index())
            Assert.Equal(share, draws.Count(angle => angle == 60 * (sector + 1)) / (float)draws.Length, 0.04f);

        static float[] Draws(int seed)
        {
            using var game = TestGame.Start(Save.AtLevel(2), seed);
            // The array is filled before the game is disposed, so no draw is made from a game that
            // has ended.
            return [.. Enumerable.Range(0, 1000).Select(_ => LuckyWheel.Instance.GetRandomAngle())];
        }
    }

    /// <summary>
    /// The caller disposes the game. With no tokens a spin has to be paid for with a video.
    /// </summary>
    static TestGame AtTheWheel(int tokens = 0, int seed = 1)
    {
        var game = TestGame.Start(Save.AtLevel(8).PastTutorial().WithSkipIts(tokens), seed);
        game.ClearMenu();
        game.Tap("Offers/Wheel");
        game.Run(1);
        return game;
    }
}

/*
 * Keeps separate sequences from going wrong again: taps outside the picture, videos that fail or
 * come late, coins that land late, and prices at high levels. The tests share no state; each
 * starts its own game, and the one about videos raises the advertisement events by hand to control
 * their order.
 */
namespace Zorvane.Tests;

/// <summary>What the monkey once broke.</summary>
public class AbuseTests
{
    [Theory]
    [InlineData("Gear")]
    [InlineData("Offers/Pass")]
    [InlineData("Tab bar/SHOP")]
    public void A_press_beside_the_picture_starts_a_run_only_from_the_open_menu(string opener)
    {
        using var game = TestGame.Start(Save.AtLevel(6));
        var inTheBar = new Vector2(-900, 0);
        game.Tap(opener);
        game.Run(1);
        game.Tap(inTheBar);
        Assert.False(Player.Instance.IsGameStarted);

        // The same point is tapped again with nothing open. That it now starts the run shows that
        // the panel held the first tap back, not the place itself.
        game.Restart();
        game.Tap(inTheBar);
        Assert.True(Player.Instance.IsGameStarted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_waits_for_a_video_until_it_fails_or_is_too_late_and_then_owes_it_nothing(bool fails)
    {
        var ads = new ScriptedAds();
        using var game = new ScriptedServices { Ads = ads }.Start(Save.AtLevel(6));
        ads.BecomeReady();
        ads.Raise(AdFormat.Rewarded, AdEvent.Loaded);
        game.Tap("Offers/Bullets");
        game.Run(4);
        game.Tap(GameSession.OpenTrack);
        // Four seconds after the tap no video has appeared, and the game still waits for it, so a
        // tap on the track is ignored.
        Assert.False(Player.Instance.IsGameStarted);

        if (fails)
            ads.Raise(AdFormat.Rewarded, AdEvent.DisplayFailed);
        // Without the failure event the wait has to run out by itself before this run can start.
        game.StartRun();
        Assert.Equal(1, Time.Scale);
        // The whole video arrives during the run, reward included. It must no longer pay, since
        // the offer it belonged to has been given up.
        ads.Raise(AdFormat.Rewarded, AdEvent.Displayed, AdEvent.RewardReceived, AdEvent.Hidden);
        Assert.Equal(0, game.CountOf(GameEventType.ExtraBulletsClaimed));
    }

    [Fact]
    public void A_coin_that_lands_after_the_result_has_come_up_is_counted_on_it()
    {
        using var game = TestGame.Start(Save.AtLevel(2));
        game.WinAtOnce(collected: 7);
        game.RunUntil(() => game.Shows("Won/EARNED"));
        game.Run(0.3f);
        Currency.Instance.AddCollectedCurrency(1);
        game.Run(1);
        // The 7 from the win and the late coin make 8, so the amount must follow the sum after it
        // is first shown.
        Assert.Equal("+8", game.TextOf("Won/EARNED/Amount"));
    }

    [Fact]
    public void Every_price_reads_as_a_price()
    {
        using var game = TestGame.Start();
        foreach (var upgrade in UpgradeCatalog.Current.All)
        {
            for (int level = 1; level < 60; level++)
            {
                game.Store.SetInt(upgrade.LevelKey, level);
                // Digits with at most two decimals pass, such as 12 or 12.5; an exponent, a sign
                // or a third decimal does not.
                Assert.Matches(@"^\d+(\.\d\d?)?$", upgrade.CurrentPrice.ToText());
            }
        }
    }
}

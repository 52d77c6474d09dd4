/*
 * Checks the win screen's offer to multiply what a level earned, for a token or a video, and the
 * short form of large amounts. The button's amount changes while the screen is up, so the tests
 * run the game until its caption shows the wanted product and tap at that moment. Leaving the
 * level or restarting then shows what was really paid.
 */
namespace Zorvane.Tests;

public sealed class MultiplierTests
{
    /// <summary>
    /// Digits are cut off and not rounded: 99,999 gives 99.9k and 250,000 gives 0.2m, so the m form
    /// already starts below a million.
    /// </summary>
    [Theory]
    [InlineData(111, "111")]
    [InlineData(999.5f, "999.5")]
    [InlineData(1000.2f, "1.0k")]
    [InlineData(99_999, "99.9k")]
    [InlineData(250_000, "0.2m")]
    [InlineData(1_234_567, "1.2m")]
    public void Large_amounts_are_shortened(float amount, string text) =>
        Assert.Equal(text, RewardMultiplierPanel.HandleText(amount));

    /// <summary>
    /// Won leaves 7 to claim, so a factor of 1.5 pays 10.5. Three tokens become two, and with none
    /// the claim waits for the video; the double tap must not take a second token.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 3)]
    [InlineData(3, 1.5f)]
    public void A_claim_pays_once_what_the_button_showed_when_it_was_tapped(int tokens, float times)
    {
        using var game = CharmTests.Won(Save.AtLevel(2).WithSkipIts(tokens));
        game.Run(1);
        game.RunUntil(() => game.TextOf("MULTIPLY/Amount") == $"+{(7 * times).ToText()}", seconds: 2);
        game.DoubleTap("Won/MULTIPLY");
        if (tokens == 0)
            game.WatchAd();
        game.RunUntil(GameEventType.LevelLoaded, seconds: 3);
        game.Restart();

        Assert.Equal((3, 7 * times), (game.LevelNumber, game.Money));
        Assert.Equal(Math.Max(tokens - 1, 0), SkipIt.Instance.CurrentSkipIt);
    }

    [Theory]
    [InlineData(26, 1.5f, 1)]
    [InlineData(26, 3, 1.4f)]
    [InlineData(7, 2, 1.6f)]
    public void A_coin_that_lands_during_the_video_is_paid_beside_the_multiplied_amount(
        float collected, float times, float coin)
    {
        using var game = TestGame.Start(Save.AtLevel(4).PastTutorial());
        game.WinAtOnce(collected);
        game.RunUntil(() => game.Shows("Won/MULTIPLY"));
        game.RunUntil(() => game.TextOf("MULTIPLY/Amount") == $"+{(collected * times).ToText()}", seconds: 4);
        game.Tap("Won/MULTIPLY");
        // The caption is rounded and only picks the moment to tap. The exact factor is read here,
        // because the expected sum has to use what the button really held.
        float picked = RewardMultiplierPanel.Instance.GetPickedValue();
        game.Run(0.5f);
        Currency.Instance.AddCollectedCurrency(coin);
        game.WatchAd();
        game.LeaveLevel();

        Assert.Equal(5, game.LevelNumber);
        Assert.Equal(collected * picked + coin, game.Money, 0.001f);
    }

    [Fact]
    public void A_skipped_video_leaves_the_plain_amount_and_nothing_is_claimed_after_it()
    {
        using var game = CharmTests.Won(Save.AtLevel(2));
        var claim = game.Get("Won/MULTIPLY").Get<RvRewardMultiplier>();
        game.Tap("Won/MULTIPLY");
        game.SkipAd();
        game.Tap("Won/CONTINUE");

        SkipIt.Instance.AddSkipIt(1);
        // Claims directly, past the button, after the plain amount was taken. The token in hand
        // could pay for it, so it must still be there and the money must stay at 7.
        claim.GiveReward();
        game.LeaveLevel();
        Assert.Equal((7, 1), (game.Money, SkipIt.Instance.CurrentSkipIt));
    }
}

/*
 * Closes the game at different moments after a win and checks that the next start finds the level
 * won, paid once and left once. A test wins a level, goes on to some point on the result, calls
 * Restart, and compares level and money; several restart again to show that nothing is paid twice.
 * Amounts follow from 7 collected on top of the saved money. Steps or runs before a restart
 * matter, as they set how much the game has had time to do.
 */
namespace Zorvane.Tests;

/// <summary>A desktop player closes the game most often on a won level's result, and must find it won.</summary>
public sealed class ClosedOnTheResultTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Level_one_played_to_its_end_and_closed_on_its_panel_is_won_at_the_next_start(bool killed)
    {
        using var game = TestGame.Start(Save.Fresh.With("loading_key", 1));
        game.StartRun();
        new Autopilot(game, PlayerKind.Competent).Drive();
        game.RunUntil(() => game.Shows("Won/CONTINUE"));
        game.Run(1);
        // Has to be read before the restart, as it is the sum of the level just played. A fresh
        // save has no money, so the next start must show just this amount.
        float earned = Currency.Instance.CollectedMoneyInLevel;
        Assert.True(earned > 0);

        game.Restart(killed);
        Assert.Equal((2, earned), (game.LevelNumber, game.Money));
        Assert.Equal("Level 2", game.TextOf("Hud/Level"));
    }

    /// <summary>
    /// The number is the multiple of the 7 collected that must be paid: 1 gives 10 + 7 = 17, 3
    /// gives 10 + 21 = 31.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1, false)]
    [InlineData("nothing", 1, true)]
    [InlineData("continue", 1, false)]
    [InlineData("continue", 1, true)]
    [InlineData("multiply by token", 3, false)]
    [InlineData("multiply by video", 3, true)]
    [InlineData("close the video on its earned reward", 3, true)]
    [InlineData("leave the video unwatched", 1, true)]
    [InlineData("quit again at once", 1, false)]
    [InlineData("quit again at once", 1, true)]
    public void A_won_level_is_paid_once_and_left_once_however_the_game_is_closed_on_it(
        string done, float times, bool killed)
    {
        // Only the token row gets a token; in the other rows MULTIPLY has to go through a video.
        // So the balance is zero at the end of each row.
        using var game = CharmTests.Won(Save.AtLevel(5).WithMoney(10).WithSkipIts(done == "multiply by token" ? 1 : 0));
        game.Run(2);
        switch (done)
        {
            case "continue":
                game.Tap("Won/CONTINUE");
                break;
            case "multiply by token" or "multiply by video" or "close the video on its earned reward":
                // The tap must wait until the button offers 21, three times 7, because the
                // expected sum rests on that multiple.
                game.RunUntil(() => game.TextOf("MULTIPLY/Amount") == "+21", seconds: 3);
                game.Tap("Won/MULTIPLY");
                if (done == "multiply by video")
                    game.WatchAd();
                else if (done == "close the video on its earned reward")
                    game.RunUntil(() => game.Shows("Ad/CONTINUE"), seconds: 10);
                break;
            case "leave the video unwatched":
                game.Tap("Won/MULTIPLY");
                break;
        }
        game.Step();

        game.Restart(killed);
        // The second restart follows with no frame run in between, so what the first start owes
        // must survive it.
        if (done == "quit again at once")
            game.Restart(killed);
        game.Run(1);
        Assert.Equal((6, 10 + 7 * times), (game.LevelNumber, game.Money));
        Assert.Equal(0, SkipIt.Instance.CurrentSkipIt);

        // By now the win is settled; one more start must change neither level nor money.
        game.Restart(killed);
        Assert.Equal((6, 10 + 7 * times), (game.LevelNumber, game.Money));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_coin_that_lands_after_the_win_is_owed_to_a_kill_in_the_next_frame(float secondsAfterTheWin)
    {
        using var game = CharmTests.Won(Save.AtLevel(5).WithMoney(10));
        game.Run(secondsAfterTheWin);
        Currency.Instance.AddCollectedCurrency(2);
        // A single frame is all the game gets to save the late coin: 10 + 7 + 2 = 19 must be there
        // after the kill.
        game.Step();

        game.Restart(killed: true);
        Assert.Equal((6, 10 + 7 + 2f), (game.LevelNumber, game.Money));
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void A_charm_that_the_result_has_shown_is_kept(float seconds, bool onItsClaim)
    {
        using var game = CharmTests.Won(Save.AtLevel(3));
        game.Run(seconds);
        if (onItsClaim)
            game.Tap("Won/CONTINUE");
        Assert.Equal(onItsClaim, game.Shows("Charm claim/CLAIM"));

        game.Restart(killed: true);
        Assert.Equal((4, 7f), (game.LevelNumber, game.Money));
        Assert.Equal(1, CharmManager.Instance.GetVisualCharmIndex);
        // Revealed but not yet claimed: closing the game on the result, or on the claim itself,
        // must not count as claiming.
        Assert.False(CharmManager.Instance.GetCharmByIndex(1).IsClaimed());
    }

    /// <summary>
    /// Levels 3 and 7 earn a charm and level 4 does not, so the last row checks that the restart
    /// does not reveal one without cause.
    /// </summary>
    [Theory]
    [InlineData(3, false, 1)]
    [InlineData(3, true, 1)]
    [InlineData(7, true, 1)]
    [InlineData(4, true, 0)]
    public void A_charm_that_a_win_earns_is_revealed_once_when_the_game_is_closed_before_its_result(
        int level, bool killed, int revealed)
    {
        using var game = TestGame.Start(Save.AtLevel(level).PastTutorial());
        game.WinAtOnce(collected: 7);
        game.Run(0.5f);
        // Confirms that the game is closed before the panel comes, so the reveal has to be made up
        // for at the next start.
        Assert.False(game.Shows("Won"));

        game.Restart(killed);
        Assert.Equal((level + 1, 7f, revealed), (game.LevelNumber, game.Money, CharmManager.Instance.GetVisualCharmIndex));
        game.Restart(killed);
        Assert.Equal(revealed, CharmManager.Instance.GetVisualCharmIndex);
    }

    [Theory]
    [InlineData(1, "Won/CONTINUE")]
    [InlineData(2, "See the new age")]
    [InlineData(8, null)]
    public void A_new_age_closed_on_its_result_starts_at_its_second_level(int era, string? button)
    {
        using var game = CharmTests.Won(Save.AtLevel(5).InEra(era).WithMoney(10), throughAgeGate: true);
        if (button is not null)
            game.Tap(button);
        game.Step();
        // Read after the tap and before the kill, so the comparison below shows that the restart
        // neither loses the new era nor advances a second time.
        int reached = YearManager.StoredEra;

        game.Restart(killed: true);
        // The 10 saved before do not come along into the new age: the expected sum is 3.5 plus the
        // 7 collected, 10.5.
        Assert.Equal((6, reached, 3.5f + 7), (game.LevelNumber, YearManager.StoredEra, game.Money));
        // The index counts from zero, so 1 is the second level.
        Assert.Equal(1, LevelCatalog.Current.Progress.CurrentLevelIndexInChapter);
    }
}

/*
 * Follows a level past its end: the variants of the won panel, the second chance, and a lost
 * level. Tests of a win begin with Won, which wins at once with 7 collected and lets time run
 * until the panel is due; they then tap their way out and compare level, money and events. The
 * other two start a run themselves and end it by reaching the finish or by LoseGame.
 */
namespace Zorvane.Tests;

public sealed class ResultTests
{
    /// <summary>
    /// The names after the variant are tapped in order, and the last one is the way out. Era 2 for
    /// example taps "See the new age" once and then "New age/CONTINUE" twice.
    /// </summary>
    [Theory]
    [InlineData(1, false, "Level won", "Won/CONTINUE")]
    [InlineData(1, true, "Era won", "Won/CONTINUE")]
    [InlineData(2, true, "Era won", "See the new age", "New age/CONTINUE")]
    [InlineData(3, true, "Community", "Community/OK", "Won/CONTINUE")]
    [InlineData(8, true, "Game completed", "Won/CONTINUE")]
    public void Every_way_out_of_a_won_level_pays_and_advances_once(
        int era, bool throughGate, string variant, params string[] buttons)
    {
        using var game = Won(era, throughGate);
        float before = game.Money;
        Assert.True(game.Shows(variant));
        Assert.Equal(variant == "Community", game.Shows("Community"));

        foreach (string button in buttons[..^1])
            game.Tap(button);
        game.Run(2);
        // The point is taken before the first click, because the second must hit the same place
        // even if the button has gone by then.
        var last = Screen.PointOf(game.Get(buttons[^1]));
        Pointer.Click(last);
        Pointer.Click(last);
        game.RunUntil(GameEventType.LevelLoaded, seconds: 2);
        game.Run(1);

        // The 7 collected are not yet in the money read on the panel. From level 2 a single exit
        // gives level 3 and 7 more; a double one would show as level 4 or 14 more.
        Assert.Equal((3, before + 7), (game.LevelNumber, game.Money));
    }

    [Fact]
    public void A_finished_timeline_slides_to_the_next_and_opens_its_first_era()
    {
        using var game = Won(era: 5, throughGate: true);
        Assert.StartsWith("TIMELINE COMPLETED!", game.TextOf("Ladder/News"), StringComparison.Ordinal);
        // The ladder first stands with the finished timeline at x 0 and era 6 locked; two seconds
        // later the next timeline has taken that place and era 6 is open.
        Assert.Equal(0, Screen.PointOf(game.Get("Ladder/TIMELINE II")).X, 1f);
        Assert.True(game.Shows("Ladder/Era 5/Open") && game.Shows("Ladder/Era 6/Locked"));

        game.Run(2);
        Assert.Equal(0, Screen.PointOf(game.Get("Ladder/TIMELINE III")).X, 1f);
        Assert.True(game.Shows("Ladder/Era 6/Open") && game.Shows("Ladder/Era 7/Locked"));
    }

    [Theory]
    [InlineData("CLAIM", 1, 0)]
    [InlineData("No thanks", 0, 1)]
    public void The_second_chance_is_bought_or_ends_the_level(string answer, int claims, int wins)
    {
        using var game = TestGame.Start(Save.AtLevel(2).WithSkipIts(2));
        game.StartRun();
        game.RunUntil(GameEventType.FinishHit);
        game.Tap($"Offer/{answer}");

        Assert.False(game.Shows("Offer/Window"));
        Assert.Equal(claims, game.CountOf(GameEventType.SecondChanceClaimed));
        Assert.Equal(wins, game.CountOf(GameEventType.GameWon));
        // The second chance uses the same Offer window as the menu's pop-up, yet must not raise
        // the event that reports the pop-up's closing.
        Assert.Equal(0, game.CountOf(GameEventType.OfferPanelClosed));
        Assert.Equal(2 - claims, SkipIt.Instance.CurrentSkipIt);
    }

    [Fact]
    public void A_lost_level_is_played_again()
    {
        using var game = TestGame.Start(Save.AtLevel(2));
        game.StartRun();
        GameManager.Instance.LoseGame();
        game.Tap("Lost/TRY AGAIN");
        game.RunUntil(GameEventType.LevelLoaded, seconds: 2);
        Assert.Equal("Level 2", game.TextOf("Hud/Level"));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The two runs pin down the delay:
    /// the panel is still absent 0.9 seconds after the win, and callers expect it at 1.1.
    /// </summary>
    static TestGame Won(int era, bool throughGate)
    {
        var game = TestGame.Start(Save.AtLevel(2).InEra(era).WithMoney(10));
        game.WinAtOnce(collected: 7, throughGate);
        game.Run(0.9f);
        Assert.False(game.Shows("Won"));
        game.Run(0.2f);
        return game;
    }
}

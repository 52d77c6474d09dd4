/*
 * Checks the menu and the display above it, mostly from saves with a chosen level and balance.
 * Upgrade buttons are tapped by path, and the result is read from their labels, the money and
 * token counters and the raised events. An upgrade is paid for with money if there is enough, else
 * with a token, else with a video. Other tests cover which parts are open at a level, when a run
 * starts, and how the evolve display grows.
 */
namespace Zorvane.Tests;

public sealed class MenuTests
{
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, true, true)]
    public void The_menu_opens_up_with_the_level_number(int level, bool upgrades, bool tabs)
    {
        using var game = TestGame.Start(Save.AtLevel(level));
        Assert.Equal($"Level {level}", game.TextOf("Hud/Level"));
        Assert.Equal((upgrades, tabs), (game.Shows("Menu/Upgrades"), game.Shows("Menu/Tabs")));
    }

    [Fact]
    public void Only_a_tap_on_open_track_starts_the_run_and_only_once()
    {
        using var game = TestGame.Start(Save.AtLevel(2).WithMoney(3));
        // Tapping a button on top of the track buys the upgrade and must not count as a tap on the
        // track behind it.
        game.Tap("Menu/RATE");
        Assert.Equal(0, game.CountOf(GameEventType.GameStart));

        game.StartRun();
        // The run is already on, so this tap must not raise a second start.
        game.Tap(GameSession.OpenTrack);
        game.Run(2.1f);
        Assert.Equal(1, game.CountOf(GameEventType.GameStart));
        Assert.False(game.Shows("Menu"));
        Assert.Equal("00:02", game.TextOf("Hud/Timer"));
    }

    [Fact]
    public void The_loading_cover_keeps_taps_from_the_track()
    {
        using var game = TestGame.Start();
        // The key has to be cleared before the restart, as the cover comes up again on the reload
        // only then.
        game.Store.SetInt(LoadingPanel.LoadingKey, 0);
        LevelManager.Instance.RestartLevel();
        game.Run(1);
        game.Tap(GameSession.OpenTrack);
        Assert.Equal(0, game.CountOf(GameEventType.GameStart));

        game.Run(LoadingPanel.Seconds);
        Assert.False(game.Shows("Loading/Cover"));
    }

    [Fact]
    public void The_exact_price_buys_a_level_and_a_token_buys_one_more()
    {
        const string rate = "Menu/RATE";
        // The money matches the first price exactly, so the purchase leaves 0 and the next level
        // has to be offered for a token.
        using var game = TestGame.Start(Save.AtLevel(2).WithMoney(2).WithSkipIts(2));
        Assert.False(game.Shows($"{rate}/Offer"));

        game.Tap(rate);
        Assert.Equal(("Level 2", "0"), (game.TextOf($"{rate}/Level"), game.TextOf("Hud/Money")));
        Assert.True(game.Shows($"{rate}/Ticket"));

        game.Tap(rate);
        Assert.Equal(("Level 3", "1"), (game.TextOf($"{rate}/Level"), game.TextOf("Hud/Skip-its")));
        Assert.True(game.Shows($"{rate}/Video"));
        Assert.True(game.Shows("Menu/RANGE/Ticket"));

        // This tap leads to a video, so neither the level nor the token count moves yet. The token
        // that is left goes to another upgrade, as RANGE shows.
        game.Tap(rate);
        Assert.Equal(("Level 3", "1"), (game.TextOf($"{rate}/Level"), game.TextOf("Hud/Skip-its")));
    }

    [Fact]
    public void A_button_shows_a_ticket_only_where_a_tap_takes_it()
    {
        using var game = TestGame.Start(Save.AtLevel(2));
        game.PayFor("Menu/RATE", GameEventType.FireRateUpgradePurchased);
        SkipIt.Instance.AddSkipIt(2);
        game.Step();

        // The video of the first is spent, so it has nothing left to give; the second has a level for a token.
        foreach (var (button, level) in (ReadOnlySpan<(string, string)>)[("Menu/RATE", "Level 2"), ("Menu/RANGE", "Level 2")])
        {
            // Read before the tap, which changes both the picture and the balance. The comparison
            // below then demands that a token goes exactly when a ticket was shown.
            bool shown = game.Shows($"{button}/Ticket");
            float tokens = SkipIt.Instance.CurrentSkipIt;
            game.Tap(button);
            game.Step();
            Assert.Equal((shown, level), (SkipIt.Instance.CurrentSkipIt < tokens, game.TextOf($"{button}/Level")));
        }
        Assert.False(game.Shows("Menu/RATE/Ticket"));
    }

    [Fact]
    public void A_balance_that_has_drifted_off_its_cents_buys_what_the_counter_shows()
    {
        // This is the float just below 3. The counter rounds it to 3, and a plain comparison with
        // a price of 3 would refuse the purchase.
        using var game = TestGame.Start(Save.AtLevel(2).WithMoney(2.9999998f));
        Assert.Equal("3", game.TextOf("Hud/Money"));
        Assert.False(game.Shows("Menu/RANGE/Video"));

        game.Tap("Menu/RANGE");
        Assert.Equal(("Level 2", "0"), (game.TextOf("Menu/RANGE/Level"), game.TextOf("Hud/Money")));
    }

    [Fact]
    public void The_evolve_pips_count_to_each_evolution()
    {
        using var game = TestGame.Start(Save.AtLevel(2).WithMoney(500));
        // The pips are counted before each tap. The third tap completes an evolution, so the row
        // goes from 2 back to 0 instead of 3.
        foreach (int pips in (int[])[0, 1, 2, 0, 1])
        {
            Assert.Equal(pips, game.Get("EVOLVE/Pips").Tree().Count(each => each.Name == "Pip"));
            game.Tap("Menu/EVOLVE");
        }
    }

    [Fact]
    public void Weapon_upgrades_fill_the_evolve_bar_until_the_next_weapon_takes_its_place()
    {
        using var game = TestGame.Start(Save.AtLevel(2).WithMoney(500));
        // Taken before the purchases, since it is compared later with the picture on the other
        // side.
        var next = Picture("Next");
        game.Tap("Menu/WEAPON");
        // One purchase fills a fifth of the bar.
        Assert.Equal(0.2f, game.Get("Hud/Evolve bar").FindBelow<Slider>()!.Share, 0.001f);

        // With the one above this makes ten purchases, after which the former next weapon is the
        // current one and another stands in its place.
        for (int bought = 0; bought < 9; bought++)
            game.Tap("Menu/WEAPON");
        Assert.Same(next, Picture("Current"));
        Assert.NotSame(next, Picture("Next"));

        // Finds the icon anew at each call, so it gives the sprite shown at that moment.
        Sprite? Picture(string side) => game.Get($"Evolve bar/{side}/Icon").Get<Image>().Sprite;
    }
}

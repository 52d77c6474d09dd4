/*
 * Plays the menu's offers, both the pop-up and the buttons at the side, by tapping them in a
 * started game. A test prepares a save, starts a game from it, taps objects by their path, and
 * then compares the token balance, the counts of raised events and what is on the screen. Tokens
 * are read from a singleton, so they are read after TestGame.Start. Many checks rest on a save
 * with two tokens: one payment leaves one, a wrong second payment would leave none.
 */
using static Zorvane.Game.GameEventType;

namespace Zorvane.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// The order matters: it is the order in which rising levels bring the buttons, because the
    /// level test expects a prefix of this array. Level 4 expects two, which means Pass and Daily.
    /// </summary>
    static readonly string[] SideButtons = ["Pass", "Daily", "Gun", "Bullets", "Reload", "Wheel", "Shot"];

    /// <summary>
    /// Level 11 lies beyond level 10, from which the level test expects all seven buttons.
    /// </summary>
    static Save Menu => Save.AtLevel(11).WithSkipIts(2);

    static float Tokens => SkipIt.Instance.CurrentSkipIt;

    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(2, 1, null)]
    [InlineData(4, 2, null)]
    [InlineData(5, 3, "DOUBLE GUN")]
    [InlineData(6, 4, null)]
    [InlineData(7, 5, null)]
    [InlineData(9, 6, null)]
    [InlineData(10, 7, "BETTER BRICKS")]
    [InlineData(13, 7, null)]
    public void The_level_number_decides_the_buttons_and_the_pop_up(int level, int buttons, string? popup)
    {
        using var game = TestGame.Start(Save.AtLevel(level));
        Assert.Equal(SideButtons[..buttons], SideButtons.Where(name => game.Shows($"Offers/{name}")));
        // A hidden title is read as null, so a row with null demands that no pop-up is open.
        // Levels 10 and 13 expect the same seven buttons but differ in this.
        Assert.Equal(popup, game.Shows("Offer/Title") ? game.TextOf("Offer/Title") : null);
    }

    [Fact]
    public void The_rotation_goes_on_over_restarts_wraps_and_leaves_out_a_page_that_has_no_address()
    {
        using var game = TestGame.Start(AtOffer(4));
        List<string> titles = [];
        // The restart sits in the loop's step, so each title comes from a fresh start. Index 4
        // gives the wheel and 5 the double gun; 6 would be the community, which has no address
        // here, so the third title is already the first offer again.
        for (int i = 0; i < 3; i++, game.Restart())
            titles.Add(game.TextOf("Offer/Title"));
        Assert.Equal(["LUCKY WHEEL", "DOUBLE GUN", "BETTER BRICKS"], titles);
    }

    /// <summary>
    /// The first and last rows store an index outside the rotation; both must still lead to a
    /// payable offer, and the same one.
    /// </summary>
    [Theory]
    [InlineData(-7, BarPieceValueMultiplierClaimed)]
    [InlineData(1, ExtraBulletsClaimed)]
    [InlineData(2, ReloadSpeedClaimed)]
    [InlineData(3, DoubleShootClaimed)]
    [InlineData(5, DoubleGunClaimed)]
    [InlineData(int.MaxValue, BarPieceValueMultiplierClaimed)]
    public void A_double_tap_on_the_pop_up_pays_once_and_starts_no_run(int index, GameEventType reward)
    {
        using var game = TestGame.Start(AtOffer(index));
        game.Run(1);
        game.DoubleTap("Offer/CLAIM");
        Assert.Equal((1, 1), (Tokens, game.CountOf(reward)));
        // No GameStart may be counted, since the second tap can land on the menu once the pop-up
        // has gone.
        Assert.Equal((1, 0), (game.CountOf(OfferPanelClosed), game.CountOf(GameStart)));
    }

    [Fact]
    public void Without_tokens_only_a_finished_video_pays()
    {
        // This save gets no tokens, so CLAIM has to go through a video.
        using var game = TestGame.Start(Save.AtLevel(5));
        game.RunUntil(() => !game.Shows("Offer/Loading"), seconds: 10);
        game.Tap("Offer/CLAIM");
        game.SkipAd();
        // Three seconds give a reward that wrongly follows the skipped video time to arrive before
        // the count is checked.
        game.Run(3);
        Assert.Equal(0, game.CountOf(DoubleGunClaimed));

        game.Tap("Offer/CLAIM");
        game.WatchAd();
        game.RunUntil(() => PlayerEvolutionHandler.Instance.IsDoubleGunActive, seconds: 1);
        Assert.Equal("x3 GUN", game.TextOf("Offers/Gun/Caption"));
    }

    [Fact]
    public void The_community_offer_opens_its_page_for_nothing_and_stays()
    {
        List<string> opened = [];
        // The address brings the community offer into the rotation, and OpenLink only notes the
        // link in the list, so no browser is opened.
        using var game = TestGame.Start(AtOffer(6), adjust: platform => platform with { OpenLink = opened.Add },
            services: new() { Settings = new() { ChatUrl = "https://example.org/join" } });
        Assert.False(game.Shows("CLAIM/Ticket") || game.Shows("CLAIM/Video"));
        game.Tap("Offer/CLAIM");
        Assert.Equal(["https://example.org/join"], opened);
        Assert.Equal((2, true), (Tokens, game.Shows("Offer/No thanks")));
    }

    /// <summary>
    /// The same wheel is reached in two ways: level 14 has the pop-up at index 4, while level 15 is
    /// entered through the side button. comeFromOfferPanel must tell them apart.
    /// </summary>
    [Theory]
    [InlineData(14, "Offer/CLAIM", true)]
    [InlineData(15, "Offers/Wheel", false)]
    public void Both_wheel_offers_open_the_wheel_for_nothing(int level, string button, bool fromPopup)
    {
        using var game = TestGame.Start(AtOffer(4, level));
        game.Tap(button);
        var wheel = Assert.IsType<LuckyWheelPanel>(UIManager.Instance.GetPanel(PanelType.LuckyWheel));
        Assert.Equal((true, fromPopup), (wheel.IsRunning, wheel.comeFromOfferPanel));
        Assert.Equal((2, 0), (Tokens, game.CountOf(OfferPanelClosed)));

        wheel.ReturnHomeButton();
        Assert.Equal((true, false), (game.Shows("Offers/Gun"), game.Shows("Offers/Wheel")));
    }

    [Theory]
    [InlineData("Bullets", ExtraBulletsClaimed)]
    [InlineData("Reload", ReloadSpeedClaimed)]
    [InlineData("Shot", DoubleShootClaimed)]
    public void A_menu_button_pays_once_and_is_gone(string name, GameEventType reward)
    {
        using var game = TestGame.Start(Menu);
        game.DoubleTap($"Offers/{name}");
        Assert.Equal((1, 1, 0), (Tokens, game.CountOf(reward), game.CountOf(GameStart)));
        Assert.False(game.Shows($"Offers/{name}"));
    }

    [Fact]
    public void The_double_gun_makes_way_for_the_triple_gun_which_a_double_tap_does_not_buy()
    {
        using var game = TestGame.Start(Menu);
        // The second tap falls where the triple gun is now offered. One token left and no
        // TripleGunClaimed show that it was ignored; a single tap a second later does buy.
        game.DoubleTap("Offers/Gun");
        Assert.Equal((1, 0), (Tokens, game.CountOf(TripleGunClaimed)));

        game.Run(1);
        game.Tap("Offers/Gun");
        Assert.True(PlayerEvolutionHandler.Instance.IsTripleGunActive);
        Assert.False(game.Shows("Offers/Gun"));
    }

    /// <summary>
    /// Level 14 is one at which a pop-up comes, as the tests that read its title rely on.
    /// </summary>
    static Save AtOffer(int index, int level = 14) =>
        Save.AtLevel(level).WithSkipIts(2).With(OfferManager._OfferIndexKey, index);
}

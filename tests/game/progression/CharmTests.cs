/*
 * Checks the charm that each win brings closer: the bar on the win screen, the choice to claim or
 * decline, the shop shelf and the charm worn on the weapon. Most tests begin with Won, which wins
 * a level at once with 7 collected and returns when the win screen is up. They then tap buttons,
 * often twice in a row, and compare money, tokens and charms, in several cases after a restart.
 */
namespace Zorvane.Tests;

public sealed class CharmTests
{
    /// <summary>
    /// The bar stands at the level plus one, counted in fours: level 1 gives 2 of 4, level 3 is
    /// full, and level 4 starts again with 1 of 4.
    /// </summary>
    [Theory]
    [InlineData(1, "50%", 0)]
    [InlineData(3, "100%", 1)]
    [InlineData(4, "25%", 0)]
    [InlineData(7, "100%", 1)]
    public void Every_win_fills_a_quarter_and_a_full_bar_reveals_a_charm(int level, string progress, int revealed)
    {
        using var game = Won(Save.AtLevel(level));
        game.Run(2);
        Assert.Equal((progress, revealed), (game.TextOf("Won/Charm/Progress"), Charms.GetVisualCharmIndex));
        Assert.Equal(revealed == 1, game.Shows("CharmBase/Heart"));
    }

    [Theory]
    [InlineData("Won/CONTINUE", "CLAIM", "Heart")]
    [InlineData("Won/CONTINUE", "No thanks", "Clover")]
    [InlineData("Won/MULTIPLY", "CLAIM", "Heart")]
    [InlineData("Won/MULTIPLY", "No thanks", "Clover")]
    public void Claiming_and_declining_both_pay_and_go_on(string first, string answer, string worn)
    {
        using var game = Won(Save.AtLevel(3).WithSkipIts(5));

        // The multiplier is there before the bar is full, and hurrying must not cost the charm.
        game.DoubleTap(first);
        // The multiplied sum is not known beforehand, so it is read here and must be unchanged at
        // the end. It lies between 7 and 35, five times the 7 collected.
        float paid = first == "Won/MULTIPLY" ? game.Money : 7;
        game.DoubleTap($"Charm claim/{answer}");
        game.RunUntil(GameEventType.LevelLoaded, seconds: 2);
        game.Restart();

        // Multiplying and claiming cost one token each, so doing both leaves 3 of 5, and a double
        // tap must not take another.
        int tokens = 5 - (first == "Won/MULTIPLY" ? 1 : 0) - (answer == "CLAIM" ? 1 : 0);
        Assert.InRange(paid, 7, 35);
        Assert.Equal((4, paid, tokens), (game.LevelNumber, game.Money, SkipIt.Instance.CurrentSkipIt));
        // Declining reveals the charm as well, but only CLAIM makes it owned.
        Assert.Equal((1, answer == "CLAIM"), (Charms.GetVisualCharmIndex, Charms.GetCharmByIndex(1).IsClaimed()));
        Assert.True(game.Shows($"Main/CharmPoint/{worn}"));
    }

    [Theory]
    [InlineData(1, "Won/CONTINUE")]
    [InlineData(2, "See the new age")]
    [InlineData(8, "Won/CONTINUE")]
    public void A_new_age_leaves_its_charm_for_the_shop(int era, string button)
    {
        using var game = Won(Save.AtLevel(3).InEra(era), throughAgeGate: true);
        game.Tap(button);
        game.LeaveLevel();
        // The charm is revealed although the claim screen never came up, so it can still be had in
        // the shop.
        Assert.Equal((0, 1), (game.CountOf(GameEventType.CharmFulled), Charms.GetVisualCharmIndex));
    }

    /// <summary>
    /// A stored number far beyond the last charm has to behave like having them all.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(int.MaxValue)]
    public void With_no_charm_left_there_is_no_bar_and_no_claim(int revealed)
    {
        using var game = Won(Save.AtLevel(3).WithCharms(revealed, revealed));
        game.Run(2);
        Assert.True(game.Shows("CharmBase/Crown") && game.Shows("Charm/Complete") && !game.Shows("Charm/Progress"));
        game.LeaveLevel();
        Assert.Equal(0, game.CountOf(GameEventType.CharmFulled));
    }

    [Fact]
    public void The_charm_moves_to_each_new_model_of_the_weapon()
    {
        using var game = TestGame.Start(Save.AtLevel(2));
        var weapon = PlayerEvolutionHandler.Instance;
        // Adds exactly the amount the next model needs, so the weapon changes once.
        weapon.IncreaseEvolveValue(weapon.GetTargetEvolutionValue(), false);
        Assert.Equal(1, weapon.ModelLevelIndex);
        // The very same charm object must hang below the new gun, not a copy of it.
        Assert.Same(Charms.CurrentCharm(), weapon.GetCurrentGun().FindBelow<Charm>());
    }

    [Fact]
    public void The_shop_charges_once_for_a_revealed_charm_and_swaps_claimed_ones_freely()
    {
        using var game = TestGame.Start(Save.AtLevel(5).PastTutorial().WithCharms(3, 1).WithSkipIts(1));
        game.ClearMenu();
        game.Tap("Tab bar/SHOP");
        game.Run(2);
        // This tap must leave Heart equipped and the one token unspent, which is why Duck still
        // shows a ticket.
        game.Tap("Shelf/Star");
        Assert.True(game.Shows("Shelf/Heart/Equipped") && game.Shows("Shelf/Duck/Ticket"));

        // The first tap spends the only token, so Duck now asks for a video. The second must
        // neither charge again nor bring up an ad.
        game.DoubleTap("Shelf/Dice");
        game.Step();
        Assert.True(game.Shows("Shelf/Dice/Equipped") && game.Shows("Shelf/Duck/Video"));
        Assert.False(game.Shows("Shelf/Heart/Equipped") || game.IsAdShowing);

        game.Tap("Shelf/Duck");
        game.WatchAd();
        // Dice is owned by now, so going back to it needs no token and no ad.
        game.Tap("Shelf/Dice");
        Assert.Equal("+5", game.TextOf("Worn/RATE/Amount"));
        game.Restart();
        Assert.True(game.Shows("CharmBase/Dice") && Charms.GetCharmByIndex(3).IsClaimed());
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    internal static TestGame Won(Save save, bool throughAgeGate = false)
    {
        var game = TestGame.Start(save.PastTutorial());
        game.WinAtOnce(collected: 7, throughAgeGate);
        game.RunUntil(() => game.Shows("Won"));
        return game;
    }

    static CharmManager Charms => CharmManager.Instance;
}

/*
 * Checks how amounts are written as text and how money, skip tokens and flying coins behave in a
 * running game. The first two theories call the formatter alone. The others build a BareGame, add
 * a popup whose label they read, change an amount through the static instance and compare the
 * label with the saved value.
 */
using System.Globalization;

namespace Zorvane.Tests;

public sealed class CurrencyTests
{
    /// <summary>
    /// Trimming looks at the value and not at the rounded text: 3.004 lies just above a whole
    /// number and reads "3", while 2.999 rounds up but keeps its decimal as "3.0". Small negatives
    /// lose their minus sign, and large values get no group separators or exponent.
    /// </summary>
    [Theory]
    [InlineData(12.5f, true, "12.5")]
    [InlineData(3, true, "3")]
    [InlineData(3, false, "3.0")]
    [InlineData(3.004f, true, "3")]
    [InlineData(2.999f, true, "3.0")]
    [InlineData(-2.5f, true, "-2.5")]
    [InlineData(-0.004f, true, "0")]
    [InlineData(-0.04f, true, "0.0")]
    [InlineData(99999, true, "99999")]
    [InlineData(12_000_000, true, "12000000")]
    public void Numbers_read_the_same_in_every_language(float value, bool trimmed, string text)
    {
        var usual = CultureInfo.CurrentCulture;
        // A culture with a decimal comma, which would show up in the text if the formatter used
        // the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        string actual = Calc.LimitedFloatWithDot(value, 1, trimmed);
        // Put back before the assertion, so that a wrong text does not leave the comma in force
        // for later code.
        CultureInfo.CurrentCulture = usual;
        Assert.Equal(text, actual);
    }

    [Theory]
    [InlineData(12.5f, "+", "+12.5")]
    [InlineData(3, "+", "+3")]
    [InlineData(-0.04f, "", "0.0")]
    [InlineData(-2.5f, "", "-2.5")]
    public void A_number_after_a_sign_is_made_once_and_not_again_while_it_reads_the_same(
        float value, string sign, string text)
    {
        // The text passed as shown does not match, so a new string has to be built.
        string shown = Calc.LimitedFloatWithDot(value, 1, true, sign, shown: "something else");
        Assert.Equal((text, sign + Calc.LimitedFloatWithDot(value, 1, true)), (shown, text));
        // Now shown matches, and the very same string object must come back, which an equality
        // check could not tell from a fresh copy.
        Assert.Same(shown, Calc.LimitedFloatWithDot(value, 1, true, sign, shown));
    }

    [Fact]
    public void A_levels_money_shows_at_once_but_is_saved_only_when_committed()
    {
        var store = new KeyValueStore();
        // Stored before the game is built, so that the game starts with 14.
        store.SetFloat("currency", 14);
        using var game = new BareGame(store);
        var counter = new CurrencyPopup();
        game.Add(new Label().As(out counter.currencyText), counter);

        Currency.Instance.AddCurrency(-4);
        Currency.Instance.AddCollectedCurrency(2.5f);
        // 14 - 4 = 10 is saved straight away. The collected 2.5 is added to the label but not yet
        // to the store.
        Assert.Equal(("12.5", 10), (counter.currencyText.Text, store.GetFloat("currency")));

        Currency.Instance.SaveCollectedMoney();
        Assert.Equal(("12.5", 12.5f), (counter.currencyText.Text, store.GetFloat("currency")));

        Currency.Instance.SetCurrency(3.5f);
        game.Step();
        Assert.Equal("3.5", counter.currencyText.Text);
        // The four calls above raise this event three times in all.
        Assert.Equal(3, game.Raised.Count(raised => raised == GameEventType.CurrencyChanged));

        // Winning hides the counter.
        GameManager.Instance.WinGame();
        Assert.False(counter.Object.IsActive);
    }

    // The floats alone would come to 19.999998, 11.999999 and 9.999995.
    [Theory]
    [InlineData(0.8f, 25, true, "20")]
    [InlineData(1.2f, 10, true, "12")]
    [InlineData(0.2f, 50, false, "10")]
    public void Money_is_counted_in_cents_so_what_the_counter_shows_pays_its_price(
        float step, int steps, bool isLevelsMoney, string sum)
    {
        using var game = new BareGame();
        var counter = new CurrencyPopup();
        game.Add(new Label().As(out counter.currencyText), counter);

        // As a finish field pays target by target, or enemies drop their coins.
        for (int paid = 0; paid < steps; paid++)
        {
            if (isLevelsMoney)
                Currency.Instance.AddCollectedCurrency(step);
            else
                Currency.Instance.AddCurrency(step);
        }
        // Called in both cases; where nothing was collected it must leave the sum as it is.
        Currency.Instance.SaveCollectedMoney();

        var upgrade = new UpgradePart
        {
            eventType = GameEventType.FireRateUpgradePurchased,
            saveKey = "Rate",
            defaultPrice = float.Parse(sum, CultureInfo.InvariantCulture),
        };
        Assert.Equal((sum, true), (counter.currencyText.Text, upgrade.IsAvailable()));
        upgrade.Upgrade();
        // Paying has to leave exactly zero in memory and in the store, with no fraction of a cent
        // behind.
        Assert.Equal((0, 0), (Currency.Instance.CurrentCurrency, App.Store.GetFloat("currency")));
    }

    /// <summary>
    /// 9000 is still written out and 9001 is not. The sign replaces the label text alone; the store
    /// keeps the exact number.
    /// </summary>
    [Theory]
    [InlineData(9000, "9000")]
    [InlineData(9001, "<size=80>∞</size>")]
    public void A_heap_of_tokens_reads_as_endless(float tokens, string text)
    {
        using var game = new BareGame();
        var counter = new SkipItPopup();
        game.Add(new Label().As(out counter.currencyText), counter);
        SkipIt.Instance.AddSkipIt(tokens);
        game.Step();
        Assert.Equal((text, tokens), (counter.currencyText.Text, App.Store.GetFloat("skip-it")));
    }

    [Fact]
    public void No_more_coins_fly_than_there_are_and_they_can_fly_again()
    {
        using var game = new BareGame();
        var coins = game.Add(new CurrencyMovementHandler
        {
            animatedCoinPrefab = new Template(() => new SceneObject("Coin")),
            target = game.Add().At(5, 9, 0).Transform,
            maxCoins = 4,
        });
        int Flying() => coins.Transform.Children.Count(coin => coin.Object.IsActive);

        CurrencyMovementHandler.Instance.AddCoins(Vector3.Zero, 6);
        // Six coins were asked for, but maxCoins caps them at four.
        Assert.Equal(4, Flying());
        game.Run(1);
        // After a second the coins have reached the target's height of 9.
        Assert.All(coins.Transform.Children, coin => Assert.Equal(9, coin.Position.Y, 0.001f));
        CurrencyMovementHandler.Instance.AddCoins(Vector3.Zero, 3);
        // Three active coins mean that the first four were switched off on arrival.
        Assert.Equal(3, Flying());
    }
}

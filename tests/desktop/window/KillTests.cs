namespace Zorvane.Tests;

/// <summary>ZORVANE_KILLS asks for a longer trial.</summary>
public sealed class KillTests
{
    static Save Rich => Save.AtLevel(3).WithMoney(1_000_000);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Killed_while_shopping_or_running_the_game_has_saved_all_but_its_last_second(bool inRun)
    {
        using var display = new VirtualDisplay();
        int kills = int.TryParse(Environment.GetEnvironmentVariable("ZORVANE_KILLS"), out int asked) ? asked : 2;
        for (int kill = 0; kill < kills; kill += 2)
            Kill(display, inRun, purchases: Random.Shared.Next(1, 30));
    }

    static void Kill(VirtualDisplay display, bool inRun, int purchases)
    {
        using var rehearsal = TestGame.Start(Rich);
        rehearsal.Run(seconds: 2);
        var (rate, range) = (UpgradeCatalog.Current.FireRate, UpgradeCatalog.Current.FireRange);
        var rangeLevel = Screen.BoundsOf(rehearsal.Get("Menu/RANGE").Get<UpgradeButton>().levelText.Object);

        using var data = new TemporaryFolder();
        data.Write(Rich);
        using var game = new RealGame(display, data);
        game.WaitForScene();
        game.PointAt(Screen.PointOf(rehearsal.Get("Menu/RATE")));
        int[] untouched = game.ScreenshotAtRest(rangeLevel);
        display.Do($"click --repeat {purchases} --delay 30 1");

        // Once the next card has changed or gone, the game has shown all those purchases, however far it lags.
        game.PointAt(inRun ? GameSession.OpenTrack : rangeLevel.Center);
        using var spree = display.Begin("click --repeat 100000 --delay 30 1");
        game.WaitUntil(() => !game.Screenshot(rangeLevel).SequenceEqual(untouched));
        Thread.Sleep(1000 + (inRun ? Random.Shared.Next(4000) : 0));
        game.EndBy("KILL");

        var saved = data.Saved;
        Assert.NotNull(saved);
        Assert.Equal(1 + purchases, saved.GetInt(rate.LevelKey));
        foreach (var upgrade in new[] { rate, range })
        {
            while (upgrade.CurrentLevel < saved.GetInt(upgrade.LevelKey))
                upgrade.Upgrade();
        }

        // No price without its purchase, and no purchase without its price. A run may have earned a little since.
        Assert.InRange(saved.GetFloat("currency") - rehearsal.Money, 0, inRun ? 50 : 0);
    }
}

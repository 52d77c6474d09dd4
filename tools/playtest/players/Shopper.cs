/*
 * Buys one upgrade level at a time by tapping the menu, and weighs the wishes afresh after each
 * purchase, which can change prices and what is available. It ends when no wish is both available
 * and showing its button.
 */
namespace Zorvane.Playtest;

/// <summary>Spends the money on the main menu's upgrades, the best bargain first.</summary>
static class Shopper
{
    /// <returns>How many levels were bought.</returns>
    public static int BuyUpgrades(GameSession game)
    {
        var catalog = UpgradeCatalog.Current;
        (UpgradePart Upgrade, float Appeal)[] wishes =
        [
            (catalog.BulletCount, 1.3f), (catalog.BulletEvolve, 1.3f), (catalog.FireRate, 1),
            (catalog.FireRange, 0.8f), (catalog.Income, 0.8f), (catalog.Weapon, 0.3f),
        ];

        for (int bought = 0; ; bought++)
        {
            // The lowest price per appeal wins: 130 at 1.3 counts as 100 and beats 90 at 0.8,
            // which counts as 112.5. With no candidate left, the default tuple gives a null
            // Upgrade.
            var best = wishes.Where(wish => wish.Upgrade.IsAvailable() && game.Shows(ButtonOf(wish.Upgrade)))
                .OrderBy(wish => wish.Upgrade.CurrentPrice / wish.Appeal).FirstOrDefault().Upgrade;
            if (best is null)
                return bought;

            // Read before the tap, so that the wait can tell that the level rose.
            int level = best.CurrentLevel;
            game.Tap(ButtonOf(best));
            game.RunUntil(() => best.CurrentLevel > level, seconds: 1, $"{best.UpgradeName} to be bought");
            game.Run(0.2f);
        }
    }

    static string ButtonOf(UpgradePart upgrade) => $"Menu/{upgrade.UpgradeName}";
}

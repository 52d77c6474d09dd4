/*
 * Stages the offers, the pass and the daily rewards, mostly with a GameSession for each picture,
 * started from a Save made for it. The saves branch off Menu or a low level, and a list of taps
 * then walks the game to the right panel. A name that the photographer does not want is passed
 * over before a session is made. The offers go another way: ShootOffers swaps the panel within one
 * session.
 */
namespace Zorvane.Playtest;

/// <summary>The offers, the battle pass and the daily rewards: locked, waiting and claimed.</summary>
public static class RewardsAlbum
{
    const string Pass = "Offers/Pass/Button";
    const string Daily = "Offers/Daily";

    static Save Menu => Save.AtLevel(11).PastTutorial().WithMoney(24.5f).WithSkipIts(3);

    static Save Midweek => Menu.OnDay(4, claimed: "1,3,");

    static Save WithKeysDue => Save.AtLevel(2).With(PassKeyMovementHandler.rewardKey, 1);

    public static void Shoot(Photographer photographer)
    {
        Shoot("menu-all", Menu.AtPassTier(3, keys: 7));
        Shoot("menu-claimed", Menu.WithSkipIts(2).AtPassTier(15), 1.5f, "Offers/Gun", "Offers/Reload");
        // Shares its save with the next shot, which only runs on to 2.2 s, so the two catch two
        // moments of one sequence.
        Shoot("menu-keys", WithKeysDue, seconds: 0.95f);
        Shoot("menu-new-tier", WithKeysDue, seconds: 2.2f);
        Shoot("menu-skill", Menu.OnDay(3), 2, Daily, "Day 3", "Daily gift/OK", "Calendar/Close");

        Shoot("pass-first", Menu, 1, Pass);
        Shoot("pass-claim", Menu.AtPassTier(8, keys: 4).With("FreeBattlePass0", "True"), 0.3f, Pass, "Tier 1/Free");
        Shoot("pass-middle", ClaimedUpTo(9).AtPassTier(10, keys: 7), 1, Pass);
        Shoot("pass-top", ClaimedUpTo(15).AtPassTier(15), 2, Pass, "Tier 15/Free");

        Shoot("daily-first", Save.AtLevel(4).PastTutorial());
        Shoot("daily-midweek", Midweek, 1, Daily);
        Shoot("daily-last", Menu.OnDay(7, claimed: "1,2,3,4,5,6,"), 1, Daily);
        Shoot("daily-gift", Midweek, 1, Daily, "Day 4");
        Shoot("daily-gift-skill", Menu.OnDay(5), 1, Daily, "Day 5");
        Shoot("daily-paid", Midweek, 0.4f, Daily, "Day 4", "Daily gift/DOUBLE");
        ShootOffers(photographer);

        // Runs 0.8 s before each tap, so seconds counts only from the last one: daily-paid runs 3
        // × 0.8 + 0.4 = 2.8 s in all.
        void Shoot(string name, Save save, float seconds = 1.5f, params string[] taps)
        {
            if (!photographer.Wants(name))
                return;
            using var game = new GameSession(save);
            foreach (string path in taps)
            {
                game.Run(0.8f);
                game.Tap(path);
            }
            game.Run(seconds);
            photographer.Shoot(name);
        }
    }

    static void ShootOffers(Photographer photographer)
    {
        if (!photographer.Wants("offer"))
            return;
        using var game = new GameSession(Menu.WithSkipIts(0));
        foreach (var (index, offer) in OfferCatalog.Current.Rotation.Index())
        {
            OfferPanel.Instance.ShowOfferPanelByType(offer.OfferType);
            game.Run(1);
            photographer.Shoot($"offer-{index + 1}");
        }
    }

    /// <summary>
    /// Leaves out end itself: 9 marks tiers 0 to 8, free and premium. Each step adds to the save
    /// that the last one returned, beginning with Menu.
    /// </summary>
    static Save ClaimedUpTo(int end) => Enumerable.Range(0, end).Aggregate(Menu, (save, tier) =>
        save.With($"FreeBattlePass{tier}", "True").With($"PremiumBattlePass{tier}", "True"));
}

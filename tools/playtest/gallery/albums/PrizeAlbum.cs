/*
 * Sets up a save for each situation, drives a real session to the screen in question by tapping
 * its controls, and photographs it there. ShootWheel covers the wheel before and after a spin;
 * ShootCharms covers the bar after a win, the claim and the shop. Both use the private Shoot,
 * which lets the game run for a while before each picture.
 */
namespace Zorvane.Playtest;

/// <summary>The lucky wheel, and a charm's way from the bar to the weapon and the shop.</summary>
public static class PrizeAlbum
{
    const int LevelOfFirstCharm = 3;

    public static void ShootWheel(Photographer photographer)
    {
        foreach (int era in (int[])[0, 7])
        {
            // Era 0 has no skip-its and so watches an ad after the spin; era 7 has one and does
            // not.
            var save = Save.AtLevel(8).OnTrack(era + 1).InEra(era).PastTutorial().WithSkipIts(era % 2).WithMoney(24);
            using var game = new GameSession(save, seed: era);
            game.ClearMenu();
            game.Tap("Offers/Wheel");
            Shoot(photographer, game, 1.2f, $"{era}-open");
            game.Tap("Wheel/SPIN");
            if (era % 2 == 0)
                game.WatchAd();
            game.RunUntil(() => game.Shows("Lucky wheel/Prize"));
            Shoot(photographer, game, era % 2 == 0 ? 0.6f : 2, $"{era}-prize");
        }
    }

    public static void ShootCharms(Photographer photographer)
    {
        // Each session has a block of its own and is disposed before the next starts, because the
        // photographer pictures whichever app is running.
        using (var game = Won(Save.AtLevel(5).PastTutorial()))
            Shoot(photographer, game, 3.2f, "bar-half");
        using (var game = Won(Save.AtLevel(LevelOfFirstCharm).WithSkipIts(1)))
        {
            Shoot(photographer, game, 3, "bar-full");
            game.Tap("Won/CONTINUE");
            game.Tap("Charm claim/CLAIM");
            Shoot(photographer, game, 0.35f, "claimed");
        }
        using (var game = Won(Save.AtLevel(2).InEra(8).WithCharms(9, 9)))
            Shoot(photographer, game, 3, "bar-none-left");
        using (var game = Won(Save.AtLevel(LevelOfFirstCharm).InEra(1), throughAgeGate: true))
            Shoot(photographer, game, 3.5f, "era-notice");

        // Here the run is played through to the finish, and whatever is offered before the claim
        // screen is declined.
        for (int era = 0; era < YearManager.EraCount; era++)
        {
            using var game = new GameSession(Save.AtLevel(LevelOfFirstCharm).InEra(era).WithCharms(era, era));
            game.StartRun();
            game.RunUntil(GameEventType.FinishHit);
            game.DeclineUntil(() => game.Shows("Charm claim"), "the charm");
            Shoot(photographer, game, 2, $"claim-{era}");
        }

        ShootShop("shop-locked", Save.AtLevel(5));
        ShootShop("shop-mixed", Save.AtLevel(5).WithCharms(5, 1, 3, 2).WithSkipIts(2));

        // The tutorial is marked as past for each shop save, so callers need not do it.
        void ShootShop(string name, Save save)
        {
            using var game = new GameSession(save.PastTutorial());
            game.ClearMenu();
            game.Tap("Tab bar/SHOP");
            Shoot(photographer, game, 2.5f, name);
        }
    }

    /// <summary>
    /// The caller owns the session and must dispose of it.
    /// </summary>
    static GameSession Won(Save save, bool throughAgeGate = false)
    {
        var game = new GameSession(save);
        game.WinAtOnce(collected: 18.5f, throughAgeGate);
        return game;
    }

    static void Shoot(Photographer photographer, GameSession game, float afterSeconds, string name)
    {
        // Time passes even when the prefix rules the picture out, so later taps find the game in
        // the same state with --only as without.
        game.Run(afterSeconds);
        photographer.Shoot(name);
    }
}

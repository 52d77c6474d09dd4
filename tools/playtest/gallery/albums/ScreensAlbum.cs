/*
 * Photographs the screens around a run by jumping to them instead of playing: a shot starts a
 * session from its save, lets an arrange step raise events or call GameManager, runs on and takes
 * the picture. The loading cover is the exception, as it steps the app itself with no session.
 * Raise and PassAgeGate hold the steps that several shots share.
 */
namespace Zorvane.Playtest;

/// <summary>The screens around a run, from the loading cover to the end of the last era.</summary>
public static class ScreensAlbum
{
    public static void Shoot(Photographer photographer)
    {
        ShootCover(photographer);
        Shoot("menu-first", Save.AtLevel(1), _ => { });
        Shoot("menu-upgrades",
            Save.AtLevel(3).WithMoney(24.5f).WithSkipIts(3).WithUpgrade("BulletEvolve", 12), _ => { });
        Shoot("menu-rich",
            Save.AtLevel(3).InEra(4).WithMoney(99999.9f).WithSkipIts(9001).WithUpgrade("Income", 200), _ => { });
        Shoot("second-chance", Save.AtLevel(2).WithSkipIts(1), game => Raise(game, GameEventType.FinishHit));
        Shoot("lost", Save.AtLevel(2), game =>
        {
            game.StartRun();
            GameManager.Instance.LoseGame();
        });
        Shoot("won", Save.AtLevel(2), game => game.WinAtOnce(collected: 18.5f));
        Shoot("won-era", Save.AtLevel(3).InEra(1), PassAgeGate);
        Shoot("won-timeline", Save.AtLevel(3).InEra(5), PassAgeGate);
        Shoot("won-game", Save.AtLevel(3).InEra(8), PassAgeGate);
        Shoot("community", Save.AtLevel(3), PassAgeGate);
        Shoot("new-age", Save.AtLevel(3).InEra(4), game =>
        {
            PassAgeGate(game);
            game.Tap("See the new age");
        });

        // The 3.6 s are the same for each shot and count from the end of arrange, so changing them
        // moves every picture here but the cover.
        void Shoot(string name, Save save, Action<GameSession> arrange)
        {
            if (!photographer.Wants(name))
                return;
            using var game = new GameSession(save);
            arrange(game);
            game.Run(3.6f);
            photographer.Shoot(name);
        }
    }

    static void ShootCover(Photographer photographer)
    {
        using var app = ZorvaneGame.Start(new Platform { ReportFault = fault => throw fault });
        // A hundred steps of 1/60 s make about 1.67 s of app time, and the cover must still be up
        // by then.
        for (int frame = 0; frame < 100; frame++)
            app.Step(1 / 60f);
        photographer.Shoot("loading");
    }

    static void Raise(GameSession game, GameEventType type)
    {
        game.StartRun();
        EventManager.Instance.RaiseEvent(type);
    }

    /// <summary>
    /// The event comes first and the win second, within one started run. Four shots use this alone
    /// and differ only in the era of their save.
    /// </summary>
    static void PassAgeGate(GameSession game)
    {
        Raise(game, GameEventType.NextYear);
        GameManager.Instance.WinGame();
    }
}

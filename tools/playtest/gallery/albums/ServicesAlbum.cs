/*
 * Brings up the settings, the ads, and the rating, update, connection and consent screens, each in
 * a new level 1 session. Some are reached by taps, as a player would, and others by calling the
 * managers directly or switching on their canvas. The local Shoot then runs 1.6 s and takes the
 * picture, so an arrange step needs to wait only for what takes longer.
 */
namespace Zorvane.Playtest;

/// <summary>The settings, the house ads and the services' own screens.</summary>
public static class ServicesAlbum
{
    const string Page = "https://example.com/";

    /// <summary>
    /// Serves each shot that passes no services. The plain settings shot passes its own, and so
    /// goes without these addresses.
    /// </summary>
    static readonly OutsideServices Linked = new()
    {
        Settings = new()
        {
            StoreUrl = Page,
            PrivacyUrl = Page,
            ChatUrl = Page,
            PhotosUrl = Page,
            ClipsUrl = Page,
        },
    };

    /// <summary>
    /// Looked up at each use and not kept, since every shot has a new session and the banner shot
    /// restarts its game midway.
    /// </summary>
    static MorvyManager Hub => MorvyManager.Instance;

    public static void Shoot(Photographer photographer)
    {
        Shoot("settings", game => Tap(game, "Gear"), new OutsideServices());
        Shoot("settings-links", game => Tap(game, "Gear", "Settings/Sound", "Settings/120 FPS"));
        Shoot("developer", game => Tap(game, "Gear", "Version", "Version", "Version", "SHOW FPS"));
        Shoot("ad-debugger", game => Tap(game, "Gear", "Version", "Version", "Version", "AD DEBUGGER"));
        Shoot("rewarded", _ => AdsController.Instance.ShowRewarded(() => { }));
        // The first ad is skipped before the second is asked for, so the picture is of a second
        // ad, 5 + 1.6 s on.
        Shoot("rewarded-earned", game =>
        {
            AdsController.Instance.ShowRewarded(() => { });
            game.SkipAd();
            AdsController.Instance.ShowRewarded(() => { });
            game.Run(5);
        });
        // The delay of 5 s outlasts the 1.6 s before the picture, so the shot falls within the
        // wait.
        Shoot("interstitial-wait", _ => ForceInterstitial(delay: 5));
        Shoot("interstitial", game =>
        {
            ForceInterstitial(delay: 0);
            game.Run(1);
        });
        // The setting is stored before the restart, so that the game starts with it. The banner
        // flag is set after, on the manager that Hub then finds.
        Shoot("banner", game =>
        {
            game.Store.SetInt(AdminPanel.fpsKey, 1);
            game.Restart();
            Hub.FirebaseManager.ShowBanner = true;
            game.StartRun();
        });
        Shoot("rating", game => game.App.Scenes.Find<AppRatingManager>()!.RateGame());
        Shoot("update", _ => Hub.MandatoryGameUpdateManager.canvas.IsActive = true);
        Shoot("no-internet", _ => Hub.NoInternetManager.canvas.IsActive = true);
        Shoot("consent-1", game => Consent(game));
        Shoot("consent-2", game => Consent(game, "Consent/No thanks"));
        Shoot("consent-3", game => Consent(game, "Consent/No thanks", "Let me choose", "Choices/Ads"));

        void Shoot(string name, Action<GameSession> arrange, OutsideServices? services = null)
        {
            if (!photographer.Wants(name))
                return;
            using var game = new GameSession(Save.AtLevel(1), services: services ?? Linked);
            arrange(game);
            game.Run(1.6f);
            photographer.Shoot(name);
        }
    }

    /// <summary>
    /// The 0.4 s after each tap let a panel open before the next path is looked for in it.
    /// </summary>
    static void Tap(GameSession game, params string[] paths)
    {
        foreach (string path in paths)
        {
            game.Tap(path);
            game.Run(0.4f);
        }
    }

    static void Consent(GameSession game, params string[] taps)
    {
        Hub.GdprManager.Show(null);
        Tap(game, taps);
    }

    static void ForceInterstitial(float delay)
    {
        // The first request of an app run is always refused.
        Hub.AdsManager.ShowInterstitial(null, delay, force: true);
        Hub.AdsManager.ShowInterstitial(null, delay, force: true);
    }
}

/*
 * Covers the house ads: rewarded videos, interstitials and the banner, including what ending the
 * ads does to the last two. Ads are requested through AdsController or AdsManager, or by taps and
 * won levels, and then watched or skipped through the TestGame. Results are read from callbacks,
 * stored counters and what is on screen. A refused interstitial still runs its callback, so game
 * flow that waits on it can go on.
 */
namespace Zorvane.Tests;

public sealed class HouseAdTests
{
    static AdsManager Ads => MorvyManager.Instance.AdsManager;

    [Fact]
    public void A_watched_video_grants_once_and_one_closed_early_grants_nothing()
    {
        using var game = TestGame.Start();
        int granted = 0;

        AdsController.Instance.ShowRewarded(() => granted++);
        // After 4.8 seconds the countdown shows 1, and the minute spent away must not use up the
        // rest. Skipping then grants nothing but lets time run again.
        game.Run(4.8f);
        game.App.Suspend();
        game.App.Resume(secondsAway: 60);
        game.Step();
        Assert.Equal((0, "1"), (Time.Scale, game.TextOf("Ad/Countdown")));
        game.SkipAd();
        Assert.Equal((0, 1), (granted, Time.Scale));

        AdsController.Instance.ShowRewarded(() => granted++);
        // A request made while a video is up is dropped: its 10 never arrives, so granted ends at
        // 1 rather than 11. The stored count of 1 also leaves out the video that was closed early.
        AdsController.Instance.ShowRewarded(() => granted += 10);
        game.WatchAd();
        game.Tap(GameSession.OpenTrack);
        game.Run(1);
        Assert.False(Player.Instance.IsGameStarted || game.Shows("After the ad"));
        Assert.Equal((1, 1, false), (granted, game.Store.GetInt("rewarded_count"), game.Shows("Ad")));
    }

    [Fact]
    public void An_upgrade_is_free_once_for_a_token_and_once_for_a_video()
    {
        using var game = TestGame.Start(Save.AtLevel(3).WithSkipIts(2));
        var upgrade = UpgradeCatalog.Current.FireRate;
        int before = upgrade.CurrentLevel;

        // The first tap spends a token and shows no ad, the second plays a video and leaves the
        // other token alone, and the third gives nothing. Both free levels are counted in the
        // session event.
        game.Tap("Menu/RATE");
        Assert.Equal((before + 1, 1, false), (upgrade.CurrentLevel, SkipIt.Instance.CurrentSkipIt, game.IsAdShowing));
        game.Tap("Menu/RATE");
        game.WatchAd();
        game.Tap("Menu/RATE");
        Assert.Equal((before + 2, 1, false), (upgrade.CurrentLevel, SkipIt.Instance.CurrentSkipIt, game.IsAdShowing));
        Assert.Equal(2, MorvyManager.Instance.AnalyticsManager.GetSession().events["RW-" + upgrade.UpgradeName]);
    }

    [Fact]
    public void Interstitials_follow_every_fourth_level_after_the_sixth_which_is_refused()
    {
        using var game = TestGame.Start(Save.AtLevel(4));
        // An ad is visible for many frames, and the set folds them into one entry per level.
        SortedSet<int> shownAfter = [];
        game.Stepped += () =>
        {
            if (Ads.interstitialVisible)
                shownAfter.Add(game.Store.GetInt("LEVEL_WON1") + 3);
        };
        while (game.LevelNumber < 13)
        {
            game.StartRun();
            game.Run(5);
            GameManager.Instance.WinGame();
            game.LeaveLevel();
        }
        Assert.Equal([8, 12], shownAfter);
        // The counter reaches 3 although an ad was seen after just two levels.
        Assert.Equal(3, game.Store.GetInt("inter_count"));
    }

    [Fact]
    public void An_interstitial_closes_after_two_seconds_and_the_next_waits_in_real_time()
    {
        using var game = TestGame.Start();
        int done = 0;
        bool Ask(bool force) => Ads.ShowInterstitial(() => done++, -1, force);

        // Tuple members are evaluated from left to right, so done is read after the three
        // requests. Its 2 means that both refusals called back at once, while the accepted ad
        // calls back when it closes.
        Assert.Equal((false, false, true, 2), (Ask(force: true), Ask(force: false), Ask(force: true), done));
        game.Run(1.9f);
        Assert.False(game.Shows("Ad/Close") || game.Shows("Ad/CONTINUE"));
        game.SkipAd();
        Assert.Equal(3, done);

        // The open settings hold the time scale at 0, so an interval measured in game time would
        // never pass. The next ad becomes due between 19.5 and 20.5 seconds of real time.
        game.Tap("Gear");
        game.Run(19.5f);
        Assert.False(Ads.IsInterstitial(force: false));
        game.Run(1);
        Assert.True(Ads.IsInterstitial(force: false));
        Ads.ActivateNoAds();
        Assert.False(Ask(force: true));
    }

    [Theory]
    [InlineData(GameEventType.FinishHit)]
    [InlineData(GameEventType.GameLost)]
    public void The_banner_shows_in_a_run_over_no_button_until_ads_are_ended(GameEventType ending)
    {
        using var game = new ScriptedServices { Remote = { ["showbannernew"] = true } }.Start();
        Assert.False(game.Shows("Banner/Strip"));
        game.StartRun();
        game.Run(1);
        EventManager.Instance.RaiseEvent(ending);
        game.Run(3);

        Assert.True(game.Shows("Banner/Strip"));
        var buttons = game.App.Scenes.All<Button>().FindAll(button => game.CanReach(button.Object));
        // Assert.All passes on an empty list, so this guards the check below.
        Assert.NotEmpty(buttons);
        // Screen coordinates have their origin in the middle, so the bottom edge is at minus half
        // the height. With a screen of 2000 and a banner of 100, say, no button may reach below
        // -900.
        Assert.All(buttons, button => Assert.True(
            Screen.PointOf(button.Object).Y - button.Bounds.Size.Y / 2 >= AdScreens.BannerHeight - Screen.Height / 2));

        Ads.ActivateNoAds();
        AdsController.Instance.ShowBanner();
        Assert.False(game.Shows("Banner/Strip") || game.Shows("Banner backing"));
    }
}

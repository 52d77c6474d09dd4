/*
 * Checks how the game deals with an ad service that is slow, fails or reports the same thing
 * twice, and where ad revenue and requests are passed on. ScriptedAds plays that service: tests
 * raise its events by hand and read the loads the game asked for. ScriptedServices starts the game
 * on it and records what goes out to analytics and attribution.
 */
using static Zorvane.Game.AdEvent;
using static Zorvane.Game.AdFormat;

namespace Zorvane.Tests;

public sealed class AdMediationTests
{
    readonly ScriptedAds ads = new();

    [Fact]
    public void A_mediation_that_stalls_or_fails_grants_nothing_and_never_freezes_the_game()
    {
        using var game = new ScriptedServices { Ads = ads }.Start();
        int granted = 0;
        void Ask() => AdsController.Instance.ShowRewarded(() => granted++);

        // Asked before the service is ready, and again below before an ad has loaded. Neither
        // request may be remembered and paid for later.
        Ask();
        ads.BecomeReady();
        Ask();
        ads.Loads.Clear();
        ads.Raise(Rewarded, LoadFailed);
        // The retry comes about two seconds after the failure: none at 1.9 seconds, one by 2.1.
        game.Run(1.9f);
        Assert.Empty(ads.Loads);
        game.Run(0.2f);
        ads.Raise(Rewarded, Loaded);
        Ask();
        ads.Raise(Rewarded, DisplayFailed);
        // One load is the retry and the other follows the failed display. The time scale must be
        // back at 1, or the game would stay paused.
        Assert.Equal([Rewarded, Rewarded], ads.Loads);
        Assert.Equal((0, 1), (granted, Time.Scale));

        ads.Raise(Rewarded, Loaded);
        Ask();
        // Hidden comes twice, yet the reward is granted once.
        ads.Raise(Rewarded, Displayed, RewardReceived, Hidden, Hidden);
        Assert.Equal((1, 1), (granted, Time.Scale));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_that_has_gone_hears_no_more_of_the_ads(bool killed)
    {
        using var game = new ScriptedServices { Ads = ads }.Start();
        ads.BecomeReady();
        game.Restart(killed);
        ads.BecomeReady();
        // Drops the loads that both starts asked for. If the earlier game still listened, the
        // failure below would lead to two retries.
        ads.Loads.Clear();

        // A failure is retried after a while, once, by the game that is running.
        ads.Raise(Rewarded, LoadFailed);
        game.Run(3);
        Assert.Equal([Rewarded], ads.Loads);
    }

    /// <summary>
    /// None of the three stored texts holds any revenue, and the unreadable one must not stop the
    /// start.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("{rubbish")]
    public void Tiny_revenues_are_saved_up_across_runs_for_the_remote_analytics_alone(string stored)
    {
        var outside = new ScriptedServices { Ads = ads };
        using var game = outside.Start(Save.AtLevel(1).With("VORKLET_REVENUE1", stored));
        ads.BecomeReady();
        ads.Pay(Rewarded, 0.00004);
        ads.Pay(Banner, 0.00007);
        Assert.Empty(outside.Events("analytics"));

        game.Restart();
        ads.BecomeReady();
        ads.Pay(Rewarded, 0.00007);
        // Rewarded reaches 0.00004 + 0.00007 = 0.00011 over two runs and is sent, while 0.00007
        // from the banner stays saved. The pattern also takes 0.000109 because the sum is a
        // rounded float.
        Assert.Matches(
            @"^ad_impression ad_platform=AppLovin ad_source=Net ad_unit_name=unit ad_format=Rewarded "
            + @"value=0\.0001(1|09)\d* currency=USD$", Assert.Single(outside.Events("analytics")));
        Assert.Equal(["BannerNetSE"], MorvyManager.Instance.DataManager.GetVorkletRevenue()!.Keys);
        // Attribution hears of all three payments at once, however small. The session report holds
        // only the rewarded one paid since the restart.
        Assert.Equal(3, outside.Calls("attribution", "adRevenue").Length);
        Assert.Equal([new AdData(0.00007f, "SE", "Net", "unit", "slot", "place", "film")],
            MorvyManager.Instance.AnalyticsManager.GetSession().ads_rewarded);
    }

    /// <summary>
    /// Interstitials start at level 3. The rows fit a period cut to a whole number that must divide
    /// the level: 2.9 works as 2 at level 4, but 2 does not divide 5. A period of 0 leaves the
    /// start level alone, and infinity asks for none.
    /// </summary>
    [Theory]
    [InlineData(2, 2.0, null)]
    [InlineData(3, 0.0, "qa7tzd")]
    [InlineData(4, 2.9, "c4mzgt")]
    [InlineData(5, 2.0, null)]
    [InlineData(6, 0.0, null)]
    [InlineData(7, -1.0, "c4mzgt")]
    [InlineData(8, double.PositiveInfinity, null)]
    public void The_tenth_interstitial_request_is_attributed_to_the_rule_that_made_it(
        int level, double period, string? token)
    {
        var outside = new ScriptedServices
        {
            Remote = { ["interstitialstartlevelnew"] = 3.0, ["showinterperlevelnew"] = period },
        };
        using var game = outside.Start(Save.AtLevel(level).InEra(5).With("inter_count", 9));
        AdsController.Instance.ShowInterstitial();
        AdsController.Instance.ShowInterstitial();

        // Nine requests are stored and two follow, giving 11, but only the tenth sends an event.
        // Era 5 is written as Timeline=1 Era=2 because a timeline has three eras.
        Assert.Equal(token is null ? 9 : 11, game.Store.GetInt("inter_count"));
        Assert.Equal(token is null ? [] : [$"{token} level={level} Timeline=1 Era=2"], outside.Events("attribution"));
    }
}

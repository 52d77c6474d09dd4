namespace Zorvane.Tests;

public sealed class HouseAdTests
{
    [Fact]
    public void A_watched_video_grants_once_and_one_closed_early_grants_nothing()
    {
        using var game = TestGame.Start();
        int granted = 0;

        AdsController.Instance.ShowRewarded(() => granted++);
        game.Run(4.8f);
        Assert.Equal((0, "1"), (Time.Scale, game.TextOf("Ad/Countdown")));
        game.SkipAd();
        Assert.Equal((0, 1), (granted, Time.Scale));

        AdsController.Instance.ShowRewarded(() => granted++);
        game.WatchAd();
        game.Run(1);
        Assert.Equal((1, 1, false), (granted, game.Store.GetInt("rewarded_count"), game.Shows("Ad")));
    }
}

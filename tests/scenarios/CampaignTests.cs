namespace Zorvane.Tests;

public class CampaignTests
{
    static Campaign Completed(PlayerKind player, int eras, int fps = 60)
    {
        var campaign = new Campaign(player, eras, seed: 7, fps).Play();
        Assert.True(campaign.Failure is null, campaign.Failure?.ToString());
        return campaign;
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(120)]
    public void Two_eras_can_be_played_at_any_frame_rate(int fps)
    {
        var campaign = Completed(PlayerKind.Competent, eras: 2, fps);
        Assert.Equal(2, campaign.LevelsPerEra.Length);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        var (first, second) = (Completed(PlayerKind.Competent, eras: 2), Completed(PlayerKind.Competent, eras: 2));
        Assert.Equal(first.Levels, second.Levels);
        Assert.Equal(first.Events, second.Events);
    }
}

/*
 * Checks how a singleton asset is looked up when there are two of it or none. Both tests add
 * GameConfig assets to a fresh app, look them up through Instance or Find and compare the log.
 */
namespace Zorvane.Tests;

public sealed class SingletonTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Of_two_tuning_assets_the_first_is_kept_and_the_mistake_reported_once()
    {
        var first = app.App.Assets.Add(new GameConfig { ForwardSpeed = 7 });
        app.App.Assets.Add(new GameConfig());

        Assert.Same(first, GameConfig.Instance);
        // The second look must not log again.
        Assert.Same(first, GameConfig.Instance);
        Assert.Equal(["You have more than 1 object of type - Zorvane.Game.GameConfig. Choosing first."], app.Log);
    }

    [Fact]
    public void A_missing_asset_is_reported_on_every_look_and_found_once_it_is_there()
    {
        Assert.Null(GameConfig.Find());
        Assert.Null(GameConfig.Find());
        // The earlier failures are not remembered, so the asset is found as soon as it is added.
        var config = app.App.Assets.Add(new GameConfig());

        Assert.Same(config, GameConfig.Find());
        string missing =
            "Something is wrong. Can't find the object - Zorvane.Game.GameConfig. Make sure it's on the Resources folder.";
        Assert.Equal([missing, missing], app.Log);
    }
}

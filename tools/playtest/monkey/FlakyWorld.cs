namespace Zorvane.Playtest;

/// <summary>Outside the monkey's game: a connection that drops, and a studio that keeps changing its mind.</summary>
sealed class FlakyWorld(Dice dice) : IDevice, IRemoteConfig
{
    const string Address = "https://example.org/zorvane";

    readonly ServiceSettings settings = new() { StoreUrl = Address, ChatUrl = dice.OneIn(2) ? Address : "" };

    /// <summary>
    /// With addresses, since some buttons and screens show only when they lead somewhere. The ads are the game's own
    /// each time that it starts, as a process's are.
    /// </summary>
    public OutsideServices Services => new()
    {
        Device = this,
        RemoteConfig = this,
        Mediation = new FlakyAds(dice),
        Settings = settings,
    };

    public DeviceInfo Info { get; } = new();

    public bool IsReachable { get; set; } = true;

    /// <summary>Whether the next launch is told of a newer version.</summary>
    public bool HasUpdate { get; set; }

    public FetchStatus LastFetchStatus => FetchStatus.Success;

    public DateTime LastFetchTime => default;

    public void RequestAdvertisingId(Action<string> received) => received("monkey");

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

    public Task FetchAsync(TimeSpan cacheAge) => Task.CompletedTask;

    public Task ActivateAsync() => Task.CompletedTask;

    public double? GetNumber(string key) => key switch
    {
        "current_game_version" => HasUpdate ? 99 : null,
        "showinterperlevelnew" => dice.OneOf(0, 1, 1, 4),
        _ => null,
    };

    public bool? GetBoolean(string key) => !dice.OneIn(4);
}

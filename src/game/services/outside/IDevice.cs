namespace Zorvane.Game;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    DeviceInfo Info { get; }

    /// <summary>Asked on the frame thread, so it must answer at once.</summary>
    bool IsReachable { get; }

    /// <summary>Answers on the frame thread, or never if the device has no such id.</summary>
    void RequestAdvertisingId(Action<string> received);
}

/// <summary>What stays the same about a device while the game runs.</summary>
public sealed record DeviceInfo
{
    public string UniqueId { get; init; } = "";

    public string Model { get; init; } = "";

    public string OperatingSystem { get; init; } = "";

    public int MemoryMegabytes { get; init; }

    public int ProcessorCount { get; init; }

    public int ProcessorMegahertz { get; init; }

    public string ProcessorType { get; init; } = "n/a";

    public string InstallerName { get; init; } = "";

    public string DataFolder { get; init; } = "";

    public bool IsDeveloperBuild { get; init; }
}

/// <summary>A reminder that is due some time from now.</summary>
public sealed record Reminder(string Title, string Text, TimeSpan Delay, string CustomData);

public interface INotifications
{
    void Initialize();

    void Schedule(Reminder reminder);
}

public interface IRatingPrompt
{
    void Show();
}

namespace Zorvane.Engine;

/// <summary>All that an app gets from outside. The defaults make a silent, headless device.</summary>
public sealed record Platform
{
    /// <summary>Hears every exception that ended a callback, whatever the log's switch says.</summary>
    public required Action<Exception> ReportFault { get; init; }

    public int Seed { get; init; }

    public KeyValueStore Store { get; init; } = new();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public Action<LogLevel, string> WriteLog { get; init; } = (_, _) => { };

    public string Version { get; init; } = "1.0";

    /// <summary>None means silence: no clip is ever synthesised.</summary>
    public IAudioOutput? Audio { get; init; }

    public Network Network { get; init; } = new();

    public Action<string> OpenLink { get; init; } = _ => { };

    public Action<Vibration> Vibrate { get; init; } = _ => { };
}

public enum Vibration
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    Success,
    Failure,
}

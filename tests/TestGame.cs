/*
 * Runs a GameSession whose audio is a recorder, which tests read through Sounds.
 */
namespace Zorvane.Tests;

/// <summary>The real game, headless, with an ear on what it plays.</summary>
public sealed class TestGame : GameSession
{
    /// <summary>
    /// Audio is set after adjust has run, so a sound player supplied by adjust is replaced by the
    /// recorder.
    /// </summary>
    TestGame(Save save, int seed, RecordedAudio sounds, Func<Platform, Platform>? adjust, OutsideServices? services)
        : base(save, seed, platform => (adjust?.Invoke(platform) ?? platform) with { Audio = sounds }, services) =>
        Sounds = sounds;

    public RecordedAudio Sounds { get; }

    public static TestGame Start(
        Save? save = null, int seed = 1, Func<Platform, Platform>? adjust = null, OutsideServices? services = null) =>
        new(save ?? Save.AtLevel(1), seed, new RecordedAudio(), adjust, services);
}

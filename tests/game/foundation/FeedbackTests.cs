/*
 * Checks that sound and haptics obey their saved switches and that pitch changes wear off. Each
 * test starts a BareGame, with a stored 0 where a switch must begin off, and reads the recorded
 * sounds or vibrations.
 */
namespace Zorvane.Tests;

public sealed class FeedbackTests
{
    [Fact]
    public void Sound_that_is_switched_off_is_silent_from_the_first_frame()
    {
        using var game = new BareGame(BareGame.Stored(("Sound", 0)), Sound);
        AudioManager.Instance.Play(Audio.Success);
        Assert.Empty(game.Audio.Played);

        AudioManager.Instance.ToggleSound();
        game.Step();
        AudioManager.Instance.Play(Audio.Money);
        GameManager.Instance.WinGame();

        // The first Success fell while sound was off, and Money has no clip here. The one sound
        // heard is the Success clip played by the win.
        Assert.Equal(["Fanfare"], game.Audio.Names);
        Assert.Equal(1, App.Store.GetInt("Sound"));
    }

    [Fact]
    public void Pitch_nudges_add_up_and_wear_off_after_the_last()
    {
        using var game = new BareGame(extra: Sound);
        var manager = AudioManager.Instance;
        manager.SetPitch(1.5f);
        game.Run(0.4f);
        manager.SetPitch(1.5f);
        game.Run(0.4f);
        // By now 0.8 seconds have passed since the first nudge, but 0.4 since the second, which
        // keeps both in force. At 0.6 after the second, the pitch is back to 1.
        Assert.Equal(3, manager.audioSource.Pitch);
        game.Run(0.2f);
        Assert.Equal(1, manager.audioSource.Pitch);
    }

    [Fact]
    public void Haptics_follow_their_switch_at_once()
    {
        using var game = new BareGame(BareGame.Stored(("Haptic", 0)));
        HapticManager.Instance.HapticFeedback(HapticType.Heavy);
        HapticManager.Instance.ToggleHaptic();
        HapticManager.Instance.HapticFeedback(HapticType.Medium);
        // Heavy was dropped; Medium passes with no frame run since the toggle.
        Assert.Equal([Vibration.MediumImpact], game.Vibrations);
    }

    static SceneObject Sound()
    {
        var manager = new AudioManager { sfx = [new(Audio.Success, new AudioClip("Fanfare", () => []))] };
        return new SceneObject("Sound",
            new AudioSource().As(out manager.audioSource), new AudioSource().As(out manager.audioSource2), manager);
    }
}

namespace Zorvane.Engine;

/// <summary>The keys that went down since the last frame.</summary>
public static class Keyboard
{
    /// <summary>For the host: the next frame sees the key go down.</summary>
    public static void Press(ConsoleKey key) => App.Shared<KeyPresses>().Frames[key] = Time.Frame + 1;

    public static bool WentDown(ConsoleKey key) =>
        App.Shared<KeyPresses>().Frames.TryGetValue(key, out long frame) && frame == Time.Frame;

    sealed class KeyPresses
    {
        public Dictionary<ConsoleKey, long> Frames { get; } = [];
    }
}

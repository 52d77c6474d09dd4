/*
 * Runs a one-second timer from GameStart to GameEnd and writes the count to a label.
 */
using System.Globalization;

namespace Zorvane.Game;

/// <summary>Counts the seconds of the run.</summary>
public sealed class LevelTimer : Component
{
    public Label timeTextField = null!;

    int seconds;
    IDisposable? timer;

    protected override void OnCreate()
    {
        EventManager.Instance.SubscribeEvent(GameEventType.GameStart, () => timer = Every(1, Tick));
        EventManager.Instance.SubscribeEvent(GameEventType.GameEnd, () => timer?.Dispose());
    }

    /// <summary>
    /// Counts up before formatting, so the first tick shows 00:01 and the 75th 01:15.
    /// </summary>
    void Tick() =>
        timeTextField.Text = TimeSpan.FromSeconds(++seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
}

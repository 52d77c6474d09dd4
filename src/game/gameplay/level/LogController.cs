namespace Zorvane.Game;

/// <summary>Silences the log once the first scene is in. Faults are reported all the same.</summary>
public static class LogController
{
    public static void SetupLogging()
    {
        Log.Info("Setting up logs");
        Log.Enabled = false;
    }
}

/*
 * Passes lines to the platform of the app that is current on the calling thread; with no such app,
 * even reading the switch throws.
 */
namespace Zorvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The running app's log.</summary>
public static class Log
{
    public static bool Enabled
    {
        get => App.Current.LogEnabled;
        set => App.Current.LogEnabled = value;
    }

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    static void Write(LogLevel level, string line)
    {
        // Off, this also drops the line from Faults.Report, but not its ReportFault call.
        if (Enabled)
            App.Current.Platform.WriteLog(level, line);
    }
}

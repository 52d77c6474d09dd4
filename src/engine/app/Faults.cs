namespace Zorvane.Engine;

/// <summary>An exception ends the callback that threw it and nothing else, and is always reported.</summary>
public static class Faults
{
    public static void Guard(Action callback) => Guard(callback, static call => call());

    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public static void Report(Exception exception)
    {
        Log.Error(exception.ToString());
        App.Current.Platform.ReportFault(exception);
    }
}

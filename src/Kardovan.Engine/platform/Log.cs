namespace Kardovan.Engine;

public enum LogLevel { Info, Error, MissingResource, Exception }

public static class Log
{
    static readonly HashSet<string> reportedMissing = [];
    static Action<LogLevel, string>? sink;

    public static void Info(string line) => sink?.Invoke(LogLevel.Info, line);

    public static void Error(string line) => sink?.Invoke(LogLevel.Error, line);

    public static void Exception(Exception exception) => sink?.Invoke(LogLevel.Exception, exception.ToString());

    /// <summary>Reports a resource that is absent or unreadable, once for each path.</summary>
    public static void Missing(string path)
    {
        if (reportedMissing.Add(path))
            sink?.Invoke(LogLevel.MissingResource, "Missing resource: " + path);
    }

    /// <summary>Runs a callback of the game. One that throws is logged, and the frame goes on.</summary>
    internal static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static call => call());
    }

    internal static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception e)
        {
            Exception(e);
        }
    }

    internal static void Reset(Action<LogLevel, string> next)
    {
        sink = next;
        reportedMissing.Clear();
    }
}

namespace Solvane.Engine.Logging;

/// <summary>The application's log.</summary>
public static class Log
{
    internal static ILogSink? Sink { get; set; }

    public static void Info(string message) => Sink?.Write(LogLevel.Info, message);

    public static void Warning(string message) => Sink?.Write(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback whose failure is logged and must not stop its caller.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }
}

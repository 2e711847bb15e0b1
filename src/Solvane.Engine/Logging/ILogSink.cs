namespace Solvane.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. Called from any thread; a message may hold <see cref="ColorMarkup"/>.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

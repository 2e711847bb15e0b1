using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Quillory.Desktop.Diagnostics;

/// <summary>Writes the log to the console, in colour on a terminal, and to a plain file of capped size.</summary>
internal sealed class HostLog : ILogSink, IDisposable
{
    private const int MostBytes = 4 << 20;
    private const string Format = "{Timestamp:HH:mm:ss.fff} {Level:u3} {Text:l}{NewLine}";

    private readonly bool showsColor = !Console.IsOutputRedirected && Environment.GetEnvironmentVariable("NO_COLOR") is null;
    private readonly Logger console;
    private readonly Logger file;

    /// <summary>Starts a new file; that of the run before is kept beside it.</summary>
    public HostLog(string path)
    {
        if (File.Exists(path))
        {
            File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
        }

        console = new LoggerConfiguration().WriteTo.Console(outputTemplate: Format).CreateLogger();
        file = new LoggerConfiguration().WriteTo.File(path, outputTemplate: Format, fileSizeLimitBytes: MostBytes)
            .CreateLogger();
    }

    public void Write(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        var plain = ColorMarkup.Strip(message);
        console.Write(severity, "{Text}", showsColor ? ColorMarkup.ToAnsi(message) : plain);
        file.Write(severity, "{Text}", plain);
    }

    public void Dispose()
    {
        console.Dispose();
        file.Dispose();
    }
}

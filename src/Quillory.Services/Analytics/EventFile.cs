using System.Collections.Concurrent;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillory.Services.Analytics;

/// <summary>
/// Events as JSON lines in a file of the data folder. They are written in batches off the main thread, and at the quit.
/// A full file becomes the one older file that is kept. Events that cannot be written are dropped.
/// </summary>
public sealed class EventFile
{
    public const string Folder = "analytics";
    public const int MaxBytes = 1 << 20;

    private const float BatchSeconds = 0.5f;

    private readonly ConcurrentQueue<Line> pending = new();
    private readonly Lock writing = new();
    private readonly string path;
    private bool isBatchOpen;
    private bool hasFailed;

    public EventFile(string name)
    {
        path = Path.Combine(DataFolder.PathOf(Folder), $"{name}.jsonl");
        GameEngine.Current.Quitting.AddListener(Flush);
    }

    /// <summary>Where the file at a path goes when it is full.</summary>
    public static string OlderPathOf(string path) => Path.ChangeExtension(path, ".old.jsonl");

    /// <summary>Call on the main thread. A value that is no number or truth value is written as its text.</summary>
    public void Append(string name, params IEnumerable<(string Name, object Value)> parameters)
    {
        pending.Enqueue(new Line(WallClock.UtcNow, name, [.. parameters.Select(p => (p.Name, Plain(p.Value)))]));
        if (!isBatchOpen)
        {
            WriteBatch().Forget();
        }
    }

    private static object Plain(object? value) =>
        value is bool or int or long or float or double or decimal ? value : $"{value}";

    /// <summary>A run that was killed while it wrote leaves half a line, which must not spoil the next one.</summary>
    private static void SeekFreshLine(FileStream file)
    {
        if (file.Length > 0)
        {
            file.Seek(-1, SeekOrigin.End);
            if (file.ReadByte() != '\n')
            {
                file.WriteByte((byte)'\n');
            }
        }
    }

    private async Task WriteBatch()
    {
        isBatchOpen = true;
        await BatchSeconds;
        isBatchOpen = false;
        await Workers.Run(Flush);
    }

    private void Flush()
    {
        lock (writing)
        {
            try
            {
                while (!pending.IsEmpty)
                {
                    WriteUntilFull();
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                pending.Clear();
                if (!hasFailed)
                {
                    hasFailed = true;
                    Log.Error($"Analytics events cannot be written to {path}: {failure.Message}");
                }
            }
        }
    }

    private void WriteUntilFull()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
        {
            File.Move(path, OlderPathOf(path), overwrite: true);
        }

        using var file = File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        SeekFreshLine(file);
        while (file.Position < MaxBytes && pending.TryDequeue(out var line))
        {
            file.Write(Encoding.UTF8.GetBytes(line.ToJson() + '\n'));
        }
    }

    private sealed record Line(DateTime Time, string Event, (string Name, object Value)[] Parameters)
    {
        public string ToJson() => new JObject
        {
            ["time"] = Time,
            ["event"] = Event,
            ["parameters"] = new JObject(
                Parameters.DistinctBy(p => p.Name).Select(p => new JProperty(p.Name, p.Value))),
        }.ToString(Formatting.None);
    }
}

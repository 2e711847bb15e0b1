namespace Solvane.Persistence;

/// <summary>
/// Packs saves and writes them through both channels, off the main thread, since a flush can take longer than a frame.
/// Writes keep their order: a save that a newer one has overtaken is dropped.
/// </summary>
public sealed class SaveWriter
{
    private readonly Lock writing = new();
    private long lastStarted;
    private long lastWritten;

    [Inject(SaveOrigin.Local)] public ISaveIoWorker LocalWorker { get; init; } = null!;
    [Inject(SaveOrigin.Remote)] public ISaveIoWorker RemoteWorker { get; init; } = null!;
    [Inject] public ISavePacker SavePacker { get; init; } = null!;
    [Inject] public ISaveParser SaveParser { get; init; } = null!;

    /// <summary>All of it is one worker's job and needs no further frame, so quitting finishes it.</summary>
    public Task Write(SaveModel model)
    {
        var number = ++lastStarted;
        return Workers.Run(() => WriteUnlessOvertaken(number, SavePacker.Pack(SaveParser.ToJson(model))));
    }

    private void WriteUnlessOvertaken(long number, byte[] raw)
    {
        lock (writing)
        {
            if (number > lastWritten)
            {
                lastWritten = number;
                LocalWorker.Write(raw).Wait();
                RemoteWorker.Write(raw).Wait();
            }
        }
    }
}

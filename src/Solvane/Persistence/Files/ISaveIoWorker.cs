namespace Solvane.Persistence;

/// <summary>A source of a packed save. The key names one, for sources that keep several.</summary>
public interface ISaveIoReader
{
    /// <summary>The bytes of the newest copy; null when there is none.</summary>
    Task<byte[]?> Read(string? key = null);

    /// <summary>
    /// Puts the copy that <see cref="Read"/> gives out of harm's way, because it is unreadable. True when an older
    /// copy now takes its place.
    /// </summary>
    bool SetAside(string? key = null);
}

/// <summary>A place for a packed save. It is called on a worker thread, one write at a time.</summary>
public interface ISaveIoWriter
{
    /// <summary>False when the write failed, which is logged and leaves the earlier save readable.</summary>
    Task<bool> Write(byte[] raw, string? key = null);
}

/// <summary>One channel through which the save is read and written.</summary>
public interface ISaveIoWorker : ISaveIoReader, ISaveIoWriter;

/// <summary>The names under which the two channels are bound.</summary>
public static class SaveOrigin
{
    public const string Local = "Offline";
    public const string Remote = "Online";
}

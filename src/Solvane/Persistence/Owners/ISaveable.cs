namespace Solvane.Persistence;

/// <summary>A service whose state outlives the application.</summary>
public interface ISaveable
{
    /// <summary>Takes on the state of a first run.</summary>
    void PrepareInitial();

    /// <summary>
    /// Runs once a loaded save was applied to every owner, never after a fresh start. The span is negative when the
    /// clock was turned back.
    /// </summary>
    void OnPostLoad(TimeSpan sinceSave, DateTime utcNow);
}

/// <summary>The owner of the section whose record is <typeparamref name="T"/>.</summary>
public interface ISaveable<T> : ISaveable
    where T : ISaveComponent
{
    /// <summary>A snapshot that the owner never changes afterwards: it is packed on a worker thread.</summary>
    T Serialize();

    /// <summary>Takes over the record's state.</summary>
    void Deserialize(T save, DateTime saveTime);
}

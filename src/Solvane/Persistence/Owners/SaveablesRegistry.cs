namespace Solvane.Persistence;

/// <summary>Every save owner, in the order in which they were created.</summary>
public interface ISaveablesRegistry
{
    IReadOnlyList<ISaveable> Saveables { get; }

    void Register(ISaveable saveable);
}

/// <inheritdoc/>
public sealed class SaveablesRegistry : ISaveablesRegistry
{
    private readonly List<ISaveable> saveables = [];

    public IReadOnlyList<ISaveable> Saveables => saveables;

    public void Register(ISaveable saveable) => saveables.Add(saveable);
}

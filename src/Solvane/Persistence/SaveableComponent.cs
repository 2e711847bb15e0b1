namespace Solvane.Persistence;

/// <summary>
/// The owner of one section of the save. Bind it as a single instance and inject it into a module initializer: an
/// owner that is created after the save was applied is neither loaded nor initialized.
/// </summary>
public abstract class SaveableComponent<T> : ISaveable<T>
    where T : class, ISaveComponent, new()
{
    [Inject] public SaveRequested SaveRequested { get; init; } = null!;
    [Inject] public ISaveablesRegistry SaveablesRegistry { get; init; } = null!;

    /// <summary>A declared rank only: owners are loaded in the order of their creation.</summary>
    public virtual int LoadPriority => 100;

    [PostConstruct]
    public void RegisterSaveable() => SaveablesRegistry.Register(this);

    /// <inheritdoc/>
    public abstract T Serialize();

    /// <inheritdoc/>
    public abstract void Deserialize(T save, DateTime saveTime);

    /// <inheritdoc/>
    public void PrepareInitial() => Deserialize(PrepareInitialSave(), WallClock.UtcNow);

    /// <inheritdoc/>
    public virtual void OnPostLoad(TimeSpan sinceSave, DateTime utcNow)
    {
    }

    /// <summary>Asks for a save. It is cheap: call it after every change that must last.</summary>
    public void ScheduleSave() => SaveRequested.Dispatch();

    /// <summary>The record of a first run. It passes through <see cref="Deserialize"/> like a loaded one.</summary>
    protected virtual T PrepareInitialSave() => new();
}

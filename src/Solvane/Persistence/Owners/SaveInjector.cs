/*
 * Keeps one injector per record type and uses it to move sections between a save and its owners.
 * AutoRegisterSaves must run first. Loading and saving both look the injector up by owner, and
 * throw when none fits.
 */
using System.Text;

namespace Solvane.Persistence;

/// <summary>Pairs each owner with the record of its section.</summary>
public interface ISaveInjector
{
    /// <summary>Registers every record class that names a section.</summary>
    void AutoRegisterSaves();

    /// <summary>Gives the owner its record, or starts it fresh if there is none. False when the owner fails.</summary>
    bool TryInjectSaves(IReadOnlyList<ISaveComponent> saves, ISaveable owner, DateTime saveTime);

    ISaveComponent GetSave(ISaveable owner);
}

/// <inheritdoc/>
public sealed class SaveInjector(SaveSections sections) : ISaveInjector
{
    /// <summary>
    /// Order matters: the lookup takes the first match, which decides for an owner of several
    /// record types.
    /// </summary>
    private readonly OrderedDictionary<Type, SaveComponentInjector> injectors = [];

    public void AutoRegisterSaves()
    {
        var report = new StringBuilder("Register saves:\n");
        foreach (var record in sections.Records)
        {
            // A second call keeps the first injectors and logs an error for each record.
            if (injectors.TryAdd(record, SaveComponentInjector.For(record)))
            {
                report.Append(record.FullName).Append(" save are successfully registed\n");
            }
            else
            {
                Log.Error($"trying to add duplicate injector: {record.FullName}, ignoring");
            }
        }

        Log.Info(report.ToString());
    }

    public bool TryInjectSaves(IReadOnlyList<ISaveComponent> saves, ISaveable owner, DateTime saveTime)
    {
        var injector = InjectorOf(owner);
        if (injector.GetSaveToInject(saves) is { } save)
        {
            return injector.TryInject(save, owner, saveTime);
        }

        // A section missing from the save, such as one introduced after it was made, is no
        // failure. An exception from PrepareInitial is not turned into false but reaches the
        // caller.
        owner.PrepareInitial();
        return true;
    }

    public ISaveComponent GetSave(ISaveable owner) =>
        InjectorOf(owner).ExtractSave(owner) ?? throw new InvalidOperationException($"Null came from {owner}");

    private SaveComponentInjector InjectorOf(ISaveable owner) =>
        injectors.Values.FirstOrDefault(injector => injector.CanWorkWith(owner))
        ?? throw new InvalidOperationException(
            $"No save injector found for type {owner} - probably, you forget to register type");
}

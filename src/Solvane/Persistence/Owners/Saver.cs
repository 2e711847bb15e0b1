/*
 * Moves state between a save and the registered owners. Loading a save takes two passes: each
 * owner first takes its section or starts fresh, then each is told how much time has passed since
 * the save. Creating a save asks the owners for their records in registration order.
 */
namespace Solvane.Persistence;

/// <summary>Applies a save to every owner, and collects a new one from them.</summary>
public interface ISaver
{
    /// <summary>Throws at the first owner that fails; the owners after it are not touched.</summary>
    void LoadFromSave(SaveData save);

    SaveData CreateSave();
}

/// <inheritdoc/>
public sealed class Saver : ISaver
{
    [Inject] public ISaveablesRegistry SaveablesRegistry { get; init; } = null!;
    [Inject] public ISaveInjector SaveInjector { get; init; } = null!;

    public void LoadFromSave(SaveData save)
    {
        // A copy, so an owner registered while others load neither breaks the loop nor gets loaded
        // by it.
        List<ISaveable> owners = [.. SaveablesRegistry.Saveables];
        if (save is { IsInitial: false, Result: { } model })
        {
            Apply(model, owners);
        }
        else
        {
            owners.ForEach(owner => owner.PrepareInitial());
        }
    }

    /// <summary>
    /// The records are collected before this returns, and one owner that throws means no save at
    /// all.
    /// </summary>
    public SaveData CreateSave() => new LocalSaveData(new SaveModel(
        new SerializationHeader(WallClock.UtcNow), [.. SaveablesRegistry.Saveables.Select(SaveInjector.GetSave)]));

    private void Apply(SaveModel model, List<ISaveable> owners)
    {
        var saveTime = model.Header.SaveTimestamp;
        foreach (var owner in owners)
        {
            if (!SaveInjector.TryInjectSaves(model.Components, owner, saveTime))
            {
                throw new InvalidOperationException($"Could not insert into {owner}");
            }
        }

        // Comes after the first pass, so OnPostLoad finds the other owners loaded. A save from
        // 10:00 applied at 12:30 gives 2.5 hours.
        var sinceSave = WallClock.UtcNow - saveTime;
        owners.ForEach(owner => owner.OnPostLoad(sinceSave, WallClock.UtcNow));
    }
}

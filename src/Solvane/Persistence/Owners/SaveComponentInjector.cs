/*
 * Lets code that knows a record only as a Type call the typed methods of its owner. For closes the
 * generic subclass over the record type; callers hold the abstract base, and the subclass checks
 * owner and record against T at run time. An owner that throws while loading gives false, but one
 * that throws while saving lets the exception through.
 */
namespace Solvane.Persistence;

/// <summary>Moves the records of one section into and out of their owner.</summary>
internal abstract class SaveComponentInjector
{
    public static SaveComponentInjector For(Type record) =>
        (SaveComponentInjector)Activator.CreateInstance(typeof(SaveComponentInjector<>).MakeGenericType(record))!;

    public abstract bool CanWorkWith(ISaveable owner);

    /// <summary>False when the two do not belong together, or when the owner fails, which is logged.</summary>
    public abstract bool TryInject(ISaveComponent save, ISaveable owner, DateTime saveTime);

    public abstract ISaveComponent? GetSaveToInject(IEnumerable<ISaveComponent> saves);

    public abstract ISaveComponent? ExtractSave(ISaveable owner);
}

/// <inheritdoc/>
internal sealed class SaveComponentInjector<T> : SaveComponentInjector
    where T : class, ISaveComponent
{
    /// <summary>
    /// The interface is invariant in T, so an owner of a base or derived record does not match.
    /// </summary>
    public override bool CanWorkWith(ISaveable owner) => owner is ISaveable<T>;

    public override bool TryInject(ISaveComponent save, ISaveable owner, DateTime saveTime)
    {
        if (save is not T record || owner is not ISaveable<T> saveable)
        {
            return false;
        }

        try
        {
            saveable.Deserialize(record, saveTime);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Error during deserializing: {failure}");
            return false;
        }
    }

    /// <summary>
    /// Null when the save has no such section, on which the caller starts the owner fresh.
    /// </summary>
    public override ISaveComponent? GetSaveToInject(IEnumerable<ISaveComponent> saves) =>
        saves.OfType<T>().FirstOrDefault();

    public override ISaveComponent? ExtractSave(ISaveable owner) => owner is ISaveable<T> saveable
        ? saveable.Serialize()
        : throw new ArgumentException($"{owner} is not IPersistent<{typeof(T)}>");
}

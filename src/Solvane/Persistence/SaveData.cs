namespace Solvane.Persistence;

/// <summary>The outcome of loading or creating a save. A copy with errors has no model.</summary>
public abstract class SaveData(SaveModel? result, bool hasErrors)
{
    public virtual bool IsLocalSave => false;

    public virtual bool IsInitial => false;

    public SaveModel? Result { get; } = result;

    public bool HasErrors { get; } = hasErrors;

    public bool IsEmpty => Result is not { Components.Count: > 0 };
}

/// <summary>A save read through the offline channel, or just created.</summary>
public sealed class LocalSaveData(SaveModel? result, bool hasErrors = false) : SaveData(result, hasErrors)
{
    public override bool IsLocalSave => true;
}

/// <summary>A save read through the online channel.</summary>
public sealed class RemoteSaveData(SaveModel? result, bool hasErrors = false) : SaveData(result, hasErrors);

/// <summary>There is no usable save: every owner starts fresh.</summary>
public sealed class InitialSaveData() : SaveData(null, hasErrors: false)
{
    public override bool IsInitial => true;
}

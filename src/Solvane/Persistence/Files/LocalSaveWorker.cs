namespace Solvane.Persistence;

/// <summary>
/// Keeps the save in "save.dat" and the one before it in "save.dat.bak". Wherever a write fails or the process dies,
/// the next read finds the old save or the new one.
/// </summary>
public sealed class LocalSaveWorker(ISaveFolder folder) : ISaveIoWorker
{
    public const string FileName = "save.dat";
    public const string BackupName = FileName + ".bak";

    private const string TemporaryName = FileName + ".tmp";

    /// <summary>Every file that may hold the progress.</summary>
    public static IReadOnlyList<string> AllNames { get; } = [TemporaryName, BackupName, FileName];

    private string? NewestCopy => new[] { FileName, BackupName }.FirstOrDefault(folder.Exists);

    public Task<byte[]?> Read(string? key = null) => Task.FromResult(NewestCopy is { } name ? folder.Read(name) : null);

    public bool SetAside(string? key = null)
    {
        if (NewestCopy is { } name)
        {
            var shelter = AtomicFile.ShelterFor(name, folder.Exists);
            folder.Move(name, shelter);
            Log.Warning($"The unreadable {name} was set aside as {shelter}");
        }

        return NewestCopy is not null;
    }

    public Task<bool> Write(byte[] raw, string? key = null)
    {
        try
        {
            folder.Write(TemporaryName, raw);
            Commit();
            return Task.FromResult(true);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return Task.FromResult(false);
        }
    }

    private void Commit()
    {
        // The backup is only ever replaced, never deleted: without "save.dat" it is the one copy left.
        if (folder.Exists(FileName))
        {
            folder.Move(FileName, BackupName);
        }

        try
        {
            folder.Move(TemporaryName, FileName);
        }
        catch (Exception)
        {
            if (folder.Exists(BackupName))
            {
                folder.Move(BackupName, FileName);
            }

            throw;
        }
    }
}

/*
 * Proves that the data folder can be written, then keeps a lock file in it open without sharing
 * until Dispose. The order gives the errors their meaning: once the probe has succeeded, an
 * IOException on the lock file is taken to mean that another copy holds it.
 */
namespace Quillory.Desktop.Start;

/// <summary>Claims a data folder for this process. The system drops the claim when the process ends, however it does.</summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string LockName = "game.lock";
    private const string ProbeName = "write-test.tmp";

    private readonly FileStream handle;

    public DataFolderLock(string folder)
    {
        Folder = RequireWritable(folder);
        try
        {
            // The open handle is the claim, not the file's existence, so a lock file left by an
            // earlier run does no harm.
            handle = File.Open(Path.Combine(Folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new CannotStartException(
                $"Quillory is already running on {Folder}. Close that copy, or name another folder with --data-dir DIR.");
        }
        catch (UnauthorizedAccessException failure)
        {
            throw Unwritable(folder, failure);
        }
    }

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    public void Dispose() => handle.Dispose();

    private static string RequireWritable(string folder)
    {
        try
        {
            var full = Directory.CreateDirectory(folder).FullName;
            // The process id keeps two copies that start together from colliding on the probe.
            var probe = Path.Combine(full, $"{Environment.ProcessId}-{ProbeName}");
            File.WriteAllBytes(probe, [0]);
            File.Delete(probe);
            return full;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(folder, failure);
        }
    }

    /// <summary>
    /// The inner message lands in brackets within a sentence, so its full stop is trimmed.
    /// </summary>
    private static CannotStartException Unwritable(string folder, Exception failure) => new(
        $"The data folder '{folder}' cannot be written ({failure.Message.TrimEnd('.')}). Name another with --data-dir DIR.");
}

namespace Quillory.Harness;

/// <summary>An empty folder that is deleted afterwards.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillory-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Copies the files that lie directly in the folder, and returns the target.</summary>
    public string CopyTo(string target)
    {
        Directory.CreateDirectory(target);
        foreach (var file in new DirectoryInfo(Path).GetFiles())
        {
            file.CopyTo(System.IO.Path.Combine(target, file.Name));
        }

        return target;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

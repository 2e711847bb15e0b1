namespace Solvane.Persistence;

/// <summary>The file operations that keeping a save takes. Any of them may fail.</summary>
public interface ISaveFolder
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Returns once the bytes have reached the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames a file in one step, replacing the destination.</summary>
    void Move(string source, string destination);
}

/// <summary>A folder on disk.</summary>
public sealed class SaveFolder(string path) : ISaveFolder
{
    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes) => AtomicFile.WriteToDisk(PathOf(name), bytes);

    public void Move(string source, string destination) =>
        File.Move(PathOf(source), PathOf(destination), overwrite: true);

    private string PathOf(string name) => Path.Combine(path, name);
}

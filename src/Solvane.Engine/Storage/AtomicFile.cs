using System.Text;

namespace Solvane.Engine.Storage;

/// <summary>File operations after which a reader finds the old content or the new, whenever the process dies.</summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text)
    {
        var temporary = path + ".tmp";
        WriteToDisk(temporary, Encoding.UTF8.GetBytes(text));
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The first half of a replacement: it returns once the bytes have reached the disk.</summary>
    public static void WriteToDisk(string path, byte[] bytes)
    {
        using var file = File.Create(path);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Moves a damaged file to a free name beside it and returns that path.</summary>
    public static string SetAside(string path)
    {
        var shelter = ShelterFor(path, Path.Exists);
        File.Move(path, shelter);
        return shelter;
    }

    /// <summary>The first free name for a damaged file.</summary>
    public static string ShelterFor(string name, Predicate<string> isTaken) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{name}.damaged-{number}").First(it => !isTaken(it));
}

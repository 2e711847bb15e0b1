using System.Text;

namespace Solvane.Engine.Storage;

/// <summary>File operations after which a reader finds the old content or the new, whenever the process dies.</summary>
public static class AtomicFile
{
    public static void WriteText(string path, string text)
    {
        var temporary = path + ".tmp";
        using (var file = File.Create(temporary))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves a damaged file to a free name beside it and returns that path.</summary>
    public static string SetAside(string path)
    {
        var target = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !Path.Exists(p));
        File.Move(path, target);
        return target;
    }
}

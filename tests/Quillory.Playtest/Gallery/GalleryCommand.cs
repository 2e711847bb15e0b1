/*
 * Turns the gallery command line into pictures on disk and an exit code. The chosen shapes and
 * languages become a list of editions: a single edition is shot in this process, and several are
 * handed to child processes that run this same command for one edition each. In either case the
 * pictures of an edition go to the folder named after it. The exit code is the only result a child
 * passes back, and its parent counts the failures from it.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quillory.Playtest.Gallery;

/// <summary>Saves and proof-reads a picture of every screen, in a folder for each <see cref="Edition"/>.</summary>
internal static class GalleryCommand
{
    public static CliCommand Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the entries whose name contains this." };
        var shapes = new Option<string[]>("--shape") { DefaultValueFactory = _ => [.. Edition.Shapes.Keys] };
        // Has no default value, so that an empty list reaches Edition.Of, which then picks
        // languages by shape. With no options that makes 1 default, 4 narrow and 4 wide editions,
        // 9 in all.
        var languages = new Option<string[]>("--language")
        {
            Description = "[default: English in the default shape, all in the others]",
        };
        var workers = new Option<int?>("--workers") { Description = "Processes. [default: one per core]" };
        shapes.AcceptOnlyFromAmong([.. Edition.Shapes.Keys]);
        languages.AcceptOnlyFromAmong(Edition.Languages);
        var command = new CliCommand("gallery", "Saves a picture of every screen, and checks the text in each.")
        {
            folder, only, shapes, languages, workers,
        };
        // The one-edition case must stay in this process: a child is given one shape and one
        // language, so it lands here and starts no children of its own.
        command.SetAction(given => Edition.Of(given.GetValue(shapes)!, given.GetValue(languages) ?? []) switch
        {
            [var edition] => ShootHere(edition, given.GetValue(folder)!, given.GetValue(only)),
            var editions => ShootSideBySide(
                editions,
                given.GetValue(folder)!,
                given.GetValue(only),
                given.GetValue(workers) ?? Environment.ProcessorCount),
        });
        return command;
    }

    /// <summary>A process holds one engine, so each edition gets a process of its own.</summary>
    private static int ShootSideBySide(List<Edition> editions, string folder, string? only, int workers)
    {
        var (watch, failed) = (Stopwatch.StartNew(), 0);
        Parallel.ForEach(editions, new ParallelOptions { MaxDegreeOfParallelism = workers }, edition =>
        {
            // A missing filter is passed on as an empty string, which every entry name contains,
            // so the child runs them all.
            string[] arguments =
            [
                typeof(GalleryCommand).Assembly.Location, "gallery", folder, "--only", only ?? "",
                "--shape", edition.Shape, "--language", edition.Language,
            ];
            using var process = Process.Start("dotnet", arguments);
            process.WaitForExit();
            // The loop body runs on several threads at once, so the shared count is raised
            // atomically.
            Interlocked.Add(ref failed, process.ExitCode == 0 ? 0 : 1);
        });
        Console.WriteLine($"{editions.Count} editions in {watch.Elapsed.TotalSeconds:0} s, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Runs the matching entries one after another with one studio, which gathers the picture count
    /// and the faults of them all.
    /// </summary>
    private static int ShootHere(Edition edition, string folder, string? only)
    {
        var studio = new Studio(Path.Combine(folder, edition.Name), edition.Setup);
        foreach (var (name, shoot) in MarkedMethods.Find<GalleryAttribute, Action<Studio>>(only))
        {
            try
            {
                shoot(studio);
            }
            catch (Exception failure)
            {
                // An entry that throws becomes a fault like any other, so the entries after it
                // still get their pictures.
                studio.Faults.Add($"{name} failed: {failure}");
            }
        }

        studio.Faults.ForEach(fault => Console.WriteLine($"{edition.Name}/{fault}"));
        Console.WriteLine($"{studio.PictureCount} pictures in {studio.Folder}, {studio.Faults.Count} faults");
        // Zero pictures also count as failure, so a filter that matches no entry returns 1 and not
        // a hollow success.
        return studio is { Faults: [], PictureCount: > 0 } ? 0 : 1;
    }
}

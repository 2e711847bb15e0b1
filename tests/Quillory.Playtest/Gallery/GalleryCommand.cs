using System.CommandLine;
using SkiaSharp;

namespace Quillory.Playtest.Gallery;

/// <summary>Saves a picture of every screen, in a folder for each window shape and language.</summary>
internal static class GalleryCommand
{
    private static readonly Dictionary<string, SKSizeI> Shapes = new()
    {
        ["default"] = GameSetup.DefaultWindow,
        ["narrow"] = GameSetup.NarrowestWindow,
        ["wide"] = GameSetup.WidestWindow,
    };

    public static CliCommand Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the entries whose name contains this." };
        var shapes = new Option<string[]>("--shape") { DefaultValueFactory = _ => [.. Shapes.Keys] };
        var languages = new Option<string[]>("--language") { DefaultValueFactory = _ => ["English"] };
        shapes.AcceptOnlyFromAmong([.. Shapes.Keys]);
        var command = new CliCommand("gallery", "Saves a picture of every screen.") { folder, only, shapes, languages };
        command.SetAction(given =>
            Run(given.GetValue(folder)!, given.GetValue(only), given.GetValue(shapes)!, given.GetValue(languages)!));
        return command;
    }

    private static int Run(string folder, string? only, string[] shapes, string[] languages)
    {
        var entries = MarkedMethods.Find<GalleryAttribute, Action<Studio>>(only);
        var (pictures, failures) = (0, 0);
        foreach (var (shape, language) in shapes.SelectMany(_ => languages, (shape, language) => (shape, language)))
        {
            var setup = new GameSetup { WindowSize = Shapes[shape], Options = new() { Language = language } }
                .WithShippedPrices();
            var studio = new Studio(Path.Combine(folder, $"{shape}-{language.ToLowerInvariant()}"), setup);
            failures += entries.Count(entry => !TryShoot(entry.Name, entry.Run, studio));
            pictures += studio.PictureCount;
        }

        Console.WriteLine($"{pictures} pictures in {folder}, {failures} entries failed");
        return failures == 0 && pictures > 0 ? 0 : 1;
    }

    private static bool TryShoot(string name, Action<Studio> shoot, Studio studio)
    {
        try
        {
            shoot(studio);
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{name} failed: {failure}");
            return false;
        }
    }
}

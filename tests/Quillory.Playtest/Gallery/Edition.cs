using SkiaSharp;

namespace Quillory.Playtest.Gallery;

/// <summary>One window shape in one language: a folder of the gallery.</summary>
internal sealed record Edition(string Shape, string Language)
{
    public static readonly string[] Languages = ["English", "German", "Spanish", "Russian"];

    public static readonly Dictionary<string, SKSizeI> Shapes = new()
    {
        ["default"] = GameSetup.DefaultWindow,
        ["narrow"] = GameSetup.NarrowestWindow,
        ["wide"] = GameSetup.WidestWindow,
    };

    public string Name => $"{Shape}-{Language.ToLowerInvariant()}";

    public GameSetup Setup =>
        new GameSetup { WindowSize = Shapes[Shape], Options = new() { Language = Language } }.WithShippedPrices();

    /// <summary>With no language named, the extreme shapes come in all, and the one between them in English.</summary>
    public static List<Edition> Of(string[] shapes, string[] languages) =>
    [
        .. from shape in shapes
           from language in languages.Length > 0 ? languages : shape == "default" ? Languages[..1] : Languages
           select new Edition(shape, language),
    ];
}

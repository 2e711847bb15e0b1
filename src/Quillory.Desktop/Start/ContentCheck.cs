using Newtonsoft.Json;
using Solvane.Localization;

namespace Quillory.Desktop.Start;

/// <summary>Makes sure that the content is beside the executable and offers what was asked for.</summary>
internal static class ContentCheck
{
    private static readonly string[] Required = ["Art", "Configs", "Settings", "Lockit.csv"];

    public static void Require(string contentFolder)
    {
        if (Required.Select(name => Path.Combine(contentFolder, name)).FirstOrDefault(p => !Path.Exists(p)) is { } missing)
        {
            throw new CannotStartException(
                $"{missing} is missing. Keep the content folder beside the executable, or start the game with ./run.");
        }
    }

    /// <summary>Reads the settings itself, so that a mistyped name is refused before any window opens.</summary>
    public static void RequireLanguage(string contentFolder, string name)
    {
        try
        {
            var json = File.ReadAllText(Path.Combine(contentFolder, $"{LocalizationSettings.AssetPath}.json"));
            JsonConvert.DeserializeObject<LocalizationSettings>(json)?.LanguageNamed(name);
        }
        catch (Exception failure) when (failure is NotSupportedException or IOException or JsonException)
        {
            throw new CannotStartException(failure.Message);
        }
    }
}

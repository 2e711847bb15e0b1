namespace Quillory.Desktop;

/// <summary>Makes sure that the executable was not parted from its content.</summary>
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
}

namespace Solvane.Localization;

/// <summary>The languages on offer, in the order they are listed in.</summary>
public sealed record LocalizationSettings(IReadOnlyList<LocalizationItem> Items)
{
    public const string AssetPath = "Settings/LocalizationSettings";

    public IEnumerable<Language> Supported => Items.Where(item => !item.Disabled).Select(item => item.Language);

    public static LocalizationSettings? Load() => Assets.Load<LocalizationSettings>(AssetPath);

    /// <summary>The supported language of a name, in any letter case. The failure lists the names there are.</summary>
    public Language LanguageNamed(string name) => Supported.Cast<Language?>()
        .FirstOrDefault(language => name.Equals($"{language}", StringComparison.OrdinalIgnoreCase))
        ?? throw new NotSupportedException(
            $"Unknown language \"{name}\". Choose one of: {string.Join(", ", Supported)}.");
}

/// <summary>One language of the settings. A disabled one keeps its column but cannot be chosen.</summary>
public sealed record LocalizationItem(Language Language, Sprite? Icon = null, bool Disabled = false);

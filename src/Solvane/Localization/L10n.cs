using System.Globalization;

namespace Solvane.Localization;

/// <summary>The texts of content/Lockit.csv in the player's language.</summary>
public static class L10n
{
    public const string LocKitName = "Lockit";
    public const Language DefaultLanguage = Language.English;

    /// <summary>Begins the warning that is logged, once per key, when a key has no row.</summary>
    public const string MissingKeyWarning = "Lockit has no row for the key";

    private const string LanguagePreference = "Lang";

    private static readonly EngineLocal<Translation?> Loaded = new(() => null);

    public static Language Current => Loaded.Value?.Language ?? DefaultLanguage;

    public static bool IsReady => Loaded.Value is not null;

    internal static LocalizationSettings Settings => LocalizationSettings.Load() ?? new([]);

    /// <summary>Loads the stored language, or English when that is not on offer.</summary>
    public static void Prepare()
    {
        var wanted = GetSupportedLanguages()
            .FirstOrDefault(language => $"{language}" == Preferences.GetString(LanguagePreference), DefaultLanguage);
        Loaded.Value = Translation.Read(ReadFileFromResources(LocKitName) ?? "", wanted);
        Log.Info($"{Current} localization loaded");
    }

    /// <summary>The key's text exactly as it is stored, or the key itself when it has none.</summary>
    public static string Localize(string key) => Loaded.Value?.TextOf(key) ?? key;

    /// <summary>The key's text with its arguments, <see cref="PluralForms"/> and "\n" line breaks filled in.</summary>
    public static string Localize(string key, params object?[] arguments) =>
        PluralForms.Resolve(string.Format(CultureInfo.CurrentCulture, Localize(key), arguments), arguments)
            .Replace(@"\n", "\n", StringComparison.Ordinal);

    /// <summary>The keys, not the texts, that begin with a prefix.</summary>
    public static List<string> GetAllWithPrefix(string prefix) =>
        [.. Loaded.Value?.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)) ?? []];

    /// <summary>Stores the choice and loads it. Views keep the texts they show until they are built again.</summary>
    public static void SwitchLanguageTo(Language language)
    {
        if (!IsLanguageSupported(language))
        {
            throw new NotSupportedException($"Language {language} is not supported");
        }

        Preferences.SetString(LanguagePreference, $"{language}");
        Prepare();
    }

    public static List<Language> GetSupportedLanguages() => [.. Settings.Supported];

    public static bool IsLanguageSupported(Language language) => GetSupportedLanguages().Contains(language);

    public static Sprite? GetLanguageIcon(Language language) =>
        Settings.Items.FirstOrDefault(item => item.Language == language)?.Icon;

    public static bool CheckLockitAvailability() => ReadFileFromResources(LocKitName) is not null;

    public static string? ReadFileFromResources(string name) => Assets.Load<TextAsset>(name)?.Text;
}

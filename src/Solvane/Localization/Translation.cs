/*
 * Holds one language's texts by key. Read parses the table, finds the column whose header names
 * the language and copies it into a dictionary; TextOf then answers from that and returns null for
 * an unknown key. The set of missing keys belongs to the instance, so loading a language again
 * starts the warnings afresh.
 */
namespace Solvane.Localization;

/// <summary>One language's column of the translation table.</summary>
internal sealed class Translation(Language language, Dictionary<string, string> texts)
{
    private readonly HashSet<string> missingKeys = [];

    public Language Language => language;

    public IEnumerable<string> Keys => texts.Keys;

    /// <summary>A "=" begins a heading. A short row gives its first text; a key's last row wins.</summary>
    public static Translation Read(string table, Language language)
    {
        List<string[]> rows = [.. new CsvReader().Read(table)];
        var header = rows.FirstOrDefault([]);
        if (!header.Contains($"{language}"))
        {
            Log.Info($"There is no localization for {language} language in LocKit, "
                + $"using default {L10n.DefaultLanguage} language");
            language = L10n.DefaultLanguage;
        }

        // IndexOf gives -1 when the header lacks the default language too; Max turns that into 1,
        // the first column after the keys.
        var column = Math.Max(Array.IndexOf(header, $"{language}"), 1);
        Dictionary<string, string> texts = [];
        foreach (var row in rows.Skip(1).Where(row => row.Length > 1 && !row[0].StartsWith('=')))
        {
            // The reader has cut trailing empty cells, so with column 3 a row of two cells falls
            // back to row[1]. An empty cell that has a filled one after it stays an empty text.
            texts[row[0]] = row[column < row.Length ? column : 1];
        }

        return new Translation(language, texts);
    }

    public string? TextOf(string key)
    {
        if (!texts.TryGetValue(key, out var text) && missingKeys.Add(key))
        {
            Log.Warning($"{L10n.MissingKeyWarning} \"{key}\".");
        }

        return text;
    }
}

using System.Text.RegularExpressions;
using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Tools;

/// <summary>
/// Converts an older project's level files, below a root folder, to ids of the form "L0012". It edits the text rather
/// than the parsed JSON, so the files keep their layout, and running it again changes nothing.
/// </summary>
public sealed partial class LevelBasedConfigsMigrator(string root)
{
    private const string Configs = "Assets/_Root/Resources/Configs/";
    private const string Migrated = Configs + "LevelBasedConfigs/";

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits { get; }

    [GeneratedRegex("\"LevelId\": \"L[0-9]+\",")]
    private static partial Regex LevelIdEntry { get; }

    [GeneratedRegex("\"L([0-9]+)\"")]
    private static partial Regex QuotedLevelId { get; }

    /// <summary>Writes a level record for every template under "Levels" that has a number in its name.</summary>
    public void Migrate()
    {
        foreach (var template in Assets.LoadTemplates<ISceneObject>("Levels"))
        {
            if (Digits.Match(template.Name) is not { Success: true, Value: var number }
                || GetGridView(template) is not { GridSize: var (x, y) })
            {
                continue;
            }

            var id = LevelIdOf(number);
            var text = $$"""
                [
                    {
                        "LevelId": "{{id}}",
                        "AreaId": "Area_{{x}}x{{y}}"
                    }
                ]
                """;
            Log.Info($"Level number: {number}, levelId string: {id}, size: {x}x{y}\n\n\n{text}");
            WriteStringToFile($"{Migrated}LevelConfigs/level_{id}.json", text);
        }
    }

    public void MigrateRandomFields() => MigrateFields(Configs + "FieldsRandom/", Migrated + "RandomFields/");

    public void MigratePresetFields() => MigrateFields(Configs + "FieldsPreset/", Migrated + "PresetFields/");

    /// <summary>Copies a folder's field files; each, with its records, takes its id from its name.</summary>
    public void MigrateFields(string path, string targetPath)
    {
        foreach (var file in new DirectoryInfo(Path.Combine(root, path)).GetFiles())
        {
            Log.Info(file.FullName);
            if (file.Name.Contains(".meta") || Digits.Match(file.Name) is not { Success: true, Value: var number })
            {
                continue;
            }

            var id = LevelIdOf(number);
            var name = Digits.Replace(file.Name, id);
            Log.Info(name);
            var text = GetReplacedFileEntriesWithString(
                Path.Combine(path, file.Name), LevelIdEntry, _ => $"\"LevelId\": \"{id}\",");
            WriteStringToFile(Path.Combine(targetPath, name), text);
        }
    }

    /// <summary>Widens the ids of the level order. Member names with an "L" in them stay as they are.</summary>
    public void ReplaceLevelsInOrder()
    {
        const string order = Configs + "levels.json";
        var text = GetReplacedFileEntriesWithString(order, QuotedLevelId, id => $"\"{LevelIdOf(id.Groups[1].Value)}\"");
        WriteStringToFile(order, text);
    }

    public static LayoutLevelGridView? GetGridView(Template<ISceneObject> levelTemplate) =>
        levelTemplate.Build().Node.Find<LayoutLevelGridView>(includeInactive: true);

    public string GetReplacedFileEntriesWithString(string filePath, Regex pattern, MatchEvaluator replacement) =>
        pattern.Replace(File.ReadAllText(Path.Combine(root, filePath)), replacement);

    public void WriteStringToFile(string filePath, string text)
    {
        var file = new FileInfo(Path.Combine(root, filePath));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    private static string LevelIdOf(string number) => "L" + number.TrimStart('0').PadLeft(4, '0');
}

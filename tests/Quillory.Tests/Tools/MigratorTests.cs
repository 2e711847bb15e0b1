/*
 * Builds a small tree of old config files in the data folder, migrates it twice and checks the
 * result after each run. The second run meets the output of the first, so ids that are already
 * converted must come through unchanged. Read and Write take paths relative to the config folder.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Tools;
using Solvane.Configs;

namespace Quillory.Tests.Tools;

public sealed class MigratorTests
{
    [Fact]
    public void Migrating_twice_gives_the_same_valid_files()
    {
        using var game = Game.Empty();
        // The name with a number becomes level L0007; the draft has none and gives no file.
        foreach (var name in new[] { "Level 7", "Draft" })
        {
            // The grid of 4 by 5 is where the area id Area_4x5 comes from.
            var template = new Template<Node>(name, () => new Node().With(new LayoutLevelGridView(4, 5)));
            Assets.Register($"Levels/{name}", template);
        }

        var configs = Path.Combine(game.DataFolder, "Assets/_Root/Resources/Configs");
        // The file name decides the id: L3 inside field_12 turns into L0012, while the bare 12 is
        // left as it is.
        Write("FieldsRandom/field_12.json", """[{ "LevelId": "L3", "A": 1 }, { "LevelId": "12", "A": 2 }]""");
        // Neither this companion file nor the text file below may turn up among the results.
        Write("FieldsRandom/field_12.json.meta", "");
        Write("FieldsPreset/field_3_v2.json", "[]");
        Write("FieldsPreset/notes.txt", "");
        Write("levels.json", """{ "MainLevelsOrder": ["L007", "L012"] }""");

        var migrator = new LevelBasedConfigsMigrator(game.DataFolder);
        for (var run = 0; run < 2; run++)
        {
            migrator.Migrate();
            migrator.MigrateRandomFields();
            migrator.MigratePresetFields();
            migrator.ReplaceLevelsInOrder();

            // The complete list, sorted because the file system promises no order.
            Assert.Equal(
                ["field_L0003_vL0003.json", "field_L0012.json", "level_L0007.json"],
                Directory.GetFiles(Path.Combine(configs, "LevelBasedConfigs"), "*", SearchOption.AllDirectories)
                    .Select(Path.GetFileName).Order());
            var level = Assert.Single(
                new Parser().ParseJson<LevelConfig[]>(Read("LevelBasedConfigs/LevelConfigs/level_L0007.json")));
            Assert.Equal(("L0007", "Area_4x5"), (level.LevelId, level.AreaId));
            Assert.Equal(
                """[{ "LevelId": "L0012", "A": 1 }, { "LevelId": "12", "A": 2 }]""",
                Read("LevelBasedConfigs/RandomFields/field_L0012.json"));
            // Ids are filled up to four digits, so L007 becomes L0007, and the second run adds no
            // further zero.
            Assert.Equal("""{ "MainLevelsOrder": ["L0007", "L0012"] }""", Read("levels.json"));
        }

        string Read(string path) => File.ReadAllText(Path.Combine(configs, path));

        void Write(string path, string text)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(configs, path))!);
            File.WriteAllText(Path.Combine(configs, path), text);
        }
    }
}

/*
 * Turns a level number into a Level by a chain of lookups: the order gives an id, the id finds a
 * configuration, and its AreaId finds an area template by name. Prepare has to load the templates
 * first, because with an empty list no level can be built. Price and reward depend on the number
 * rather than the id, so one configuration may cost differently at two places in the order.
 * VerifyConfigurationIds checks the same area matching for all configurations, but reports
 * problems where a build would throw.
 */
using System.Text;

namespace Kestrune.Quillory.Levels;

/// <summary>Builds levels from the configuration and the area templates.</summary>
public sealed class PrefabLevelBuilder : ILevelBuilder
{
    public const string PrefabLevelAreasDirectory = "Prefabs/LevelAreas";

    /// <summary>
    /// Empty until Prepare has run; the names of these templates are what AreaId is compared with.
    /// </summary>
    private IReadOnlyList<Template<PrefabLevelArea>> areas = [];

    [Inject] public LevelBasedConfigs Configs { get; init; } = null!;

    [PostConstruct]
    public void Prepare() => areas = Assets.LoadTemplates<PrefabLevelArea>(PrefabLevelAreasDirectory);

    public Level GetLevelByNumber(int levelNumber)
    {
        var id = Configs.LevelsOrder.GetLevelIdByNumber(levelNumber);
        var config = Configs.LevelConfigs.FirstOrDefault(level => level.LevelId == id) ?? throw new ArgumentException(
            $"According to levels order config, level with number: {levelNumber} has id: {id}, " +
            "but related level configuration wasn't found");
        // If several areas share the name, the first one loaded is used; only the verification
        // report shows the others.
        var area = AreasOf(config).FirstOrDefault() ?? throw new ArgumentException(
            $"Area prefab with id {config.AreaId} wasn't found for level with id {id}");
        var built = new Level(levelNumber, config, area);
        FillLevelWithEconomyData(built);
        return built;
    }

    public void FillLevelWithEconomyData(Level level)
    {
        var price = Configs.LevelsPricing.GetPriceFor(level.LevelNumber);
        // The reward is worked out from the price just found, so a change to the pricing can
        // change the reward too.
        level.LevelEconomy = new(price, Configs.LevelsRewarding.GetLevelRewardFor(level.LevelNumber, price));
    }

    /// <summary>A report of the levels without exactly one area, and of the areas without a level.</summary>
    public string VerifyConfigurationIds()
    {
        var report = new StringBuilder()
            .AppendLine("<color=yellow>Level configs to areas prefabs matching verification:</color>")
            .AppendLine($"Amount of area prefabs loaded: {areas.Count};")
            .AppendLine($"Amount of levels loaded: {Configs.LevelConfigs.Length}");
        foreach (var level in Configs.LevelConfigs)
        {
            var error = $" <color=red>Error</color> Level config with id: <color=red>{level.LevelId}</color>";
            // Skipping the first match leaves one line for each surplus area: three matches give
            // two lines, one or none gives no line.
            foreach (var _ in AreasOf(level).Skip(1))
            {
                report.AppendLine($"{error} has multiple areas id matching!");
            }

            if (!AreasOf(level).Any())
            {
                report.AppendLine($"{error} hasn't matching areas prefab with id <color=red>{level.AreaId}</color>!");
            }
        }

        // Compares in the other direction, from area to levels, and only warns, since an unused
        // area stops no level from being built.
        foreach (var area in areas.Where(area => Configs.LevelConfigs.All(level => level.AreaId != area.Name)))
        {
            report.AppendLine($" <color=yellow>Warning</color> Area prefab with id <color=yellow>{area.Name}</color> " +
                "wasn't used in current levels list.");
        }

        return report.ToString();
    }

    private IEnumerable<Template<PrefabLevelArea>> AreasOf(LevelConfig level) =>
        areas.Where(area => area.Name == level.AreaId);
}

using Newtonsoft.Json;
using Solvane.Configs;

namespace Kestrune.Quillory.Field;

/// <summary>Holds the layouts of all levels, in their three formats, and deals the one that a level id names.</summary>
[AutoConfigurable]
public sealed class GameFieldConfig
{
    /// <summary>Lazy, since configuration objects are made before the game's module binds the catalog.</summary>
    [Inject] public LazyInject<ICardsConfigProvider> CardsConfigProvider { get; init; } = null!;

    [ConfigJsonProperty(Key = "field_random", IsMultiConfig = true)]
    public RandomStacksCardsLevel[] RandomFields { get; set; } = [];

    [ConfigJsonProperty(Key = "field_preset", IsMultiConfig = true)]
    public PresetStacksCardsLevel[] PresetFields { get; set; } = [];

    [ConfigJsonProperty(Key = "field_byte_preset", IsMultiConfig = true)]
    public PresetByteStacksCardsLevel[] PresetByteFields { get; set; } = [];

    [ConfigJsonProperty(Key = "fill_stack")]
    public FillStackConfig FillStackConfig { get; set; } = new();

    /// <summary>What a level id without a record gets.</summary>
    public static RandomStacksCardsLevel DefaultLevel { get; } = RandomStacksCardsLevel.Default(9, 52);

    /// <summary>Writes JSON that the configuration reads back.</summary>
    public static JsonSerializer CreateSerializer()
    {
        var settings = RecordJson.Settings(new RecordTypeBinder(typeof(PresetByteStacksCardsLevel)));
        settings.Formatting = Formatting.Indented;
        return JsonSerializer.Create(settings);
    }

    /// <summary>The level's record: a preset wins over a byte preset, and that over a random level.</summary>
    public StacksCardsLevel? FindByLevelId(string levelId) =>
        PresetFields.Concat<StacksCardsLevel>(PresetByteFields).Concat(RandomFields)
            .FirstOrDefault(level => level.LevelId == levelId);

    public LevelGoal GetGoalByLevelId(string levelId) => (FindByLevelId(levelId) ?? DefaultLevel).GetLevelGoal();

    /// <summary>Builds the level's layout; a random level is dealt anew on every call.</summary>
    public GameFieldLayout GetLayoutByLevelId(string levelId)
    {
        if (FindByLevelId(levelId) is not { } level)
        {
            Log.Warning($"<color=red>Configuration for LevelId: {levelId} wasn't found.</color> " +
                "Using default configuration for level with random cards.");
            return CreateLayoutBySettings(DefaultLevel);
        }

        var format = level is PresetStacksCardsLevel ? "level-preset" : "level-random";
        Log.Info($"<color=green> Using \"{format}\" configuration for LevelId:{levelId}.</color>");
        return CreateLayoutBySettings(level);
    }

    /// <summary>Builds a record's layout. A random deal goes to the log, from where a designer can keep it.</summary>
    public GameFieldLayout CreateLayoutBySettings(StacksCardsLevel level)
    {
        var layout = level.CreateLayout(CardsConfigProvider.Value!);
        if (level is RandomStacksCardsLevel)
        {
            RandomToPreset(layout, level.LevelId);
        }

        return layout;
    }

    /// <summary>Makes the ordinary cards of the field, and not those of the deck, the level's goal.</summary>
    public void SetupGoalCards(GameFieldLayout layout)
    {
        foreach (var stack in layout.Stacks)
        {
            foreach (var card in stack.Cards.Where(card => card.Type == CardType.Default))
            {
                if (stack.IsDeck && card.IsGoalCard)
                {
                    Log.Warning("Card model instance's IsGoalCard was overriden from True to False. " +
                        "It may cause troubles in level goal logic!");
                }

                card.IsGoalCard = !stack.IsDeck;
            }
        }
    }

    /// <summary>Turns a layout into a byte preset and logs it, ready to be pasted under "field_byte_preset".</summary>
    public PresetByteStacksCardsLevel RandomToPreset(GameFieldLayout layout, string levelId)
    {
        var preset = PresetByteStacksCardsLevel.From(layout, levelId);
        using var json = new StringWriter();
        CreateSerializer().Serialize(json, preset);
        Log.Info(json.ToString());
        return preset;
    }
}

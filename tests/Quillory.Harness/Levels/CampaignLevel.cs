using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Tools;

namespace Quillory.Harness.Levels;

/// <summary>A shipped level, with the difficulty that it is meant to have and the means to measure it.</summary>
public sealed class CampaignLevel(Level level, StacksCardsLevel record, ICardsConfigProvider catalog)
{
    private static readonly Dictionary<int, (int First, int Second)[]> GuidedPairs = new()
    {
        [1] = [(2, 4), (1, 0)],
        [3] = [(3, 5)],
        [6] = [(4, 1)],
        [12] = [(14, 17), (12, 8)],
        [20] = [(7, 0)],
        [27] = [],
        [33] = [(10, 15), (22, 15)],
    };

    public Level Level => level;

    public StacksCardsLevel Record => record;

    public int Number => level.LevelNumber;

    /// <summary>The share of games, in percent, that a player without boosters or foresight should win.</summary>
    public (int Least, int Most) Band => Number switch
    {
        _ when level.LevelConfig.IsHardLabel => (20, 45),
        <= 5 => (90, 100),
        <= 20 => (60, 100),
        _ when GuidedPairs.ContainsKey(Number) => (60, 90),
        _ => (40, 90),
    };

    /// <summary>Every level up to where the order begins to repeat.</summary>
    public static IReadOnlyList<CampaignLevel> All(Game game)
    {
        var order = game.Get<LevelBasedConfigs>().LevelsOrder;
        return
        [
            .. Enumerable.Range(1, order.TutorialLevelsOrder.Count + order.MainLevelsOrder.Count)
                .Select(number => At(game, number)),
        ];
    }

    public static CampaignLevel At(Game game, int number)
    {
        var level = game.Get<ILevelBuilder>().GetLevelByNumber(number);
        var record = game.Get<GameFieldConfig>().FindByLevelId(level.LevelConfig.LevelId)
            ?? throw new PlayException($"Level {level.LevelConfig.LevelId} has no layout.");
        return new CampaignLevel(level, record, game.Get<ICardsConfigProvider>());
    }

    public GameFieldLayout Deal() => record.CreateLayout(catalog);

    /// <summary>The percentage of fresh deals that the level bot wins.</summary>
    public double BotShare(int games) => Share(games, () =>
        BotScore.Of(PresetByteStacksCardsLevel.From(Deal(), record.LevelId), Chance.Game, playouts: 1).Cleared == 1);

    /// <summary>The percentage of fresh deals won by the exact rules, after any guided pairs.</summary>
    public double TableShare(int games) => Share(games, () =>
    {
        var player = new TablePlayer(Deal(), Chance.Game);
        foreach (var (first, second) in GuidedPairs.GetValueOrDefault(Number, []))
        {
            player.Match(first, second);
        }

        return player.PlayOut();
    });

    private static double Share(int games, Func<bool> wins) =>
        100.0 * Enumerable.Range(0, games).Count(_ => wins()) / games;
}
